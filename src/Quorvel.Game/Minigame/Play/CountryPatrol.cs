/*
 * Runs one play from the passengers' walk-in to its win or loss. InitializeMap opens it and
 * EndPlay clears it; in between, vehicles come in through StartMinionTransport and go out through
 * RequireLeavePermit, each handed to the LineDuty of its line. A duty calls CheckEndGameStatus
 * when its boarding stops, and that picks at most one ending. IsGamePlaying gates the endings and
 * IsTransportPermitted gates boarding, so that Revive can reopen boarding before the endings.
 */
using Quorvel.Game.Analytics;
using Quorvel.Game.Board;

namespace Quorvel.Game.Minigame;

/// <summary>The controller of one minigame play: it walks the passengers in, runs both stations and decides the end.</summary>
public sealed class CountryPatrol : SingleTons<CountryPatrol>
{
    private const float WalkInHaste = 1.42f;
    private const float WinPause = 2.48f, PauseBeforeNotice = 0.38f, PauseAfterNotice = 1.92f;
    private const int ReviveSeconds = 60;

    private readonly LineDuty[] duties;
    /// <summary>
    /// Set when a win is decided and cleared once it is recorded, so the win panel, EndPlay or a
    /// quit, whichever comes first, stores it once.
    /// </summary>
    private bool isWinUnrecorded;

    /// <summary>
    /// The main line is at index 0 and the sub line at 1; DutyOf depends on this order.
    /// </summary>
    public CountryPatrol() => duties = [Add(new LineDuty(this, isSub: false)), Add(new LineDuty(this, isSub: true))];

    public static CountryPatrol cur => ins;

    public bool IsSubLineEnable { get; private set; }

    /// <summary>The one gate of taps, of the booster and of the endings, so that the first ending to be decided stands.</summary>
    public bool IsGamePlaying { get; private set; }

    public bool IsTransportPermitted { get; private set; }

    private static CanvasGameplayMinigame Hud => CanvasGameplayMinigame.cur;

    /// <summary>Starts the play of a level whose vehicles are on their stands.</summary>
    public void InitializeMap()
    {
        var (port, station) = (HighwayPort.cur, MiniBusStation.cur);
        station.IsFetchMinionData = station.IsSandboxForLevelDesign = false;
        IsGamePlaying = IsTransportPermitted = true;
        IsSubLineEnable = MiniBusLevelSo.active.mapFlag == RoadMap.SubLineFlag;
        port.SetupMap();

        List<JunkColor> main = [], sub = [];
        station.CallOfDuty(main, sub);
        port.MainLine.AddMinionToQueue(main);
        if (IsSubLineEnable)
            port.SubLine.AddMinionToQueue(sub);
        // MinionEnter steps until the main line's head has arrived, so it is only started when
        // that line has passengers.
        if (!port.MainLine.IsEmpty)
            StartRoutine(MinionEnter(IsSubLineEnable ? [port.MainLine, port.SubLine] : [port.MainLine]));
    }

    /// <summary>Tears the play down, whatever it is in the middle of. A win that was already decided is kept.</summary>
    public void EndPlay()
    {
        // Stopping the routines below can cut Win short before it records, so the win is stored
        // here.
        RecordWin();
        // Closed before the lines are reset, because CheckEndGameStatus takes empty lines for a
        // win.
        IsGamePlaying = false;
        StopRoutines();
        Array.ForEach(duties, duty => duty.Stop());
        MiniBusStation.cur.NukeVipCor();
        MiniBusStation.cur.Register([], []);
        MiniUFO.cur.Reposition();
        HighwayPort.cur.ResetAll();
        MiniBusPool.cur.RecallAll();
    }

    public void StartMinionTransport(MiniBus? bus)
    {
        if (bus is not null)
            DutyOf(bus).Receive(bus);
    }

    public void RequireLeavePermit(MiniBus bus) => DutyOf(bus).Release(bus);

    public void CheckEndGameStatus()
    {
        if (!IsGamePlaying)
            return;

        // The order is the priority. Empty lines win even if the time is up, and a time-out, which
        // can be revived, goes before the losses. One unfillable vehicle on either line loses, but
        // a standstill needs both lines stuck and no vehicle with the saucer: while one line still
        // boards, play goes on.
        if (duties.All(duty => duty.Line.IsEmpty))
            WinHandle();
        else if (Hud.IsOutOfTime())
            PopLoseDueToTime();
        else if (duties.Any(duty => duty.HasUnfillableBus))
            LoseHandle(CanvasGameplayMinigame.NOT_ENOUGH_PEOPLE);
        else if (MiniUFO.cur.currentBus is null && !duties.Any(duty => duty.CanGoOn))
            LoseHandle(CanvasGameplayMinigame.NO_CAR_MATCH_COLOR);
    }

