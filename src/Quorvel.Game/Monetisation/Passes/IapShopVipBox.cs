/*
 * Runs the live side of a pass's box. Enabling the box, or calling CheckStatic, restarts the
 * CountDown routine, which once a second has VipPassDataFragment judge the pass by the clock and
 * ends when the stored flag falls. The panels and buttons are drawn from those same stored flags,
 * not from the clock.
 */
namespace Quorvel.Game.Monetisation;

/// <summary>A pass's box in the shop: it sells the pass, and while that runs counts it down and pays its daily gold.</summary>
public sealed partial class IapShopVipBox : InAppBox
{
    private const float BubbleSeconds = 0.24f;

    private static readonly Dictionary<VipType, IapShopVipBox> Boxes = [];

    private readonly VipType vipType;
    private Routine? countdown;
    private Routine? bubbleWatch;

    private static VipPassDataFragment Passes => VipPassDataFragment.cur;

    public static void CheckStatic(VipType vipType) => Boxes.GetValueOrDefault(vipType)?.Check();

    public void Check()
    {
        // Without this stop, two routines would write to the same label.
        countdown?.Stop();
        countdown = StartRoutine(CountDown());
    }

    public bool IsUnlock() => Passes.IsActive(vipType);

    public void SetPanelState()
    {
        Passes.CheckNewDay();
        unlockPanelObject.IsOn = IsUnlock();
        lockPanelObject.IsOn = !IsUnlock();
        dummyClaimButtonObject.IsOn = Passes.IsClaimed(vipType);
        claimDailyButtonObject.IsOn = !dummyClaimButtonObject.IsOn;
    }

    protected override void OnCreate() => Boxes[vipType] = this;

    protected override void OnEnable()
    {
        Check();
        popObject.KillTweens();
        popObject.IsOn = false;
    }

    private IEnumerable<Wait> CountDown()
    {
        // This writes "Not purchased" even for a running pass, but the loop overwrites it before
        // the routine first waits.
        ShowAsStored();
        while (IsUnlock())
        {
            // This call may clear the flag that the loop tests: a pass that has just run out shows
            // zero for one more second, then the loop ends.
            Passes.CheckVip(vipType, out var timeLeft);
            timeLeftText.Phrase = timeLeft.AsCountdown();
            yield return Yielders.Get(1);
        }

        ShowAsStored();
    }

    private void ShowAsStored()
    {
        SetPanelState();
        timeLeftText.Phrase = Phrase.Upper("Not purchased");
        AdsManager.Ins.CheckBanner();
    }

    private void OnClaimDaily()
    {
        AudioManager.Click();
        Passes.ClaimDaily(vipType);
        SetPanelState();
    }

    /// <summary>Shows what comes at once with the pass, until the next press anywhere.</summary>
    private void OnClickChest()
    {
        AudioManager.Click();
        popObject.IsOn = true;
        popObject.Scale = 0;
        ScaleBubble(1);
        bubbleWatch?.Stop();
        // The field holds first the delay and then the watch for a press, so another click on the
        // chest stops whichever is pending.
        bubbleWatch = Timer.Schedule(this, 0, () =>
            bubbleWatch =
                Timer.ScheduleCondition(() => Input.WasPressed, () => ScaleBubble(0).Then(() => popObject.IsOn = false)));
    }

    private Tween ScaleBubble(float scale)
    {
        popObject.KillTweens();
        return popObject.ScaleTo(scale, BubbleSeconds).Eased(Ease.OutSine);
    }
}
