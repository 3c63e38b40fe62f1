using Quorvel.Game.Theme;

namespace Quorvel.Game.Board;

/// <summary>What a tunnel looks like. Its origin is the middle of the opening; the house lies behind it, toward -z.</summary>
public sealed class TunnelLook : SceneObject
{
    public const float Width = 0.9f, Depth = 0.9f, Height = 0.8f;

    /// <summary>The local Euler angles of the gate, shut and open.</summary>
    public static readonly Vector3 GateShut = Vector3.Zero, GateOpen = new(0, 0, 80);

    public TunnelLook()
    {
        Add(new Model(MeshCache.Get("Tunnel", AddHouse)));
        Gate = Add(new Model(BoardProps.BarrierBar(Width), name: "Gate") { LocalPosition = new Vector3(-Width / 2, 0.3f, 0) });
    }

    /// <summary>The hinge of the bar across the opening.</summary>
    public SceneObject Gate { get; }

    // A garage with chevrons on its roof that point out, and a striped arch around its dark mouth.
    private static void AddHouse(MeshBuilder mesh)
    {
        const int Stones = 7;
        using (mesh.At(0, 0, -Depth / 2 - 0.05f))
        {
            mesh.CastShadow(Footprint.Rounded(Width + 0.3f, Depth + 0.3f, 0.25f), Height / 2);
            mesh.Inked(Finish.Glossy(0x6272C9), wall =>
                mesh.Block(wall, Vector3.Zero, new Vector3(Width, Height - 0.14f, Depth - 0.1f), 0.1f, steps: 2));
            mesh.Patch(
                Finish.Flat(0x8E9DEB), Vector3.UnitY * (Height - 0.13f), Footprint.Rounded(Width - 0.2f, Depth - 0.3f, 0.06f));
            using (mesh.At(0, Height - 0.12f, 0.02f, scale: 0.5f))
                mesh.Polygon(Coats.Chalk, 0, Emblems.Chevron);
        }

        using var upright = mesh.At(new Vector3(0, 0.3f, -0.22f), new Vector3(90, 0, 0), new Vector3(1, 1, -1));
        Vector2[] inside = [new(0.34f, -0.3f), .. Emblems.Arc(Vector2.Zero, 0.34f, 0, 0.5f, Stones - 2), new(-0.34f, -0.3f)];
        Vector2[] outside = [new(0.47f, -0.3f), .. Emblems.Arc(Vector2.Zero, 0.5f, 0, 0.5f, Stones - 2), new(-0.47f, -0.3f)];
        mesh.Prism(Finish.Flat(0x171A38), 0.19f, inside);
        for (var stone = 0; stone < Stones; stone++)
            mesh.Prism(
                stone % 2 == 0 ? Coats.Gold : Coats.Rubber,
                0.2f,
                inside[stone],
                outside[stone],
                outside[stone + 1],
                inside[stone + 1]);
    }
}
