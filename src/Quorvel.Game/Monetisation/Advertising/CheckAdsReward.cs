using Quorvel.Game.Theme;

namespace Quorvel.Game.Monetisation;

/// <summary>
/// Keeps its rewarded-advertisement button dead and grey, with its icon spinning, until an advertisement is ready.
/// </summary>
public sealed class CheckAdsReward : Behaviour
{
    private const float PollSeconds = 0.5f;
    private const float SpinSeconds = 2;

    private static readonly Hue WaitingHue = Hue.Slate;

    private Tween? spin;
    private bool isRemoved;

    /// <summary>The button's own colour, which it wears while an advertisement is ready.</summary>
    private Hue? readyHue;

    private static bool IsAdReady =>
        (Outside.Current.Device.IsOnline && MaxManager.Ins.isRewardedVideoAvailable()) || AdsManager.Ins.isMkt;

    private KitButton Button => (KitButton)Owner;

    /// <summary>Leaves the button usable for good.</summary>
    public void Remove()
    {
        isRemoved = true;
        StopRoutines();
        Apply(isAvailable: true);
    }

    protected override void OnEnable()
    {
        if (!isRemoved && Button.Icon is not null)
            StartRoutine(Poll());
    }

    protected override void OnDisable() => spin?.Kill();

    // What one poll finds is shown at the next, so a button always begins by waiting.
    private IEnumerable<Wait> Poll()
    {
        var (isAds, isAdsOld) = (false, true);
        while (true)
        {
            if (isAds != isAdsOld)
                Apply(isAdsOld = isAds);
            isAds = IsAdReady;
            yield return Yielders.Get(PollSeconds);
        }
    }

    // A button that cannot be brought up to date stays as it was, and the polling goes on.
    private void Apply(bool isAvailable)
    {
        try
        {
            readyHue ??= Button.Hue;
            (Button.IsLive, Button.Hue) = (isAvailable, isAvailable ? readyHue : WaitingHue);
            spin?.Kill();
            if (Button.Icon is not { } icon)
                return;

            icon.Angle = 0;
            if (!isAvailable)
                spin = Tween.Value(icon, 0, -360, SpinSeconds, angle => icon.Angle = angle)
                    .Eased(Ease.Linear)
                    .Repeated(Tween.Forever);
        }
        catch (Exception exception)
        {
            Log.Warning($"Error: {exception.Message}");
        }
    }
}
