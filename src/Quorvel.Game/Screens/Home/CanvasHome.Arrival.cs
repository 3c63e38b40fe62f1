/*
 * Drives what the player meets on reaching home. OnOpenCanvas lets a requested minigame go first,
 * then refreshes icons, treasure and streak and starts Arrive. Arrive waits out the offer,
 * treasure and streak screens, then goes through daily login, event results, jigsaw and minigame.
 * Its waits are built from Past, whose extra frames give a following screen time to open.
 * CanvasBlockage covers the short delays and must be hidden before any wait that only the player
 * can end.
 */
using Quorvel.Game.Events;
using Quorvel.Game.Minigame;
using Quorvel.Game.Monetisation;

namespace Quorvel.Game.Screens;

// Every arrival shows its automatic screens in one order, each waiting for those before it to close.
public sealed partial class CanvasHome
{
    private const float LoginDelay = 0.28f;
    private const float ResultDelay = 0.82f;
    private const float PieceEffectSeconds = 0.72f;

    /// <summary>
    /// Each entry is a function, so the flag is read when the wait reaches it. AwaitQuiet
    /// recognises the last entry by comparison and gives it two extra frames, so the order matters
    /// there too.
    /// </summary>
    private static readonly Func<bool>[] OfferFlags =
    [
        () => Offers.IsShowingWelcomeBack,
        () => Offers.IsShowingEventPack,
        () => Offers.IsShowingRemoveAdsBundle,
        () => Offers.IsShowingNeverGiveUp,
        () => Offers.IsShowingStarter,
        () => Offers.IsShowingRemoveAds,
    ];

    /// <summary>
    /// Runs <paramref name="onDone"/> at once or, when a link has asked for the minigame, after its entry screen.
    /// </summary>
    public void CheckAutoShowMinigame(Action onDone)
    {
        if (!ProcessDeepLinkManager.IsShowMinigame)
        {
            onDone();
            return;
        }

        // Cleared at once, so that one link opens the minigame on one arrival only.
        ProcessDeepLinkManager.IsShowMinigame = false;
        MiniGameLevelDataFragment.cur.BypassLevelCondition();
        HideAllButtonsIfPossible();
        PopMinigame();
        StartRoutine(AfterEntryScreen());

        IEnumerable<Wait> AfterEntryScreen()
        {
            // The frame lets the screen just asked for count as open before the check below looks
            // at it.
            yield return Wait.NextFrame;
            yield return Past(() => CanvasMinigame.IsOpen, frames: 1);
            onDone();
        }
    }

    public void WaitCheckPuzzleBreakAndMore() => StartRoutine(Arrive());

    protected override void OnOpenCanvas()
    {
        playButton.Caption.Show("common.level", LevelDataFragment.cur.GetFireBaseLevel());
        treasureModule.JustBeNormal();
        CheckAutoShowMinigame(() =>
        {
            // Must come before CheckStuff: it works out the time left of both events, by which
            // CheckStuff places their icons.
            PreCheckSpaceAndRace();
            CheckStuff();
            treasureModule.CheckTime();
            treasureModule.HandleTreasure();
            winstreakModule.CheckTime();
            winstreakModule.CheckWinStreakPop();
            WaitCheckPuzzleBreakAndMore();
        });
    }

    /// <summary>Waits while something is in the way, which costs nothing when it is not, and then for some frames.</summary>
    private static Wait Past(Func<bool> isInTheWay, int frames = 0) => Wait.For(Steps(isInTheWay, frames));

    /// <summary>
    /// This is no iterator, so the question is asked as soon as Past is called. With frames at 2, a
    /// closed screen costs two frames, and an open one costs the time until it closes and then two
    /// frames.
    /// </summary>
    private static IEnumerable<Wait> Steps(Func<bool> isInTheWay, int frames) =>
        isInTheWay() ? Frames.Pass(frames).Prepend(Wait.While(isInTheWay)) : Frames.Pass(frames);

    private static IEnumerable<Wait> AwaitOffersTreasureAndStreak(HomeTreasureModule treasure)
    {
        yield return Past(() => !UnbiasedTime.IsValidTime, frames: 2);
        yield return Past(() => CanvasWelcomebackReward.IsOpen);
        foreach (var isShowing in OfferFlags)
            yield return Past(isShowing);

        yield return Past(() => treasure.IsHandlingTreasure, frames: 1);
        yield return Past(() => CanvasTreasureStart.IsOpen, frames: 1);
        yield return Past(() => CanvasTreasureShow.IsOpen, frames: 4);
        yield return Past(() => HomeWinstreakModule.isWaitForOther, frames: 1);

        // Twice, as either of the streak's screens may lead to the other.
        for (var round = 0; round < 2; round++)
        {
            yield return Past(() => CanvasWinstreakStart.IsOpen, frames: 1);
            yield return Past(() => CanvasWinstreak.IsOpen, frames: 1);
        }
    }

    /// <summary>
    /// The blocker is down afterwards even if it was up before, so a caller that still needs it
    /// must show it again.
    /// </summary>
    private static IEnumerable<Wait> BlockFor(float seconds)
    {
        CanvasBlockage.Show();
        yield return Yielders.Get(seconds);
        CanvasBlockage.Hide();
    }

