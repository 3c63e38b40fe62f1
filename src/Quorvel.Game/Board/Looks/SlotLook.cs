using Quorvel.Game.Theme;

namespace Quorvel.Game.Board;

/// <summary>The markings that a parking slot can have.</summary>
public enum SlotMarking
{
    Ordinary,
    Locked,
    OpenedByPass,

    /// <summary>The helicopter's slot, which is shown only while it is in use.</summary>
    Vip,
}

/// <summary>The paint on the ground of one parking slot.</summary>
public sealed class SlotLook : Model
{
    public SlotLook() => (IsBackdrop, Marking) = (true, SlotMarking.Ordinary);

    public SlotMarking Marking
    {
        get;
        set => Mesh = MeshCache.Get(("Slot", field = value), mesh => AddMarking(mesh, value));
    }

    private static void AddMarking(MeshBuilder mesh, SlotMarking marking)
    {
        var (line, emblem) = marking switch
        {
            SlotMarking.Locked => (Finish.Flat(0x8DF07A), Emblems.Cross),
            SlotMarking.OpenedByPass => (Finish.Flat(0x7FE3FF), Emblems.Star),
            SlotMarking.Vip => (Coats.Gold.Unlit(), Emblems.Crown),
            _ => (Coats.RoadPaint, null),
        };
        var outline = Footprint.Rounded(LotLayout.SlotWidth, LotLayout.SlotLength - 0.16f, 0.22f, steps: 4);
        mesh.Patch(Coats.Asphalt.Toned(marking == SlotMarking.Locked ? 0.8f : 1.1f), -Vector3.UnitY * 0.008f, outline);
        mesh.Border(line, -Vector3.UnitY * 0.004f, outline, 0.06f);
        if (emblem is null)
            return;

        using (mesh.At(0, 0, 0, -LotLayout.SlotYaw, scale: 0.56f))
            mesh.Emblem(emblem, line, line.Rim(), margin: 0.08f);
    }
}
