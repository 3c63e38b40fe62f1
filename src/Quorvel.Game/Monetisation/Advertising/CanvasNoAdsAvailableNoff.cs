using Quorvel.Game.Theme;

namespace Quorvel.Game.Monetisation;

/// <summary>Floats a notice up from an advertisement button that was pressed while there is no advertisement.</summary>
public sealed class CanvasNoAdsAvailableNoff : UICanvasPrime
{
    private const float AboveButton = 96;
    private const float outOfSlotMoveOffset = 70;
    private const float RiseSeconds = 0.38f;
    private const float HoldSeconds = 1.24f;
    private const float FadeSeconds = 0.32f;

    private readonly Tag notice;

    public CanvasNoAdsAvailableNoff()
    {
        SortingOrder = Layers.Effects;
        notice = this.AddTag("ads.none_available", 680, 96, hue: Hue.Navy).Off();
    }

    public static void Noff(Widget buttonRect)
    {
        if (!MaxManager.Ins.isRewardedVideoAvailable())
            UIManager.ins.OpenUI<CanvasNoAdsAvailableNoff>().RiseFrom(buttonRect.CanvasPlace + new Vector2(0, AboveButton));
    }

    protected override void OnCloseCanvas()
    {
        notice.KillTweens();
        notice.IsOn = false;
    }

    private void RiseFrom(Vector2 start)
    {
        var reach = Edges.Right - notice.Width / 2;
        notice.KillTweens();
        notice.At(Math.Clamp(start.X, -reach, reach), start.Y).Faded(0).IsOn = true;
        Tween.Value(notice, 0, 1, RiseSeconds, share => (notice.Y, notice.Alpha) = (start.Y + share * outOfSlotMoveOffset, share))
            .Eased(Ease.OutSine)
            .Then(() => notice.FadeTo(0, FadeSeconds).Delayed(HoldSeconds).Eased(Ease.Linear));
    }
}
