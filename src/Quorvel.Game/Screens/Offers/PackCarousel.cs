/*
 * Holds two packs in one place and positions both through Slide, from a share that runs from 0 to
 * 1. ShowFirstOnly and Rotate each call Rest before they place anything, so no older routine or
 * tween goes on moving the packs. TakeTurns then alternates a dwell and a slide until the next
 * Rest.
 */
namespace Quorvel.Game.Screens;

/// <summary>Shows one pack, or two by turns. Being hidden or started again always puts it back to rest first.</summary>
internal sealed class PackCarousel : Widget
{
    private const float OffScreen = CanvasSpace.Width;

    private readonly Widget[] packs;
    private readonly Widget dotRow;
    private readonly Widget[] dots;
    private readonly float dwellSeconds;
    private readonly float slideSeconds;

    public PackCarousel(Widget first, Widget second, float dwellSeconds, float slideSeconds) : base("Packs")
    {
        (this.dwellSeconds, this.slideSeconds) = (dwellSeconds, slideSeconds);
        packs = [Add(first), Add(second).Off()];
        dotRow = this.AddRow(16, "Dots").At(0, -first.Height / 2 - 26).Off();
        dots = [AddDot(), AddDot()];
    }

    public void ShowFirstOnly()
    {
        Rest();
        (packs[1].IsOn, dotRow.IsOn) = (false, false);
        Slide(leaving: 1, share: 1);
    }

    public void Rotate(bool startsOnSecond)
    {
        Rest();
        var shown = startsOnSecond ? 1 : 0;
        Slide(leaving: 1 - shown, share: 1);
        StartRoutine(TakeTurns(shown));

        // Last, as the second pack's countdown may find its offer over, and call this off.
        (dotRow.IsOn, packs[1].IsOn) = (true, true);
    }

    protected override void OnDisable() => ShowFirstOnly();

    private void Rest()
    {
        StopRoutines();
        this.KillTweens();
        // A slide stopped halfway leaves this false, and nothing else would set it back.
        IsLive = true;
    }

    private IEnumerable<Wait> TakeTurns(int shown)
    {
        // The pack on show is the one that leaves, so the index flips after each slide: 0, 1, 0.
        for (; ; shown = 1 - shown)
        {
            yield return Yielders.Get(dwellSeconds);
            IsLive = false;
            yield return Wait.For(Tween.Value(this, 0, 1, slideSeconds, share => Slide(shown, share)).Eased(Ease.InOutSine));
            IsLive = true;
        }
    }

    /// <summary>
    /// At share 0.25 the leaving pack is a quarter of the canvas width to the left and the other
    /// three quarters to the right, with dots at 0.75 and 0.25.
    /// </summary>
    private void Slide(int leaving, float share)
    {
        (packs[leaving].X, dots[leaving].Alpha) = (-OffScreen * share, 1 - share);
        (packs[1 - leaving].X, dots[1 - leaving].Alpha) = (OffScreen * (1 - share), share);
    }

    private Shape AddDot() => dotRow
        .AddShape(new ShapeStyle(Hue.Slate.Dark, ShapeStyle.Round), 22, 22)
        .AddShape(new ShapeStyle(Colour.White, ShapeStyle.Round), 22, 22);
}
