using Quorvel.Game.Theme;

namespace Quorvel.Game.Board;

/// <summary>The sign of a colour link on one of its two vehicles. The rules hang it on the vehicle's origin.</summary>
public sealed class LinkLook : SceneObject
{
    private readonly TailSignLook sign;
    private readonly Particles burst;

    public LinkLook(VehicleTemplate template)
    {
        sign = Add(TailSignLook.OfLink(template));
        burst = Add(new Particles(Effects.LittleSpark) { LocalPosition = Vector3.UnitY * template.Height, Scale = 1.3f });
    }

    /// <summary>1 while the link is in force; it fades to 0 when the link ends.</summary>
    public float Strength
    {
        get => sign.Scale;
        set => sign.Scale = value;
    }

    public void PlayBurst() => burst.Play();
}
