namespace Quorvel.Game.Monetisation;

/// <summary>Keeps one full-screen advertisement loaded, waiting twice as long after each failure in a row.</summary>
/// <param name="ad">The place that it fills.</param>
/// <param name="backOff">How the waits grow.</param>
/// <param name="isWanted">Whether this format may be loaded at all just now.</param>
public sealed class AdLoader(IFullScreenAd ad, BackOff backOff, Func<bool> isWanted)
{
    private Routine? retry;
    private int failures;
    private bool isStarted;
    private bool isLoading;

    /// <summary>Begins loading, once its network has started; until then <see cref="Load"/> does nothing.</summary>
    public void Start()
    {
        isStarted = true;
        ad.Loaded += () => (isLoading, failures) = (false, 0);
        ad.LoadFailed += _ =>
        {
            isLoading = false;
            RetryLater();
        };
    }

    public void Load()
    {
        if (!isStarted || isLoading || ad.IsReady || !isWanted())
            return;

        // Buttons stay dead until an advertisement is ready, so being offline must not be the end of trying.
        if (backOff.NeedsNetwork && !Outside.Current.Device.IsOnline)
        {
            if (retry is not { IsRunning: true })
                RetryLater();
            return;
        }

        isLoading = true;
        ad.Load();
    }

    public void ForgetFailures() => failures = 0;

    private void RetryLater()
    {
        var seconds = backOff.SecondsAfter(++failures);
        retry?.Stop();
        retry = backOff.IsRealTime ? Timer.ScheduleSupreme(seconds, Retry) : Timer.Schedule(AdsManager.Ins, seconds, Retry);
    }

    private void Retry()
    {
        retry = null;
        Load();
    }
}

/// <summary>The waits between tries at loading: they double from the first to the longest.</summary>
public sealed record BackOff(float First, float Longest, bool IsRealTime, bool NeedsNetwork = true)
{
    public static readonly BackOff Mediation = new(First: 2, Longest: 16, IsRealTime: false);
    public static readonly BackOff AppOpen = Mediation with { NeedsNetwork = false };
    public static readonly BackOff BackFill = new(First: 4, Longest: 64, IsRealTime: true);

    public float SecondsAfter(int failures) => Math.Min(First * MathF.Pow(2, failures - 1), Longest);
}
