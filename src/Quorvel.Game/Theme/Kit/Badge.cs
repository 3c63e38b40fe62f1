namespace Quorvel.Game.Theme;

/// <summary>A round mark on the corner of a button: a count, or a call for attention.</summary>
public sealed class Badge : Shape
{
    public Badge(Phrase text, Hue hue, float side) : base(Surfaces.Raised(hue, ShapeStyle.Round, lip: 5) with { Shadow = 0 })
    {
        Size = new Vector2(side);
        Label = Add(new Label(text, Lettering.White(side * 0.56f, hue))).Filling(5, 0, 5, 4);
    }

    public Label Label { get; }
}
