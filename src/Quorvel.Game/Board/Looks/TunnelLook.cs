namespace Quorvel.Game.Board;

/// <summary>What a tunnel looks like. Its origin is the middle of the opening; the house lies behind it, toward -z.</summary>
public sealed class TunnelLook : SceneObject
{
    public const float Width = 0.9f, Depth = 0.9f, Height = 0.8f;

    /// <summary>The local Euler angles of the gate, shut and open.</summary>
    public static readonly Vector3 GateShut = Vector3.Zero, GateOpen = new(0, 0, 80);

    public TunnelLook()
    {
        Gate = Add(new SceneObject("Gate") { LocalPosition = new Vector3(-Width / 2, 0.3f, 0) });

        // UNBUILT
    }

    /// <summary>The hinge of the bar across the opening.</summary>
    public SceneObject Gate { get; }
}
