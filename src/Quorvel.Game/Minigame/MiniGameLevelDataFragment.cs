namespace Quorvel.Game.Minigame;

// UNBUILT
public sealed class MiniGameLevelDataFragment : DataFragment<MiniGameLevelDataFragment, MiniGameLevelDataFragment.Data>
{
    public void LoadLevel() { }

    public int GetCurrentWeekIndex() => 0;

    public sealed class Data
    {
    }
}
