/*
 * Shows one short message at a time by running tweens on itself. Show restarts the whole run from
 * any state, and Hide breaks it off. Both kill the running tweens first, so that an old fade
 * cannot work on a new message.
 */
namespace Quorvel.Game.Theme;

/// <summary>A line that rises as it fades in, stays a while, and fades out. A new one cuts the old one short.</summary>
public sealed class Toast : Shape
{
    private const float RiseSeconds = 0.38f;
    private const float FadeSeconds = 0.32f;

    private readonly Label label;
    private readonly float rise;
    private readonly float holdSeconds;

    public Toast(float width, float height, float rise, float holdSeconds)
        : base(new ShapeStyle(Hue.Navy.Main.WithAlpha(0.92f), Hue.Navy.Ink.WithAlpha(0.92f), height * 0.36f)
        {
            Outline = 5,
            OutlineColour = Colour.White,
        })
    {
        (this.rise, this.holdSeconds, Size, IsOn) = (rise, holdSeconds, new Vector2(width, height), false);
        label = Add(new Label(default, Lettering.White(height * 0.46f))).Filling(28, 6);
    }

    public void Show(Phrase text, Vector2 from)
    {
        this.KillTweens();
        // With a right edge of 540 and a width of 800, x is held within 140 of the middle. The
        // floor of 0 centres a toast wider than the screen, where Clamp would otherwise throw
        // because its minimum passed its maximum.
        var furthest = Math.Max(0, Edges.Right - Width / 2);
        from.X = Math.Clamp(from.X, -furthest, furthest);
        (label.Phrase, Place, Alpha, IsOn) = (text, from, 0, true);
        Tween.Value(this, 0, 1, RiseSeconds, t => (Y, Alpha) = (from.Y + t * rise, t))
            .Eased(Ease.OutSine)
            .Then(() => this.FadeTo(0, FadeSeconds).Eased(Ease.Linear).Delayed(holdSeconds));
    }

    public void Hide()
    {
        this.KillTweens();
        IsOn = false;
    }
}
