namespace Quorvel.Game.Board;

/// <summary>The ground, the scenery and the station's furniture, in world space as <see cref="LotLayout"/> has it.</summary>
public sealed class StationLook : SceneObject
{
    public StationLook() => Lighting = Add(new SceneObject("Lighting")); // UNBUILT

    /// <summary>The board's light; the minigame borrows it, and it is off at home.</summary>
    public SceneObject Lighting { get; }

    /// <summary>The number on the counter sign.</summary>
    public int PassengersLeft { get; set; } // UNBUILT

    /// <summary>Stands the counter sign low, and moves the decoration, for a tablet.</summary>
    public void FitScreen(bool isTablet) { } // UNBUILT

    /// <summary>Shows the furniture of one line, or of two (the third is closed by a stop board) or three.</summary>
    public void ShowLines(int lineCount, bool hasCountBoards) { } // UNBUILT

    /// <summary>Shows or hides a barrier gate at the head of each line in use.</summary>
    public void ShowGates(bool isOn) { } // UNBUILT

    /// <summary>Lights one line's gate or count board as open, and the others as closed.</summary>
    public void ShowOpenLine(int line) { } // UNBUILT

    /// <summary>Shows a count above 0 on one line's board; every other board shows a stop sign.</summary>
    public void ShowCount(int line, int count) { } // UNBUILT
}
