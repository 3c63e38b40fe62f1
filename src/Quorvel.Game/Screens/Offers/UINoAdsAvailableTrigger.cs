using Quorvel.Game.Monetisation;

namespace Quorvel.Game.Screens;

/// <summary>Shows the "no advertisement available" notice over a button, when that is so.</summary>
public sealed class UINoAdsAvailableTrigger(Widget buttonRectTransform)
{
    public void OnAdsButtonClicked() => CanvasNoAdsAvailableNoff.Noff(buttonRectTransform);
}
