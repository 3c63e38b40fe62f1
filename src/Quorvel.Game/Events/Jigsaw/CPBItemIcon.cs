/*
 * Shows its prize once per Pop, and hides it again when the fade ends.
 */
namespace Quorvel.Game.Events;

/// <summary>A prize that pops out of a jigsaw chest, rises and fades.</summary>
internal sealed class CPBItemIcon : Widget
{
    /// <summary>
    /// Holds the fade back for 70% of its 1.68 seconds, about 1.18, so the prize stays solid for
    /// most of its rise.
    /// </summary>
    private static readonly Curve alphaCurve = new((0, 0), (0.7f, 0), (1, 1));

    public CPBItemIcon(Prize prize) => this.AddPrize(prize, 170);

    public void Pop()
    {
        this.KillTweens();
        (IsOn, Y, Alpha) = (true, 0, 1);
        this.Grow(1, 0.32f).Eased(Ease.OutBounce);
        this.SlideTo(new Vector2(0, 240), 1.72f).Eased(Ease.InQuad);
        this.FadeTo(0, 1.68f).Eased(alphaCurve).Then(TurnOff);
        Cue.Play(SoundType.MinionOnBoard);
    }

    public void TurnOff() => IsOn = false;
}
