using Quorvel.Game.Events;

namespace Quorvel.Game.Monetisation;

/// <summary>The saved state of the timed offers: which are unlocked, and the windows in which they can be bought.</summary>
public sealed partial class BuyingPackDataFragment : DataFragment<BuyingPackDataFragment, BuyingPackDataFragment.Data>
{
    public const int EVENT_PACK_NUM = 3;

    private const int EVENT_CODE = 10072025;
    private const int MiniStarterLevel = 50;

    private static readonly DateTime EventEnd = new(2025, 10, 20);
    private static readonly TimeSpan EventPackPause = TimeSpan.FromMinutes(3);
    private static readonly TimeSpan DefaultPackTurn = TimeSpan.FromDays(7);
    private static readonly TimeSpan NeverGiveUpWindow = TimeSpan.FromMinutes(15);
    private static readonly TimeSpan PauseAfterUnbought = TimeSpan.FromHours(2);
    private static readonly TimeSpan PauseAfterBought = TimeSpan.FromHours(8);
    private static readonly TimeSpan twoHoursSpan = TimeSpan.FromHours(2);
    private static readonly TimeSpan ExtraPackWindow = TimeSpan.FromMinutes(30);
    private static readonly TimeSpan ExtraPackPause = TimeSpan.FromHours(12);

    /// <summary>Defeats since the last victory.</summary>
    public int ConsecutiveLoseNum
    {
        get => gameData.consecutiveLoseNum;
        set => gameData.consecutiveLoseNum = value;
    }

    private static int Level => LevelDataFragment.cur.gameData.level;

    private static DateTime Now => UnbiasedTime.TrueDateTime;

    public override void Load()
    {
        base.Load();
        UpdateShowFlag();
        if (gameData.currentEventCode != EVENT_CODE)
            (gameData.eventPackBuyIndex, gameData.currentEventCode) = (0, EVENT_CODE);
        gameData.eventPackBuyIndex = Math.Clamp(gameData.eventPackBuyIndex, 0, EVENT_PACK_NUM);
    }

    /// <summary>Unlocks the offers that the player has come far enough for. None is ever locked again.</summary>
    public void UpdateShowFlag()
    {
        if (IsJustInter && !gameData.isShowRemoveAds)
        {
            // The first offer to remove advertisements does not wait for a number of them.
            gameData.isShowRemoveAds = true;
            InterShowedNum = Variables.FLAG_SET;
        }

        gameData.isShowStarterPack |= Level > 6;
        gameData.isShowEventPack |= Level > 9;
        gameData.isShowRemoveAdsBundle |= Level > 10;
        gameData.isShowNeverGiveUp |= Level > 12;
        CheckDefaultEventIndexAndResetIfNeed();
    }

    public bool IsEventPackEndedSoCanSwitchToDefault() => Now >= EventEnd;

    /// <summary>Once the seasonal event is over, two standing deals take turns by the week.</summary>
    public void CheckDefaultEventIndexAndResetIfNeed()
    {
        if (!IsEventPackEndedSoCanSwitchToDefault() || Now - gameData.defaultPackTime < DefaultPackTurn)
            return;

        gameData.defaultPackTime = ExtensionMethodUltimate.GetLastBeginOfWeekDate();
        gameData.eventPackBuyIndex = 0;
        gameData.defaultPackIndex++;
    }

    public bool IsEventPackAvailable() =>
        !PuzzleBreakDataFragment.cur.CheckEventAvailable(out _)
        && gameData is { isShowEventPack: true, eventPackBuyIndex: < EVENT_PACK_NUM }
        && Now - gameData.eventTime > EventPackPause;

    public void OnBuyingEventPackTimeHandle()
    {
        gameData.eventTime = Now;
        Save();
    }

    /// <summary>Whether the never-give-up window is open. Asking after its pause opens the next one.</summary>
    public bool CheckNeverGiveUpAvailable(out TimeSpan timeLeft)
    {
        var now = Now;
        var pause = gameData.isBoughtNeverGiveUpLastTime ? PauseAfterBought : PauseAfterUnbought;
        if (now - gameData.neverGiveUpTime >= NeverGiveUpWindow + pause)
            (gameData.neverGiveUpTime, gameData.isBoughtNeverGiveUpLastTime) = (now, false);

        timeLeft = LeftOf(NeverGiveUpWindow, now - gameData.neverGiveUpTime);
        return gameData.isNeverGiveUpEnable = timeLeft > TimeSpan.Zero;
    }

    /// <summary>Ends the window now, so that the long pause counts from the purchase.</summary>
    public void OnBuyNGUPackTimeHandle()
    {
        gameData.neverGiveUpTime = Now - NeverGiveUpWindow;
        gameData.isBoughtNeverGiveUpLastTime = true;
        Log.Debug($"ON BUY {Now:s}");
    }

    /// <summary>Whether the mini starter pack is on offer. Its one window opens at the first asking from its level on.</summary>
    public bool CheckStaterPackMini(out TimeSpan timeLeft)
    {
        if (!gameData.isUnlockStarterPackMini && Level >= MiniStarterLevel)
            (gameData.isUnlockStarterPackMini, gameData.starterPackMiniDate) = (true, Now);

        var elapsed = Now - gameData.starterPackMiniDate;
        timeLeft = LeftOf(twoHoursSpan, elapsed);
        return elapsed <= twoHoursSpan;
    }

    public bool CheckExtraBoosterPackAvailable(out TimeSpan timeLeft)
    {
        var isOpen = IsExtraOpen(gameData.extraBoosterPackTime, gameData.isExtraBoosterPackBought, out timeLeft);
        Log.Debug(isOpen ? $"CHECK TRUE {timeLeft}" : "CHECK FALSE");
        return isOpen;
    }

    public bool CheckExtraRevivePackAvailable(out TimeSpan timeLeft) =>
        IsExtraOpen(gameData.extraRevivePackTime, gameData.isExtraRevivePackBought, out timeLeft);

    /// <summary>Buying the ordinary pack opens a window for the larger one, unless one was had lately.</summary>
    public void TriggerExtraBoosterPack() => OpenExtra(ref gameData.extraBoosterPackTime, ref gameData.isExtraBoosterPackBought);

    public void TriggerExtraRevivePack() => OpenExtra(ref gameData.extraRevivePackTime, ref gameData.isExtraRevivePackBought);

    public void OnBuyExtraBoosterPack()
    {
        (gameData.extraBoosterPackTime, gameData.isExtraBoosterPackBought) = (Now, true);
        Save();
    }

    public void OnBuyExtraRevivePack()
    {
        (gameData.extraRevivePackTime, gameData.isExtraRevivePackBought) = (Now, true);
        Save();
    }

    /// <summary>Whether offers show their regional variant; none does at present.</summary>
    public bool IsShowPackForUS() => false;

    private static TimeSpan LeftOf(TimeSpan window, TimeSpan elapsed) => elapsed < window ? window - elapsed : TimeSpan.Zero;

    private static bool IsExtraOpen(DateTime start, bool isBought, out TimeSpan timeLeft)
    {
        timeLeft = isBought ? TimeSpan.Zero : LeftOf(ExtraPackWindow, Now - start);
        return timeLeft > TimeSpan.Zero;
    }

    private static void OpenExtra(ref DateTime start, ref bool isBought)
    {
        if (Now - start >= (isBought ? ExtraPackPause : ExtraPackWindow))
            (start, isBought) = (Now, false);
    }
}
