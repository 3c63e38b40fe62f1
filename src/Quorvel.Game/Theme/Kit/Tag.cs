namespace Quorvel.Game.Theme;

/// <summary>A short text on a pill, after an icon if it has one: a price, a countdown, "Best value".</summary>
public sealed class Tag : Shape
{
    public Tag(Phrase text, float width, float height, string? sprite, Hue? hue)
        : base(hue is null ? Surfaces.Pill : Surfaces.Card(hue, ShapeStyle.Round) with { Lip = 5, Outline = 4 })
    {
        Size = new Vector2(width, height);
        var style = Lettering.White(height * 0.58f, hue ?? Hue.Navy);
        Label = Add(new Label(text, style)).Filling(sprite is null ? 12 : height * 0.9f, 0, 12, hue is null ? 0 : 4);
        if (sprite is not null)
            this.AddImage(sprite, height * 1.15f).At(-width / 2 + height * 0.35f, 0);
    }

    public Label Label { get; }
}
