namespace Quorvel.Game.Events;

/// <summary>Base of the events' pop-ups: one framed panel, which pops in at every opening.</summary>
public abstract class EventPopup : UICanvasPrime
{
    protected EventPopup(Phrase title, float width, float height, Hue hue)
    {
        SortingOrder = Layers.Popup;
        Popup = this.AddPopup(title, width, height, OnClickExit, hue);
    }

    protected Popup Popup { get; }

    protected Widget Panel => Popup.Panel;

    /// <summary>The scale that the panel grows from.</summary>
    protected float PopFrom { get; init; }

    public virtual void OnClickExit()
    {
        AudioManager.Click();
        Close();
    }

    protected override void OnOpenCanvas() => Popup.PopIn(PopFrom);
}
