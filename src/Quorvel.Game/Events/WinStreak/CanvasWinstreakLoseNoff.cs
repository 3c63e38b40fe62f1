/*
 * Builds one pop-up that serves two ways out of a level. Both buttons sit on the same spot, so
 * Setup has to run before the pop-up is of use: it leaves one of them on and picks the matching
 * warning. A tap plays the click and hands the choice to CanvasSetting.
 */
using Quorvel.Game.Screens;

namespace Quorvel.Game.Events;

/// <summary>Warns that leaving or restarting the level would cost the streak its wins since the last checkpoint.</summary>
public sealed class CanvasWinstreakLoseNoff : EventPopup
{
    private readonly Label warningText;
    private readonly Button homeButtonObject;
    private readonly Button restartButtonObject;

    public CanvasWinstreakLoseNoff() : base("common.sure", 900, 980, Hue.Purple)
    {
        PopFrom = 0.05f;
        Panel.AddHeader("streak/header", Hue.Red, 790, 380).At(0, 210).AddImage("icons/warning", 150).At(0, -170).Pulsing();
        warningText = Panel.AddLabel(default, Lettering.Brown(44), 760, lines: 3).At(0, -150);
        homeButtonObject = Panel.AddButton("Home", "streak.leave", Hue.Red, OnClickHome, 460).WithIcon("icons/home").At(0, -336);
        restartButtonObject =
            Panel.AddButton("Restart", "streak.restart", Hue.Red, OnClickRestart, 460).WithIcon("icons/replay").At(0, -336);
    }

    /// <summary>
    /// With isHome true, Home shows and Restart hides; false swaps them, so the two never cover
    /// each other.
    /// </summary>
    public void Setup(bool isHome)
    {
        (homeButtonObject.IsOn, restartButtonObject.IsOn) = (isHome, !isHome);
        warningText.Phrase = isHome ? "streak.warning_home" : "streak.warning_restart";
    }

    public void OnClickHome()
    {
        AudioManager.Click();
        UIManager.ins.GetUICanvas<CanvasSetting>().ToHomeHandle();
    }

    public void OnClickRestart()
    {
        AudioManager.Click();
        UIManager.ins.GetUICanvas<CanvasSetting>().OnReplayHandle();
    }
}
