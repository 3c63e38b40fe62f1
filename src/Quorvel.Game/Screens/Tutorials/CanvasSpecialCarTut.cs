using Quorvel.Game.Board;

namespace Quorvel.Game.Screens;

/// <summary>
/// Introduces something new: a layout with a panel that a tap closes, a vehicle with a card and a pointing hand.
/// </summary>
public sealed partial class CanvasSpecialCarTut : UICanvasPrime
{
    private const float FadeSeconds = 0.32f;
    private const float ReadingSeconds = 2;

    public static bool IsOpen { get; private set; }

    public void OnBusLeave() => Close();

    public override void Close()
    {
        if (!IsOpen)
            return;

        IsOpen = false;
        StopRoutines();
        Fade(0).Then(() =>
        {
            IsLive = false;
            base.Close();
        });
    }

    // The card lies over the slots, which are still empty, and so hides none of the vehicles that it is about.
    protected override void OnStart() => card.Y = LotLayout.OnRoadPoint.ToCanvasPosFromWorldPos(this).Y + card.Height * 0.4f;

    // A level entry closes this screen and may open it again at once: the old fade must not close the new tutorial.
    protected override void OnOpenCanvas()
    {
        this.KillTweens();
        StopRoutines();
        (Alpha, IsLive, IsOpen) = (0, true, true);
        hand.IsOn = card.IsOn = popup.IsOn = false;
        Timer.SchedulePro(this, FadeSeconds, () => Fade(1));
    }

    protected override void OnCloseCanvas() => IsOpen = false;

    private Tween Fade(float alpha)
    {
        this.KillTweens();
        return this.FadeTo(alpha, FadeSeconds).Eased(Ease.Linear);
    }

    private void PointOut(Bus bus, Tip tip)
    {
        SortingOrder = Layers.Notices;
        card.Show(tip);
        hand.PointAt(bus.Position.ToCanvasPosFromWorldPos(this));
    }

    private void ShowPanel(Tip tip)
    {
        SortingOrder = Layers.Popup;
        (popup.Title.Label.Phrase, panelPicture.Sprite, panelText.Phrase) = (tip.Title, tip.Sprite, tip.Text);
        (popup.IsOn, tapToContinue.IsOn) = (true, false);
        StartRoutine(CloseOnPress());
    }

    private IEnumerable<Wait> CloseOnPress()
    {
        yield return Yielders.Get(ReadingSeconds);
        tapToContinue.IsOn = true;
        yield return Wait.Until(() => Input.WasPressed);
        Close();
    }
}
