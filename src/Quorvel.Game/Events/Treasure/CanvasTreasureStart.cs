/*
 * Announces the new half with a sound and a single button, which closes this popup and opens the
 * treasure board.
 */
namespace Quorvel.Game.Events;

/// <summary>Announces a new half of the treasure week, and leads to its board.</summary>
public sealed class CanvasTreasureStart : TreasurePopup
{
    public CanvasTreasureStart() : base(height: 1060, headerHeight: 420)
    {
        // With the close button off, the start button is the popup's way on to the board.
        Popup.CloseButton.IsOn = false;
        Panel.AddLabel("treasure.harder_levels", Lettering.Brown(34), 780, lines: 2).Faded(0.75f).At(0, -200);
        Panel.AddButton("Start", "events.start", Hue.Green, OnCLickStart).At(0, -370);
    }

    public static bool IsOpen => UIManager.ins.IsUICanvasOpened<CanvasTreasureStart>();

    public static void SetTime(string time) => UIManager.ins.Find<CanvasTreasureStart>()?.TimeText.Text = time;

    public void OnCLickStart()
    {
        // Closes first, so the announcement does not stay up along with the board.
        OnClickExit();
        UIManager.ins.OpenUI<CanvasTreasureShow>();
    }

    protected override void OnOpenCanvas()
    {
        base.OnOpenCanvas();
        Cue.Play(SoundType.TreasureStart);
    }
}
