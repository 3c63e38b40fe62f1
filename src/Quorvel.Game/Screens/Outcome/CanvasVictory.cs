/*
 * Carries a win from opening to the next level or home. Opening resets the state, logs and shows
 * the reward, advances the progress, and only then sets up the buttons. Next pays the plain reward
 * at once, while the bonus pays after a rewarded advertisement, through PayBonus. Both lock the
 * screen with SetChosen and leave through MoveOn, which asks for the interstitial first.
 */
using Quorvel.Game.Analytics;
using Quorvel.Game.Board;
using Quorvel.Game.Events;
using Quorvel.Game.Monetisation;
using Quorvel.Game.Online;

namespace Quorvel.Game.Screens;

/// <summary>
/// The victory screen. Its opening books the win; the gold is paid when the player takes it, plain or with a bonus.
/// </summary>
public sealed partial class CanvasVictory : UICanvasPrime
{
    private const int HardReward = 20, SuperHardReward = 30, EasyBonusMultiple = 2;
    private const float CheerDelay = 0.38f;
    private const float BonusAloneSeconds = 1;
    private const float ButtonSlideSeconds = 0.32f;
    private const float SplashSeconds = 1.32f;

    /// <summary>Set from Next or the bonus until an advertisement goes unpaid: one opening pays once and moves once.</summary>
    private bool hasChosen;

    /// <summary>
    /// Set once the advertisement has paid; it stops ShowCaseButton from bringing in Next after
    /// that.
    /// </summary>
    private bool isGetAdsReward;

    /// <summary>
    /// With no active level the hardness counts as Easy, so the reward and the board still have a
    /// value to go by.
    /// </summary>
    private static BusMapHardness Hardness => BusLevelSO.active?.busMapHardness ?? BusMapHardness.Easy;

    private static bool IsEasy => Hardness == BusMapHardness.Easy;

    /// <summary>
    /// Halves go to the even number: 22.5 gives 22, and 37.5 gives 38.
    /// </summary>
    private int RouletteReward => (int)MathF.Round(GetReward() * roulette.Multiple, MidpointRounding.ToEven);

    public static int GetReward() => Hardness switch
    {
        BusMapHardness.Easy => Config.cur.goldPerWin,
        BusMapHardness.Hard => HardReward,
        _ => SuperHardReward,
    };

    // The order matters: what comes before the advance is about the level just won, and what follows is about the next.
    protected override void OnOpenCanvas()
    {
        // A routine or tween left from an earlier opening could still show Next or change IsLive,
        // so both are stopped before the flags are reset.
        StopRoutines();
        this.KillTweens();
        (IsLive, hasChosen, isGetAdsReward, roulette.IsRunning) = (true, false, false, false);
        mainPanel.PopIn();
        CheckNoAdsOffer(isCheckOnOpen: true);
        DataManager.ins.LogComplete();
        ShowReward(GetReward());
        CanvasFloatingStuff.cur.SetHighLightGold(true);
        AudioManager.ins.PlaySound(SoundType.Win);
        // The babysit test gives the answer for the level just won before this call and for the
        // next one after it. On the last babysit level the offers therefore stay hidden, yet the
        // bonus button appears.
        Advance();
        CheckNextButton();

        UIManager.ins.CloseUI<CanvasIapShop>();
        UIManager.ins.CloseUI<CanvasOfferRemoveAdsPack>();
        UIManager.ins.CloseUI<CanvasSetting>();
        UIManager.ins.CloseUI<CanvasEmergencyBooster>();
        SpaceMissionDataFragment.cur.gameData.data_of_players[0].score++;
        CarRaceDataFragment.cur.gameData.data_of_players[0].score++;

        wellDoneAnim.Reset();
        Timer.SchedulePro(this, CheerDelay, () => wellDoneAnim.Play(WellDoneBasic));
    }

    protected override void OnCloseCanvas()
    {
        roulette.IsRunning = false;
        CanvasFloatingStuff.cur.SetHighLightGold(false);
    }

