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
}
