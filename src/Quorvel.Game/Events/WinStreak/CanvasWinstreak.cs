namespace Quorvel.Game.Events;

// UNBUILT
public sealed class CanvasWinstreak : UICanvasPrime
{
    public static bool IsOpen { get; private set; }
    public static int RecordedStreak { get; set; } = -1;
    public static bool IsJustLoseStreak { get; set; }
    public static void HandleJustLose() { }
}
