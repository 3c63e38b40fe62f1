/*
 * Draws a track with a coloured level inside it that is resized whenever Fill is set; Show sets
 * Fill and the caption together.
 */
namespace Quorvel.Game.Theme;

/// <summary>A progress bar with a caption over it.</summary>
public sealed class Bar : Shape
{
    private const float Inset = 7;

    private readonly Shape level;
    private float fill;

    public Bar(float width, float height, Hue hue)
        : base(new ShapeStyle(Hue.Navy.Dark, Hue.Navy.Main, ShapeStyle.Round) { Outline = 4, OutlineColour = Hue.Navy.Ink })
    {
        Size = new Vector2(width, height);
        level = this.AddShape(new ShapeStyle(hue.Light, hue.Main, ShapeStyle.Round) { Gloss = 0.35f }).Pivoted(0, 0.5f).Off();
        Caption = Add(new Label(default, Lettering.White(height * 0.62f))).Filling(12);
    }

    public Label Caption { get; }

    /// <summary>From 0 to 1; anything else is clamped.</summary>
    public float Fill
    {
        get => fill;
        set
        {
            // Show(0, 0) divides to NaN, which Clamp would let through, so it counts as empty.
            fill = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            var thickness = Height - 2 * Inset;
            // The level is at least as long as it is thick, which keeps its ends round: in a bar
            // of 400 by 56 it runs from 42 to 386, with 214 at half. At 0 it is hidden, since even
            // the shortest would show.
            level.Sized(float.Lerp(thickness, Width - 2 * Inset, fill), thickness).At(LocalRect.Min.X + Inset, 0).IsOn = fill > 0;
        }
    }

    /// <summary>Fills the bar to "3/5", and says so.</summary>
    public void Show(int done, int total)
    {
        Fill = (float)done / total;
        Caption.Text = $"{done}/{total}";
    }
}
