namespace Quorvel.Game.Minigame;

// UNBUILT
public static class ProcessDeepLinkManager
{
    public static bool IsShowMinigame { get; set; }
}
