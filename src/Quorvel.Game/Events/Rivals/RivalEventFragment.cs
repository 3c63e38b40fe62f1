using Quorvel.Game.Screens;

namespace Quorvel.Game.Events;

/// <summary>
/// Base of the race's and the mission's records: a day of three contests against rivals who score by the clock.
/// </summary>
public abstract class RivalEventFragment<TSelf, TData> : DataFragment<TSelf, TData>, IRivalEvent
    where TSelf : RivalEventFragment<TSelf, TData>
    where TData : class, new()
{
    /// <summary>Long enough after the day's last second for the next day to have begun.</summary>
    private const int SecondsPastMidnight = 3;

    public int timeLeft { get; private set; }

    public bool vuaChoiXong { get; set; }

    /// <summary>The day's countdown is running.</summary>
    public bool daDemGio { get; private set; }

    public abstract bool IsRunning { get; }

    public abstract int Stage { get; }

    public abstract IReadOnlyList<Contestant> Contestants { get; }

    /// <summary>The saved end of the event's day.</summary>
    protected abstract string EndText { get; set; }

    protected abstract UICanvasPrime? Screen { get; }

    public override void Load()
    {
        base.Load();
        (timeLeft, daDemGio, vuaChoiXong) = (0, false, false);
    }

    /// <summary>On one of the event's days, opens or continues that day and starts its countdown.</summary>
    public void CalculateTime()
    {
        var now = UnbiasedTime.TrueDateTime;
        if (daDemGio || !RunsOn(now))
            return;

        var end = now.Date.AddDays(1).AddSeconds(-1);
        if (end > DateText.Read(EndText))
            ResetDay();

        EndText = DateText.Write(end);
        DataManager.ins.StartRoutine(ie_countDownTimeLeft(end));
    }

    /// <summary>Seats the player and fresh rivals: one of the stage's top level, the others below it.</summary>
    public void SetUpBotData()
    {
        CreateUser(0, RacePlayerLevel.Master, RacePlayerType.Player);
        if (Stage >= IRivalEvent.StageCount)
            return;

        var topLevel = RacePlayerLevel.Advanced + Stage;
        var favourite = Chance.Rules.Range(1, Contestants.Count);
        for (var seat = 1; seat < Contestants.Count; seat++)
        {
            var level = seat == favourite ? topLevel : (RacePlayerLevel)Chance.Rules.Range(0, (int)topLevel);
            CreateUser(seat, level, RacePlayerType.Bot);
        }
    }

    /// <summary>A stored roster, or empty seats in place of one that is not whole.</summary>
    protected static T[] Seats<T>(T[]? stored = null) where T : Contestant, new() =>
        stored is { Length: IRivalEvent.SeatCount } && Array.TrueForAll(stored, seat => seat is not null)
            ? stored
            : [.. Enumerable.Range(0, IRivalEvent.SeatCount).Select(_ => new T())];

    protected abstract bool RunsOn(DateTime day);

    protected abstract void ResetDay();

    protected abstract void CreateUser(int index, RacePlayerLevel level, RacePlayerType type);

    // Each tick reads the clock: counting ticks would let the day run on after the machine has slept.
    private IEnumerable<Wait> ie_countDownTimeLeft(DateTime end)
    {
        daDemGio = true;
        while ((timeLeft = (int)Math.Max((end - UnbiasedTime.TrueDateTime).TotalSeconds, 0)) > 0)
            yield return Yielders.Get(1);

        ResetDay();
        yield return Yielders.Get(SecondsPastMidnight);
        daDemGio = false;
        UIManager.ins.GetUICanvas<CanvasHome>().CheckEvent();
        Screen?.IsOn = false;
    }
}
