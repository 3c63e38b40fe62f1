/*
 * Builds a title band with a turned tail at each end, shaded a step darker than the band.
 */
namespace Quorvel.Game.Theme;

/// <summary>A title on a band with two tails.</summary>
public sealed class Ribbon : Widget
{
    public Ribbon(Phrase title, float width, Hue hue)
    {
        Size = new Vector2(width, 136);
        var tail = Surfaces.Card(hue, 22) with { Top = hue.Main, Bottom = hue.Dark };
        // At a width of 600 the tail is centred on -286 and, before its turn, reaches 51 past the
        // band.
        this.AddShape(tail, 130, 100).At(-width / 2 + 14, -20).Turned(9);
        this.AddShape(tail, 130, 100).At(width / 2 - 14, -20).Turned(-9);
        this.AddShape(Surfaces.Raised(hue, 44) with { Outline = 6 }).Filling();
        Label = Add(new Label(title, Lettering.White(70, hue))).Filling(34, 8, 34, 20);
    }

    public Label Label { get; }
}
