using System.Globalization;

namespace Quorvel.Game.Core;

/// <summary>
/// The trusted clock: the device's time, corrected by the date that a web server puts on its answer, so that setting the
/// device's clock moves no event.
/// </summary>
public sealed class UnbiasedTime : SceneObject
{
    public const string FORMAT_DATETIME = "ddd, dd MMM yyyy HH:mm:ss 'GMT'";

    private const float ProbeTimeLimit = 10;
    private const int MostDoublings = 2;

    private int tryNum;

    public static UnbiasedTime? cur { get; private set; }

    /// <summary>Network time less device time, in seconds.</summary>
    public static double timeOffset { get; private set; }

    /// <summary>Whether a check has succeeded since the game last came to the foreground.</summary>
    public static bool IsValidTime { get; private set; }

    /// <summary>A developer's switch: the clock follows the device, and always counts as valid.</summary>
    public static bool isCheatableTime { get; private set; }

    public static DateTime TrueDateTime => isCheatableTime ? WallClock.Now : ForceTrueDateTime;

    public static DateTime TrueUtcDateTime => WallClock.UtcNow.AddSeconds(isCheatableTime ? 0 : timeOffset);

    public static DateTime ForceTrueDateTime => WallClock.Now.AddSeconds(timeOffset);

    public bool isCheatTime { get; init; }

    /// <summary>Raised after every successful check.</summary>
    public VoidEventChannelSO onUpdateTime { get; } = new();

    public bool IsChecking { get; private set; }

    public DateTime Now() => ForceTrueDateTime;

    /// <summary>Asks the probe for the time; a check that finds another in flight only waits for that one.</summary>
    public IEnumerable<Wait> Check()
    {
        if (IsChecking)
        {
            yield return Wait.While(() => IsChecking);
            yield break;
        }

        IsChecking = true;
        var sentAt = GameTime.Now;
        var deadline = GameTime.RealNow + ProbeTimeLimit;
        var call = Outside.Current.Http.Send(new HttpRequest(Outside.Current.Settings.clockProbe));
        yield return Wait.Until(() => call.IsDone || GameTime.RealNow >= deadline);
        call.Abort();

        var date = call.Reply?.Headers.GetValueOrDefault("date");
        if (DateTime.TryParseExact(date, FORMAT_DATETIME, CultureInfo.InvariantCulture, DateTimeStyles.None, out var serverUtc)
            && serverUtc.Year is > 1970 and < 9000)
        {
            Succeed((serverUtc - WallClock.UtcNow).TotalSeconds - (GameTime.Now - sentAt));
        }
        else
        {
            Fail();
        }

        IsChecking = false;
    }

    public void AddTime1() => AddTime(Variables.TIME_SPACE_MINUTE);

    public void AddTime2() => AddTime(Variables.TIME_SPACE_HOUR);

    public void AddTime3() => AddTime(Variables.TIME_SPACE_DAY);

    public void AddTime4() => AddTime(Variables.TIME_SPACE_WEEK);

    protected override void OnCreate()
    {
        cur = this;
        isCheatableTime = isCheatTime;
        SurvivesSceneChange = true;
    }

    protected override void OnStart() => StartRoutine(Check());

    protected override void OnAppNotice(AppNotice notice)
    {
        if (notice is AppNotice.Foreground)
            SessionStart();
        else if (notice is AppNotice.Background or AppNotice.Quit)
            SessionEnd();
    }

    private static void AddTime(double seconds)
    {
        isCheatableTime = false;
        timeOffset += seconds;
    }

    private static void SessionEnd() => IsValidTime = isCheatableTime;

    private void SessionStart()
    {
        IsValidTime = isCheatableTime;
        StartRoutine(Check());
    }

    private void Succeed(double offset)
    {
        timeOffset = offset;
        IsValidTime = true;
        tryNum = 0;
        Log.Guard(onUpdateTime.RaiseEvent);
    }

    private void Fail()
    {
        timeOffset = 0;
        IsValidTime = isCheatableTime;
        tryNum = Math.Min(tryNum + 1, MostDoublings);
        Timer.ScheduleSupreme(1 << tryNum, () => StartRoutine(Check()));
    }
}
