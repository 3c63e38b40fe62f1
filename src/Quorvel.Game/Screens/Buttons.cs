using Quorvel.Game.Analytics;

namespace Quorvel.Game.Screens;

/// <summary>What the buttons of several screens have in common.</summary>
public static class Buttons
{
    /// <summary>Clicks, and tells analytics which button it was.</summary>
    public static void Report(string buttonName)
    {
        AudioManager.Click();
        FirebaseManager.Ins.button_click(buttonName);
    }

    public static T Open<T>(string buttonName) where T : UICanvasPrime, new()
    {
        Report(buttonName);
        return UIManager.ins.OpenUI<T>();
    }

    /// <summary>An advertisement button that also says so when there is no advertisement to show.</summary>
    public static KitButton AddRewardedButton(this Widget parent, string name, Phrase caption, Action clicked, float width = 420)
    {
        var button = parent.AddAdButton(name, caption, clicked: null, width);

        // First, while the advertisement that this tap is about to use up still counts as ready.
        button.Clicked += new UINoAdsAvailableTrigger(button).OnAdsButtonClicked;
        button.Clicked += clicked;
        return button;
    }
}
