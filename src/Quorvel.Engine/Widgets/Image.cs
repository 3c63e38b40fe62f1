namespace Quorvel.Engine;

/// <summary>Shows a sprite: "items/coin" is content/art/items/coin.svg. An empty name shows nothing.</summary>
public class Image(string sprite) : Graphic(sprite[(sprite.LastIndexOf('/') + 1)..])
{
    public string Sprite { get; set; } = sprite;

    /// <summary>Whether the sprite is pulled to the widget's shape, rather than fitted inside it.</summary>
    public bool IsStretched { get; set; }

    /// <summary>The share of the sprite that shows, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>When set, only this part of the sprite shows, filling the widget; (0, 0) to (1, 1) is all of it, y up.</summary>
    public Rect? Crop { get; set; }

    /// <summary>When set, the picture is cut to the outline of this other sprite, stretched over the widget.</summary>
    public string? Stencil { get; set; }
}

/// <summary>The way that an image fills up.</summary>
public enum FillDirection
{
    Rightwards,
    Upwards,
    Clockwise,
}
