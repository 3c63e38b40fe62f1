/*
 * Answers the taps on the home screen and gives other code its ways in. Most handlers hand a
 * report name and a canvas type to Buttons.Open, and some then call Setup on the canvas that comes
 * back. The shop and the party pack play the click and open their canvas through UIManager
 * instead, without a report name. PopMinigame reuses a tap handler, so the minigame's entry screen
 * is opened in one way only.
 */
using Quorvel.Game.Events;
using Quorvel.Game.Minigame;
using Quorvel.Game.Monetisation;
using Quorvel.Game.Online;

namespace Quorvel.Game.Screens;

/// <summary>The hub between levels: the play button, the daily features, and two columns of offers and events.</summary>
public sealed partial class CanvasHome : UICanvasPrime
{
    /// <summary>The home screen, built on demand.</summary>
    public static CanvasHome cur => UIManager.ins.GetUICanvas<CanvasHome>();

    /// <summary>Asks the next arrival to end with the minigame's entry screen.</summary>
    public static bool IsNeedToPopMinigame { get; set; }

    /// <summary>
    /// Looks the screen up without building it, unlike cur. The result is null when there is no
    /// UIManager, so callers have to allow for that.
    /// </summary>
    private static CanvasHome? Existing => UIManager.InsOrNull?.Find<CanvasHome>();

    /// <summary>
    /// Records that the first pop-up has happened and withdraws the request before opening the
    /// screen, so a later arrival does not act on the same request again. It goes through the tap
    /// handler, so Buttons.Open receives the same name as for a real tap.
    /// </summary>
    public void PopMinigame()
    {
        MiniGameLevelDataFragment.cur.gameData.isEverFirstPopUp = true;
        IsNeedToPopMinigame = false;
        OnClickPlayMiniGame();
    }

    /// <summary>
    /// The profile button is fitted to the safe area only where IsTabletOrSame is false; elsewhere
    /// it keeps the position from the constructor.
    /// </summary>
    protected override void OnCreate()
    {
        if (!AdsManager.Ins.IsTabletOrSame())
            profileButton.SafeAreaAdaption();
    }

    /// <summary>
    /// No canvas is opened here, so the tap is reported by hand before the game is entered.
    /// </summary>
    private static void OnClickPlay()
    {
        Buttons.Report("BUTTON_PLAY");
        GrandManager.ins.InToGame();
    }

    private static void OnClickPlayMiniGame() => Buttons.Open<CanvasMinigame>("BUTTON_PLAY_MINIGAME");

    private static void OnClickSpin() => Buttons.Open<CanvasSpin>("BUTTON_SPIN");

    private static void OnClickDailyReward() => Buttons.Open<CanvasDailyReward>("BUTTON_DAILY_REWARD");

    private static void OnClickDailyLogin() => Buttons.Open<CanvasDailyLogin>("BUTTON_DAILY_LOGIN");

    private static void OnClickWinstreak() => Buttons.Open<CanvasWinstreak>("BUTTON_WIN_STREAK");

    private static void OnClickPuzzleBreak() => Buttons.Open<CanvasPuzzleBreak>("BUTTON_PUZZLE_BREAK");

    /// <summary>
    /// A tap on the icon does not follow a finished round, so NoWinner is passed in place of a
    /// winner.
    /// </summary>
    private static void OnClickSpaceMission() =>
        Buttons.Open<CanvasSpaceMission>("BUTTON_SPACE_MISSION").Setup(SpaceMissionDataFragment.NoWinner, true);

    /// <summary>
    /// The status is a constant: this handler does not look at the race's state, so the icon should
    /// be on only when Racing is the right status to show.
    /// </summary>
    private static void OnClickCarRace() => Buttons.Open<CanvasCarGrand>("BUTTON_CAR_RACE").Setup(RaceStatus.Racing);

    private static void OnClickLeaderboard() => Buttons.Open<CanvasLeaderBoard>("BUTTON_LEADERBOARD");

    private static void OnClickNoAdsOffer() => Buttons.Open<CanvasOfferRemoveAdsPack>("BUTTON_NO_ADS_OFFER").Setup(false);

    private static void OnClickStarterOffer() => Buttons.Open<CanvasOfferStarter>("BUTTON_START_OFFER").Setup(false);

    private static void OnClickHalloweenOffer() => Buttons.Open<CanvasOfferHalloween>("BUTTON_EVENT_OFFER").Setup(false);

    private static void OnClickNoAdsBundle() => Buttons.Open<CanvasOfferRemoveAdsBundle>("BUTTON_NO_ADS_BUNDLE").Setup(false);

    private static void OnClickWelcomeBackPack() => Buttons.Open<CanvasOfferWelcomeback>("BUTTON_WELCOME_BACK_PACK").Setup(false);

    private static void OnClickNeverGiveUp() => Buttons.Open<CanvasOfferNeverGiveUp>("BUTTON_NEVER_GIVE_UP").Setup(false);

    private static void OnClickIapShop()
    {
        AudioManager.Click();
        UIManager.ins.OpenUI<CanvasIapShop>();
    }

    /// <summary>
    /// Needs Pop on the opened canvas as well, where the other offers take Setup(false).
    /// </summary>
    private static void OnClickHappyPack()
    {
        AudioManager.Click();
        UIManager.ins.OpenUI<CanvasHappyBirthdayOffer>().Pop();
    }
}
