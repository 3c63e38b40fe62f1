/*
 * Builds the gate, count board and closing cones once, then switches them on and off as the line's
 * state changes. Furnish chooses between board and cones, HasGate governs the gate separately, and
 * IsOpen and ShowCount set what the gate and board display. The three start switched off, so a new
 * look shows nothing until it is told what to show.
 */
using Quorvel.Game.Theme;

namespace Quorvel.Game.Board;

/// <summary>The furniture at the head of one of the short lines: a barrier gate, a count board, or cones that close it.</summary>
internal sealed class LineHeadLook : SceneObject
{
    private const float SwingSeconds = 0.2f;

    private static readonly Colour Go = Colour.Hex(0x35C940), Stop = Colour.Hex(0xF5333F);
    /// <summary>
    /// Degrees about z. The bar reaches along x from its hinge, so this turn lifts its far end.
    /// </summary>
    private static readonly Vector3 Raised = new(0, 0, 82);

    /// <summary>
    /// Shared by the ball on the gate post and the disc of the count board, so one change of colour
    /// reaches both. The closure has a material of its own and stays red.
    /// </summary>
    private readonly Material signal = new(Stop);
    private readonly Model gate;
    private readonly SceneObject bar;
    private readonly SceneObject board;
    private readonly SceneObject stopSign;
    private readonly SceneObject closure;
    private readonly Sign digits;

    public LineHeadLook()
    {
        gate = Add(new Model(Post, signal) { LocalPosition = new Vector3(-0.48f, 0, -0.42f), IsOn = false });
        bar = gate.Add(new Model(BoardProps.BarrierBar(0.92f)) { LocalPosition = Vector3.UnitY * 0.24f });
        board = Add(new Model(Pole) { LocalPosition = new Vector3(0.72f, 0, -0.3f), IsOn = false });
        var face = board.Add(Roundel(signal));
        stopSign = face.Add(new Model(StopBar) { FacesCamera = true });
        digits = face.Add(new Sign(0.62f));
        closure = Add(new Model(Cones) { IsOn = false });
        closure.Add(Roundel(new Material(Stop))).Add(new Model(StopBar) { FacesCamera = true });
    }

    public bool HasGate
    {
        set => gate.IsOn = value;
    }

    public bool IsOpen
    {
        set
        {
            signal.Colour = value ? Go : Stop;
            // A swing that is still under way would otherwise compete with the new one for the
            // bar's rotation.
            bar.KillTweens();
            bar.RotateLocalTo(value ? Raised : Vector3.Zero, SwingSeconds);
        }
    }

    private static Mesh Post => MeshCache.Get("GatePost", mesh =>
    {
        mesh.Inked(Coats.Gold, paint => mesh.Block(paint, Vector3.Zero, new Vector3(0.2f, 0.36f, 0.2f), 0.05f));
        mesh.Outlined(0.03f, Finish.PaintedDark, () => mesh.Ball(Finish.PaintedFlat, Vector3.UnitY * 0.45f, 0.12f, sides: 8));
    });

    private static Mesh Pole =>
        MeshCache.Get("BoardPole", mesh => mesh.Cylinder(Coats.Iron, Vector3.Zero, 0.04f, 0.5f, sides: 6));

    private static Mesh Cones => MeshCache.Get("LineClosure", mesh =>
    {
        mesh.Cylinder(Coats.Iron, Vector3.Zero, 0.04f, 0.5f, sides: 6);
        mesh.BothSides(() => mesh.TrafficCone(0.26f, -0.4f));
    });

    private static Mesh StopBar => MeshCache.Get("StopBar", mesh =>
    {
        // Lifted 0.05 further than the roundel, so that the white bar lies in front of it.
        using (mesh.Upright(-Vector3.UnitZ * (BoardProps.SignLift + 0.05f)))
            mesh.Patch(Coats.Chalk, Vector3.Zero, Footprint.Rounded(0.56f, 0.17f, 0.06f));
    });

    /// <summary>
    /// Board and cones exclude each other: a line out of use shows cones even if it has a count
    /// board. The gate is left as it is.
    /// </summary>
    public void Furnish(bool isInUse, bool hasCountBoard)
    {
        closure.IsOn = !isInUse;
        board.IsOn = isInUse && hasCountBoard;
    }

    /// <summary>A count of 0 shows the stop sign.</summary>
    public void ShowCount(int count)
    {
        // Bar and digits replace each other, so a negative count looks the same as 0.
        stopSign.IsOn = count <= 0;
        digits.Text = count > 0 ? $"{count}" : "";
    }

    private static Model Roundel(Material paint) =>
        new(BoardProps.Roundel, paint) { FacesCamera = true, LocalPosition = Vector3.UnitY * 0.6f, Scale = 0.66f };
}
