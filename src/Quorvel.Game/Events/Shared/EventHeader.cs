namespace Quorvel.Game.Events;

/// <summary>An event's art on a window of sky in its colour.</summary>
internal sealed class EventHeader : Shape
{
    public EventHeader(string sprite, Hue hue, float width, float height)
        : base(new ShapeStyle(hue.Main, hue.Light, 36) { Outline = 4, OutlineColour = hue.Dark })
    {
        Size = new Vector2(width, height);
        this.AddImage("effects/glow", width * 0.9f, height).Faded(0.7f).IsStretched = true;
        Picture = this.AddImage(sprite, width - 50, height - 36);
    }

    public Image Picture { get; }
}
