namespace Quorvel.Game.Events;

/// <summary>The "tap to continue" of a reveal.</summary>
public sealed class TapPrompt : Widget
{
    public TapPrompt()
    {
        this.At(0, -620).AddLabel("common.tap_to_continue", Lettering.White(60), 900).Pulsing(0.04f);
        StopTap();
    }

    /// <summary>Shows itself after a moment and waits for a press anywhere; one that comes sooner counts too.</summary>
    public IEnumerable<Wait> AwaitTap()
    {
        ShowTap();
        yield return Waits.Tap;
        AudioManager.Click();
        StopTap();
    }

    public void ShowTap()
    {
        StopTap();
        IsOn = true;
        this.Grow(1, 0.32f).Delayed(0.28f).Eased(AssetHolder.ins.treasurePopShowOnDisplayCurve);
    }

    public void StopTap()
    {
        this.KillTweens();
        IsOn = false;
    }
}
