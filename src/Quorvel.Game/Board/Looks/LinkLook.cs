using Quorvel.Game.Theme;

namespace Quorvel.Game.Board;

/// <summary>The sign of a colour link on one of its two vehicles. The rules hang it on the vehicle's origin.</summary>
public sealed class LinkLook : SceneObject
{
    private readonly Model sign;
    private readonly Particles burst;

    public LinkLook(VehicleTemplate template)
    {
        var tail = new Vector3(0, template.Height, 0.06f - template.Length / 2);
        sign = Add(new SceneObject { LocalPosition = tail, Scale = 0.42f }).Add(new Model(BoardProps.Facing("LinkSign", mesh =>
        {
            mesh.Disc(Coats.Ink, Vector3.Zero, 0.56f);
            mesh.Disc(Finish.Flat(0x7B3FF2), Vector3.UnitY * 0.01f, 0.48f);
            using (mesh.At(0, 0.02f, 0, scale: 0.76f))
                mesh.SwapArrows(Coats.Chalk, Coats.Chalk);
        }))
        { FacesCamera = true });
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
