namespace Quorvel.Game.Events;

// UNBUILT
public sealed class WinstreakDataFragment : DataFragment<WinstreakDataFragment, WinstreakDataFragment.Data>
{
    public void SetLoseStreakFlag(bool isGonnaLoseStreak) { }

    public sealed class Data
    {
        public int bestStreakEver;
        public int streak;
    }
}
