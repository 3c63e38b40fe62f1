/*
 * Fills a gauge in real time while the button is held and drains it otherwise. Press and release
 * only set isHold and start a zoom; OnFrame moves the timer and, once it is nearly full, clears
 * isUpdate for good and schedules the action.
 */
namespace Quorvel.Game.Core;

/// <summary>A button with a gauge that fills while it is held and drains when it is not. It fires once in its life.</summary>
public sealed class HoldButtonComp : Widget
{
    private const float mulRect = 1.12f;
    private const float ZoomSeconds = 0.18f;
    private const float FireDelay = 0.18f;
    private const float NearlyFull = 0.01f;

    private readonly Image filler;
    private readonly Action completed;
    private Tween? curZoomTween;
    private float timer;
    private bool isHold;
    private bool isUpdate = true;

    public HoldButtonComp(Image filler, Action completed)
    {
        (this.filler, this.completed) = (Add(filler), completed);
        Pressed += _ => SetHold(true);
        Released += _ => SetHold(false);
    }

    public bool IsInteractable { get; set; } = true;

    /// <summary>In real time.</summary>
    public float holdTime { get; init; } = 0.92f;

    protected override void OnFrame()
    {
        if (!IsInteractable || !isUpdate)
            return;

        timer = Math.Clamp(timer + (isHold ? GameTime.RealDelta : -GameTime.RealDelta), 0, holdTime);
        filler.Fill = timer / holdTime;
        // With the default holdTime of 0.92 the gauge counts as full above 0.91; isUpdate then
        // stays false, so the action is not scheduled again.
        isUpdate = timer <= holdTime - NearlyFull;
        if (!isUpdate)
            Timer.ScheduleSupreme(FireDelay, () => this.OrNull()?.completed());
    }

    private void SetHold(bool isDown)
    {
        if (!IsInteractable)
            return;

        isHold = isDown;
        // The running zoom is finished first because the next one multiplies LocalScale: from
        // mid-zoom, 1.12 and 1 / 1.12 would not cancel out.
        curZoomTween?.Complete();
        curZoomTween = this.ScaleTo(LocalScale * (isDown ? mulRect : 1 / mulRect), ZoomSeconds).Eased(Ease.OutSine).InRealTime();
    }
}
