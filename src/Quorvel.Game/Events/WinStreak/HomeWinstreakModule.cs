namespace Quorvel.Game.Events;

// UNBUILT
public sealed class HomeWinstreakModule : Widget
{
    public static bool isWaitForOther { get; private set; }
    public Widget iconObject { get; } = new();
    public void CheckTime() { }
    public void CheckWinStreakPop() { }
}
