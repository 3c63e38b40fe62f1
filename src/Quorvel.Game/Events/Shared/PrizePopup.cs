using Quorvel.Game.Screens;

namespace Quorvel.Game.Events;

/// <summary>Base of the pop-ups that pay on the spot: the gold counter stands above them, so that it is seen to rise.</summary>
public abstract class PrizePopup(Phrase title, float width, float height, Hue hue) : EventPopup(title, width, height, hue)
{
    public virtual void OnCLickExit() => base.OnClickExit();

    public sealed override void OnClickExit() => OnCLickExit();

    protected override void OnOpenCanvas()
    {
        base.OnOpenCanvas();
        RaiseGold(true);
    }

    protected override void OnCloseCanvas() => RaiseGold(false);

    private static void RaiseGold(bool isRaised)
    {
        CanvasFloatingStuff.cur.SetHighLightGold(isRaised);
        CanvasFloatingStuff.SetPlusIcon(!isRaised);
    }
}
