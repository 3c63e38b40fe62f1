namespace Quorvel.Game.Minigame;

// UNBUILT
public sealed class MiniGameLevelDataFragment : DataFragment<MiniGameLevelDataFragment, MiniGameLevelDataFragment.Data>
{
    public bool IsEventAvailable() => false; // UNBUILT

    public void BypassLevelCondition() { } // UNBUILT

    public bool CheckIsFirstTry() => true; // UNBUILT

    public float GetPlayTime() => 0; // UNBUILT

    public void MarkPlayTime() { } // UNBUILT

    public void LoadLevel() { }

    public int GetCurrentWeekIndex() => 0;

    public sealed class Data
    {
        public int freePlayLeft;
        public bool isEverFirstPopUp;
    }
}