    private static void Advance()
    {
        FirebaseManager.Ins.CheckDayPlayed();
        AppsflyerEventRegister.pass_level();
        LevelDataFragment.cur.AscendLevel();
        PlayerMindControl.cur.TryPushLeaderboardProfile();

        var streak = WinstreakDataFragment.cur;
        streak.InCreaseStreak();
        (streak.IsJustIncreaseStreak, streak.IsJustLose) = (true, false);
        PuzzleBreakDataFragment.cur.AddPuzzlePiece();
        // Called after the level, the streak and the puzzle piece have moved on, so that they are
        // in place when the save is tried.
        PlayerMindControl.cur.TrySaveData();
        BuyingPackDataFragment.cur.ConsecutiveLoseNum = 0;
    }

    private static void Pay(int gold, string source)
    {
        ResourcesDataFragment.cur.AddGold(gold, source);
        CanvasFloatingStuff.cur.PopItemStuff(FloatingEffectType.GoldSplash);
    }

    /// <summary>
    /// The test runs inside the callback, after the advance, so it asks about the next level: a
    /// babysit level is entered directly, and any other goes by way of home.
    /// </summary>
    private static void MoveOn(string placement) => GrandManager.ins.RequireInter(isLose: false, placement, () =>
    {
        if (LevelDataFragment.cur.IsBabySitLevel())
            GrandManager.ins.InToGame();
        else
            GrandManager.ins.IntoHome();
    });

    private void OnBoughtNoAds() => CheckNoAdsOffer(isCheckOnOpen: false);

    /// <summary>
    /// The no-ads card comes first, and the carousel stands in only when that card is hidden. After
    /// a purchase the flag is false, so the card goes and no other pack takes its place.
    /// </summary>
    private void CheckNoAdsOffer(bool isCheckOnOpen)
    {
        var app = GrandManager.ins;
        var sells = !LevelDataFragment.cur.IsBabySitLevel();
        var isNoAdsHidden = AdsManager.isNoAds || app.IsHideAdsPack() || app.IsHideAdsOfferInHomeAndVictory();
        noAdsOffer.IsOn = sells && !isNoAdsHidden;
        packs.IsOn = sells && isNoAdsHidden && isCheckOnOpen;
        if (packs.IsOn)
            packs.Rotate(startsOnSecond: false);
    }

    private void CheckNextButton()
    {
        var hasBonus = !LevelDataFragment.cur.IsBabySitLevel();
        (moreRewardButton.IsOn, nextButton.IsOn) = (hasBonus, !hasBonus);
        PartButtons(0);
        if (!hasBonus)
            return;

        StartRoutine(ShowCaseButton());
        if (!IsEasy)
            roulette.Start();
    }

    // For its first second the bonus is the only choice.
    private IEnumerable<Wait> ShowCaseButton()
    {
        yield return Yielders.Get(BonusAloneSeconds);
        if (isGetAdsReward)
            yield break;

        (IsLive, nextButton.IsOn) = (false, true);
        // IsLive is off while the buttons part. It comes back only if nothing has been chosen, so
        // a bonus pressed just before the slide stays locked.
        Tween.Value(this, 0, 1, ButtonSlideSeconds, PartButtons).Eased(Ease.Linear).Then(() => IsLive = !hasChosen);
    }

    /// <summary>
    /// Undoing a choice also sets the roulette running again, except on an easy level, which
    /// doesn't use it.
    /// </summary>
    private void SetChosen(bool isChosen) =>
        (hasChosen, IsLive, roulette.IsRunning) = (isChosen, !isChosen, !isChosen && !IsEasy);

    private void OnClickNext()
    {
        AudioManager.Click();
        SetChosen(true);
        Pay(GetReward(), "WIN");
        Timer.ScheduleSupreme(SplashSeconds, () => MoveOn("WIN_NEXT"));
    }

    private void OnClickMoreReward()
    {
        AudioManager.Click();
        SetChosen(true);
        // If the advertisement goes unpaid, the choice is undone and the player can press either
        // button again.
        AdsManager.Ins.ShowRewardedAd("VICTORY_BONUS", () => StartRoutine(PayBonus()), () => SetChosen(false));
    }

    private IEnumerable<Wait> PayBonus()
    {
        isGetAdsReward = true;
        // Fixed before the waits below. It is the full payment, not an addition to the plain
        // reward: with 20 gold and a multiple of 3, the player gets 60.
        var amount = IsEasy ? EasyBonusMultiple * GetReward() : RouletteReward;
        yield return Wait.For(Frames.Pass(4));
        Pay(amount, "WIN_MORE");
        yield return Yielders.Get(SplashSeconds);
        MoveOn("WIN_MORE_RW");
    }
}