    private IEnumerable<Wait> Arrive()
    {
        yield return Wait.For(AwaitOffersTreasureAndStreak(treasureModule));

        DailyLoginDataFragment.cur.CheckNewDay(out _);
        // The login screen gives way when the jigsaw is about to introduce itself, so that one
        // arrival does not bring both.
        if (!DailyLoginDataFragment.cur.gameData.isClaimedToday && !Jigsaw.IsTryToShowBegin())
        {
            yield return Wait.For(BlockFor(LoginDelay));
            OnClickDailyLogin();
            yield return Wait.NextFrame;
            yield return Past(() => CanvasDailyLogin.IsOpen);
        }

        CanvasBlockage.Show();
        yield return Wait.For(CheckEventSpaceAndRace());
        // Needed again, because CheckEventSpaceAndRace has hidden the blocker.
        CanvasBlockage.Show();
        yield return Wait.For(CheckPopPuzzleBreakEffect());
        yield return Wait.NextFrame;
        CanvasBlockage.Hide();
        CheckPopMinigame();
    }

    // Under the blocker none of these could ever end: the clock may stay invalid for good, and the screens need a tap.
    private IEnumerable<Wait> AwaitQuiet()
    {
        (Func<bool> IsInTheWay, int Frames)[] gates =
        [
            (() => !UnbiasedTime.IsValidTime, 2),
            .. OfferFlags.Select(flag => (flag, flag == OfferFlags[^1] ? 2 : 0)),
            (() => treasureModule.IsHandlingTreasure, 2),
            (() => CanvasTreasureStart.IsOpen, 2),
            (() => CanvasTreasureShow.IsOpen, 2),
            (() => CanvasWinstreakStart.IsOpen, 2),
            (() => CanvasWinstreak.IsOpen, 2),
        ];

        foreach (var (isInTheWay, frames) in gates)
        {
            // Looks at all the gates and not just the current one, so the blocker also goes when a
            // later screen is already open. If nothing is in the way, it stays up through the
            // extra frames.
            if (gates.Any(gate => gate.IsInTheWay()))
                CanvasBlockage.Hide();
            yield return Past(isInTheWay, frames);
        }
    }

    // It does not wait for the result screens that it opens.
    private IEnumerable<Wait> CheckEventSpaceAndRace()
    {
        yield return Wait.For(AwaitQuiet());
        CanvasBlockage.Hide();
        // Without a running event the neutral values NoWinner and Racing keep the result screens
        // below from opening.
        var winner = IsMissionDay ? SpaceMissionDataFragment.cur.CalculateProgress() : SpaceMissionDataFragment.NoWinner;
        var raceStatus = IsRaceDay ? CarRaceDataFragment.cur.CalculateProgress() : RaceStatus.Racing;

        // Only ever turns the button on; an ended event's button is turned off in
        // PreCheckSpaceAndRace.
        spaceMissionButton.IsOn |= IsMissionDay;
        if (winner != SpaceMissionDataFragment.NoWinner)
        {
            yield return Wait.For(BlockFor(ResultDelay));
            UIManager.ins.OpenUI<CanvasSpaceMission>().Setup(winner, true);
        }

        carRaceButton.IsOn |= IsRaceDay;
        if (raceStatus is RaceStatus.PlayerWin or RaceStatus.PlayerLose)
        {
            yield return Wait.For(BlockFor(ResultDelay));

            // The day may have ended meanwhile, which clears the podium and pays any prize.
            if (IsRaceDay)
                UIManager.ins.OpenUI<CanvasCarGrand>().Setup(raceStatus);
        }
    }

    private IEnumerable<Wait> CheckPopPuzzleBreakEffect()
    {
        if (Jigsaw.IsTryToShowBegin())
        {
            (Jigsaw.gameData.isEverShowTut, Jigsaw.IsJustAddPiece) = (true, false);
            // The introduction needs a piece to place: 0 becomes 1, while 3 stays 3.
            Jigsaw.gameData.puzzlePieceNum = Math.Max(Jigsaw.gameData.puzzlePieceNum, 1);
            UIHappyBirthDayNoff.UpdateNoffStatic();
            UIManager.ins.OpenUI<CanvasBeginPuzzleBreak>();
        }
        else if (Jigsaw.CheckEventAvailable(out _) && Jigsaw.IsJustAddPiece)
        {
            // Cleared before the effect, so that a later arrival does not play it again for the
            // same piece.
            Jigsaw.IsJustAddPiece = false;
            puzzleBreakEffect.Play();
            yield return Yielders.Get(PieceEffectSeconds);
        }

        CanvasBlockage.Hide();
    }

    private void CheckPopMinigame()
    {
        var minigame = MiniGameLevelDataFragment.cur;
        // An available minigame opens by itself until isEverFirstPopUp is set, and after that only
        // when IsNeedToPopMinigame is true.
        if (minigame.IsEventAvailable() && (IsNeedToPopMinigame || !minigame.gameData.isEverFirstPopUp))
            PopMinigame();
    }
}
