namespace Quorvel.Game.Online;

// UNBUILT
public sealed class PlayerMindControl : SingleTons<PlayerMindControl>
{
    public void TrySaveData() { } // UNBUILT

    public void TryPushLeaderboardProfile() { } // UNBUILT

    public static PlayerMindControl cur => ins;

    public IEnumerable<Wait> CheckLoadData() => [];

    public void TryPushTopMonth(int level) { }

    public void TryPushWeeklyScore(int level) { }
}
