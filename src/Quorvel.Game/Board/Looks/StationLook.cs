using Quorvel.Game.Theme;

namespace Quorvel.Game.Board;

/// <summary>The ground, the scenery and the station's furniture, in world space as <see cref="LotLayout"/> has it.</summary>
public sealed class StationLook : SceneObject
{
    private readonly CounterLook counter;
    private readonly SceneObject singleLine;
    private readonly SceneObject shortLines;
    private readonly LineHeadLook[] heads;
    private int linesInUse = 1;

    public StationLook()
    {
        Lighting = Add(new Daylight());
        Add(new Model(StationMeshes.Backdrop) { IsBackdrop = true });
        counter = Add(new CounterLook { LocalPosition = LotLayout.SignHighPoint });
        singleLine = Add(new Model(StationMeshes.SingleWalkway) { IsBackdrop = true });
        singleLine.Add(new Model(StationMeshes.Porch));
        shortLines = Add(new Model(StationMeshes.LineWalkways) { IsBackdrop = true, IsOn = false });
        shortLines.Add(new Model(StationMeshes.Canopy));
        heads = [.. LotLayout.Lines.Select(line => shortLines.Add(new LineHeadLook { LocalPosition = line[0] }))];
    }

    /// <summary>The board's light; the minigame borrows it, and it is off at home.</summary>
    public SceneObject Lighting { get; }

    /// <summary>The number on the counter sign.</summary>
    public int PassengersLeft
    {
        get => counter.Number;
        set => counter.Number = value;
    }

    /// <summary>Stands the counter sign low for a tablet.</summary>
    public void FitScreen(bool isTablet) => counter.LocalPosition = isTablet ? LotLayout.SignLowPoint : LotLayout.SignHighPoint;

    /// <summary>Shows the furniture of one line, or of two (the third is closed by a stop board) or three.</summary>
    public void ShowLines(int lineCount, bool hasCountBoards)
    {
        linesInUse = lineCount;
        singleLine.IsOn = lineCount == 1;
        shortLines.IsOn = lineCount > 1;
        for (var line = 0; line < heads.Length; line++)
            heads[line].Furnish(isInUse: line < lineCount, hasCountBoards);
    }

    /// <summary>Shows or hides a barrier gate at the head of each line in use.</summary>
    public void ShowGates(bool isOn)
    {
        for (var line = 0; line < heads.Length; line++)
            heads[line].HasGate = isOn && line < linesInUse;
    }

    /// <summary>Lights one line's gate or count board as open, and the others as closed.</summary>
    public void ShowOpenLine(int line)
    {
        foreach (var head in heads)
            head.IsOpen = head == heads[line];
    }

    /// <summary>Shows a count above 0 on one line's board; every other board shows a stop sign.</summary>
    public void ShowCount(int line, int count)
    {
        foreach (var head in heads)
            head.ShowCount(head == heads[line] ? count : 0);
    }
}
