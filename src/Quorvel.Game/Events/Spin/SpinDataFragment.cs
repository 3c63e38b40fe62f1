using Quorvel.Game.Screens;

namespace Quorvel.Game.Events;

/// <summary>The lucky spin's record: won levels earn a free spin, and an advertised one returns every twelve hours.</summary>
public sealed class SpinDataFragment : DataFragment<SpinDataFragment, SpinDataFragment.Data>
{
    private const int LevelsForFirstSpin = 5;
    private const int LevelsPerSpin = 10;

    private static readonly TimeSpan AdsSpinPause = TimeSpan.FromHours(12);

    public void PassedLevel() => gameData.levelPassedNum++;

    public int GetRequiredPassedLevel() => gameData.spinRank == 0 ? LevelsForFirstSpin : LevelsPerSpin;

    /// <summary>Spends the free spin; levels won beyond its price are lost with it.</summary>
    public void ConsumePassedLevel()
    {
        gameData.levelPassedNum = 0;
        gameData.spinRank++;
        NoffSpin.UpdateNoffStatic();
    }

    public void MarkTime() => gameData.baseOpenTime = UnbiasedTime.TrueDateTime;

    /// <summary>Brings the advertised spin back, and saves, once its pause is over.</summary>
    public bool CheckNewTimeSegment(out TimeSpan timeLeft)
    {
        timeLeft = TimeSpan.Zero;
        if (!UnbiasedTime.IsValidTime)
            return false;

        timeLeft = AdsSpinPause - (UnbiasedTime.TrueDateTime - gameData.baseOpenTime);
        if (timeLeft > TimeSpan.Zero)
            return false;

        gameData.isAdsAble = true;
        Save();
        return true;
    }

    /// <summary>The stored form.</summary>
    public sealed class Data
    {
        /// <summary>When the last advertised spin was taken.</summary>
        public DateTime baseOpenTime = Variables.neverDate;

        public long baseOpenTimeLong;
        public int levelPassedNum;

        /// <summary>Free spins taken so far.</summary>
        public int spinRank;

        public bool isAdsAble = true;
    }
}
