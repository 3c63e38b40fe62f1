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
public sealed class SlotLook : SceneObject
{
    public SlotMarking Marking { get; set; } // UNBUILT
}
