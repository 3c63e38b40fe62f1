using Quorvel.Game.Screens;
using Quorvel.Game.Theme;

namespace Quorvel.Game.Monetisation;

/// <summary>The one way to make a button that asks for a rewarded advertisement.</summary>
public static class RewardedButtons
{
    /// <summary>
    /// An orange button that waits until an advertisement is ready, and says so if that has gone by the time of the tap.
    /// </summary>
    public static KitButton AddRewardedButton(
        this Widget parent, string name, Phrase caption, Action clicked, float width = 420, float height = 140)
    {
        var button = parent.AddAdButton(name, caption, null, width, height);
        button.Clicked += new UINoAdsAvailableTrigger(button).OnAdsButtonClicked;
        button.Clicked += clicked;
        button.Attach(new CheckAdsReward());
        return button;
    }
}
