/*
 * Shows the time left in the season and one way on, the Continue button, since the close button is
 * turned off. The countdown is filled in on opening and then kept current from outside through
 * UpdateTime.
 */
namespace Quorvel.Game.Events;

/// <summary>Announces a new season of the win streak, and leads to its board.</summary>
public sealed class CanvasWinstreakStart : EventPopup
{
    private readonly Label timeLeftText;

    public CanvasWinstreakStart() : base("streak.title", 940, 1040, Hue.Purple)
    {
        Popup.CloseButton.IsOn = false;
        Panel.AddHeader("streak/header", Hue.Blue, 830, 430).At(0, 215);
        timeLeftText = Panel.AddCountdown(0, -6);
        Panel.AddLabel("streak.season_start", Lettering.Brown(44), 780, lines: 3).At(0, -156);
        Panel.AddButton("Continue", "common.continue", Hue.Green, OnClickContinue).At(0, -360);
    }

    public static bool IsOpen => UIManager.ins.IsUICanvasOpened<CanvasWinstreakStart>();

    /// <summary>
    /// Does nothing when Find returns null, so the countdown loop need not check whether the pop-up
    /// exists.
    /// </summary>
    public static void UpdateTime(string text) => UIManager.ins.Find<CanvasWinstreakStart>()?.timeLeftText.Text = text;

    public void OnClickContinue()
    {
        UIManager.ins.OpenUI<CanvasWinstreak>();
        OnClickExit();
    }

    protected override void OnOpenCanvas()
    {
        base.OnOpenCanvas();
        WinstreakDataFragment.cur.IsTimeForStreak(out var timeLeft);
        timeLeftText.Phrase = timeLeft.AsCountdown();
        Cue.Play(SoundType.TreasureStart);
    }
}
