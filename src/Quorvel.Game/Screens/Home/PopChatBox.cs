namespace Quorvel.Game.Screens;

/// <summary>Pops an information bubble on a tap, and puts it away at the next press anywhere.</summary>
public sealed class PopChatBox(Widget bubble) : Behaviour
{
    private const float Seconds = 0.24f;

    public void OnClickChest()
    {
        AudioManager.Click();
        bubble.Scaled(0).IsOn = true;
        Grow(1);
        Timer.ScheduleCondition(() => Input.WasPressed, () => Grow(0).Then(() => bubble.Off()));
    }

    protected override void OnEnable() => bubble.Off().KillTweens();

    private Tween Grow(float scale)
    {
        bubble.KillTweens();
        return bubble.ScaleTo(scale, Seconds).Eased(Ease.OutSine);
    }
}
