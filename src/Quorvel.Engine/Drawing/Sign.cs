namespace Quorvel.Engine;

/// <summary>A text or a sprite standing in the world. It faces the camera and no model hides it.</summary>
/// <param name="height">Of the text's letters, or of the sprite, in the object's own units.</param>
public class Sign(float height, string? name = null) : Drawable(name)
{
    public float Height { get; set; } = height;

    public string Text { get; set; } = "";

    /// <summary>A sprite's name, as the widgets know it.</summary>
    public string? Sprite { get; set; }

    public Colour Colour { get; set; } = Colour.White;

    public Colour Outline { get; set; } = Colour.Hex(0x232A5C);

    protected internal override void Draw(DrawList list) => list.Add(this);
}
