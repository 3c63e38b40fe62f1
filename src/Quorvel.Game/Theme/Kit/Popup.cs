namespace Quorvel.Game.Theme;

/// <summary>
/// The one pop-up layout: a dimmer, and a framed panel with a title ribbon and a close button. Fill <see cref="Panel"/>.
/// </summary>
public sealed class Popup : Widget
{
    public Popup(Phrase title, float width, float height, Action? closed, Hue hue)
    {
        Dimmer = this.AddDimmer();
        Panel = this.AddPanel(width, height, hue);
        Title = Panel.AddRibbon(title, Math.Min(width - 290, 680), hue);
        CloseButton = Panel.AddCloseButton(closed);
        CloseButton.IsOn = closed is not null;
        Resize(height);
    }

    public Shape Dimmer { get; }

    /// <summary>Its sheet is clear from 110 below its top to 50 above its bottom, and to 40 inside its sides.</summary>
    public Widget Panel { get; }

    public Ribbon Title { get; }

    public KitButton CloseButton { get; }

    public void Resize(float height)
    {
        Panel.Height = height;
        Title.At(0, height / 2 - 6);
        CloseButton.At(Panel.Width / 2 - 34, height / 2 - 30);
    }

    /// <summary>Puts its screen in front of the others of its order, and pops the panel in.</summary>
    public Tween PopIn(float fromScale = 0)
    {
        FindAbove<Canvas>()?.BringToFront();
        return Panel.PopIn(fromScale);
    }
}
