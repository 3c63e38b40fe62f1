using Quorvel.Game.Monetisation;

namespace Quorvel.Game.Core;

// The gate that decides, as the player leaves a level, whether an interstitial comes first.
public sealed partial class GrandManager
{
    private const int WinsPerInter = 2;
    private const int LossesPerInter = 3;

    /// <summary>The game time of the last interstitial, as moved by rewarded advertisements.</summary>
    public float interTimePoint { get; private set; }

    /// <summary>Wins since the last interstitial.</summary>
    public int WinConcurrentNum { get; private set; }

    /// <summary>Losses since the last interstitial.</summary>
    public int LoseConcurrentNum { get; private set; }

    /// <summary>Set by a win: the next loss that the time alone would punish is let off.</summary>
    public bool FlagIsFirstLose { get; private set; }

    private bool IsCappingOver => GameTime.Now - interTimePoint > AdsManager.Ins.Ads_Capping;

    /// <summary>
    /// Runs <paramref name="onDone"/> exactly once, after any advertisement, and says whether one was asked for.
    /// </summary>
    public bool RequireInter(bool isLose, string placement, Action? onDone)
    {
        if (!adsConfig.IsShowInter() || VipPassDataFragment.cur.IsBlockAds)
        {
            onDone?.Invoke();
            return false;
        }

        var (isDue, reason) = CountAndJudge(isLose);
        if (isDue)
        {
            AdsManager.Ins.ShowInterstitial(placement, onDone);
            ResetCapping();
        }
        else
        {
            onDone?.Invoke();
        }

        Log.Debug($"REQ INTER {reason} {GameTime.Now - interTimePoint}   {WinConcurrentNum}   {LoseConcurrentNum}");
        return isDue;
    }

    /// <summary>A rewarded advertisement buys at least the penalty's seconds without an interstitial.</summary>
    public void TriggerPenalty()
    {
        TruncateTimePoint();
        interTimePoint += AdsManager.Ins.Ads_Penalty;
    }

    public void TruncateTimePoint()
    {
        if (IsCappingOver)
            interTimePoint = GameTime.Now - AdsManager.Ins.Ads_Capping;
    }

    public void ResetCapping()
    {
        interTimePoint = GameTime.Now;
        WinConcurrentNum = LoseConcurrentNum = 0;
    }

    public void ResetFirstLoseFlag() => FlagIsFirstLose = true;

    private (bool IsDue, string Reason) CountAndJudge(bool isLose)
    {
        if (isLose)
        {
            LoseConcurrentNum++;
        }
        else
        {
            WinConcurrentNum++;
            FlagIsFirstLose = true;
        }

        if (IsCappingOver && isLose && FlagIsFirstLose)
        {
            FlagIsFirstLose = false;
            return (false, "FIRST LOSE");
        }

        return IsCappingOver ? (true, "TIME")
            : WinConcurrentNum >= WinsPerInter ? (true, "WIN")
            : LoseConcurrentNum >= LossesPerInter ? (true, "LOSE")
            : (false, "FAIL");
    }
}