    public void WinHandle()
    {
        if (!IsGamePlaying)
            return;

        (IsGamePlaying, isWinUnrecorded) = (false, true);
        EmojiPopping.Activate(false);
        MinigamePlays.ReportEnd(FirebaseManager.WIN, MiniBusStation.cur.GetBusMovedAndRemain());
        StartRoutine(Win());
    }

    public void LoseHandle(string loseText)
    {
        if (!IsGamePlaying)
            return;

        EmojiPopping.Activate(false);
        MinigamePlays.ReportEnd(FirebaseManager.LOSE, MiniBusStation.cur.GetBusMovedAndRemain());
        StartRoutine(Halt(loseText, Hud.PopLosePanel));
    }

    /// <summary>
    /// Reports no end, unlike LoseHandle, because the play can continue through ReviveTransport.
    /// </summary>
    public void PopLoseDueToTime()
    {
        if (IsGamePlaying)
            StartRoutine(Halt(CanvasGameplayMinigame.OUT_OF_TIME, Hud.PopRevivePanel));
    }

    public void ReviveTransport()
    {
        // The clock is restarted first, since Revive finishes with an end check that would
        // otherwise still find the time used up.
        Hud.CountDownTime(ReviveSeconds, CheckEndGameStatus);
        StartRoutine(Revive());
    }

    protected override void OnAppNotice(AppNotice notice)
    {
        if (notice == AppNotice.Quit)
            RecordWin();
    }

    private LineDuty DutyOf(MiniBus bus) => duties[bus.IsForSubLine ? 1 : 0];

    private void RecordWin()
    {
        if (isWinUnrecorded)
            MiniGameLevelDataFragment.cur.OnDoneLevel();
        isWinUnrecorded = false;
    }

    // Both lines start as far back as the main one is long, so that their heads arrive together.
    private IEnumerable<Wait> MinionEnter(List<MiniLine> lines)
    {
        IsGamePlaying = false;
        foreach (var line in lines)
        {
            line.Queue.Shift(lines[0].Queue.Capacity + 1);
            line.Queue.MoveQueue(0);
        }

        var linesAreStill = Wait.While(() => lines.Exists(line => line.Queue.IsMoving));
        // One step a round until the main line's head reaches index 0, or there is no head. The
        // other line moves in step and needs no test.
        while (lines[0].Queue.Head is { QueueIndex: > 0 })
        {
            lines.ForEach(line => line.JustMoveMinion(WalkInHaste));
            yield return linesAreStill;
        }

        IsGamePlaying = true;
        foreach (var line in lines)
        {
            line.Queue.MoveQueue(1);
            line.PopNumAndColor();
        }
    }

    private IEnumerable<Wait> Win()
    {
        yield return Wait.While(() => duties.Any(duty => duty.IsBusLeaving));
        yield return Wait.Seconds(WinPause);
        Hud.PopWinPanel();
        // The panel opens first, while the record still holds the count from before this win.
        RecordWin();
    }

    private IEnumerable<Wait> Halt(string notice, Action showPanel)
    {
        // Both gates close before the first pause, so no other ending and no further boarding can
        // start behind the notice.
        IsGamePlaying = IsTransportPermitted = false;
        yield return Wait.Seconds(PauseBeforeNotice);
        CanvasGameplayMinigame.PopOutOfSlotNoffStatic(notice, Vector2.Zero);
        yield return Wait.Seconds(PauseAfterNotice);
        yield return Wait.NextFrame;
        showPanel();
    }

    // Boarding that the time-out interrupted finishes first, so that the end check sees its result.
    private IEnumerable<Wait> Revive()
    {
        // Only boarding reopens here. IsGamePlaying stays false, so the check that a duty makes
        // when its boarding stops does nothing, and the one at the end of this routine decides.
        IsTransportPermitted = true;
        yield return Wait.NextFrame;
        yield return Wait.While(() => duties.Any(duty => duty.IsMinionTransporting));
        yield return Wait.NextFrame;
        IsGamePlaying = true;
        CheckEndGameStatus();
    }
}
