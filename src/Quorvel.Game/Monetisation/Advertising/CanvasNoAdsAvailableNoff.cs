using Quorvel.Game.Theme;

namespace Quorvel.Game.Monetisation;

/// <summary>Floats a notice up from an advertisement button that was pressed while there is no advertisement.</summary>
public sealed class CanvasNoAdsAvailableNoff : UICanvasPrime
{
    private static readonly Vector2 AboveButton = new(0, 96);

    private readonly Toast notice;

    public CanvasNoAdsAvailableNoff()
    {
        SortingOrder = Layers.Effects;
        notice = Add(new Toast(680, 96, rise: 70, holdSeconds: 1.24f));
    }

    public static void Noff(Widget buttonRect)
    {
        if (!MaxManager.Ins.isRewardedVideoAvailable())
            UIManager.ins.OpenUI<CanvasNoAdsAvailableNoff>().RiseFrom(buttonRect);
    }

    protected override void OnCloseCanvas() => notice.Hide();

    private void RiseFrom(Widget button) => notice.Show("ads.none_available", button.CanvasPlace + AboveButton);
}
