namespace Quorvel.Game.Core;

/// <summary>Makes a material sway like liquid in a glass when its object is turned.</summary>
public sealed class WobblePro(Material? material) : Behaviour
{
    public const string WobbleX = "_Wx";
    public const string WobbleZ = "_Wz";

    private const float PushPerDegree = 0.62f;
    private const float StartTime = 0.5f;

    private Vector3 lastRot;
    private float time;

    /// <summary>The scale, and the limit, of one frame's push.</summary>
    public float MaxWobble { get; init; } = 0.03f;

    /// <summary>Sways a second.</summary>
    public float wobbleSpeed { get; init; } = 1;

    /// <summary>The share of the sway that is lost each second.</summary>
    public float Recovery { get; init; } = 1;

    /// <summary>How far it sways along x and along z.</summary>
    public Vector2 Amplitude { get; private set; }

    protected override void OnEnable() => (time, lastRot, Amplitude) = (StartTime, Vector3.Zero, Vector2.Zero);

    protected override void OnFrame()
    {
        time += GameTime.Delta;
        Amplitude *= 1 - Math.Clamp(GameTime.Delta * Recovery, 0, 1);
        var sway = Amplitude * MathF.Sin(MathF.Tau * wobbleSpeed * time);
        material?.SetFloat(WobbleX, sway.X);
        material?.SetFloat(WobbleZ, sway.Y);

        // A turn about z sways along x, and one about x along z.
        var turn = Owner.LocalEuler - lastRot;
        Amplitude += Vector2.Clamp(new Vector2(turn.Z, turn.X) * PushPerDegree, -Vector2.One, Vector2.One) * MaxWobble;
        lastRot = Owner.LocalEuler;
    }
}
