/*
 * Draws one row of the daily reward in three looks; Show picks among them from two flags, and a
 * row that is neither claimed nor claimable counts as locked.
 */
using Quorvel.Game.Monetisation;

namespace Quorvel.Game.Events;

/// <summary>One advertised item of the daily reward, with its stop on the line: claimed, next, or still locked.</summary>
internal sealed class AdItemRow : Widget
{
    /// <summary>
    /// Public because the popup draws its progress line at the same x, so that the line runs
    /// through the dots.
    /// </summary>
    public const float DotX = -372;

    private readonly Shape card;
    private readonly Shape dot;
    private readonly Button claimButton;
    private readonly Widget ticks;
    private readonly Tag lockedLabel;

    public AdItemRow(int index, Prize prize, Action clicked) : base($"Item{index + 1}")
    {
        card = this.AddCard(Hue.Blue, 720, 168).At(55, 0);
        card.AddImage($"items/coins-{index + 1}", 150, 126).At(-250, 6);
        card.AddLabel(prize.Caption(), Lettering.White(72), 160).At(-80, 6);
        claimButton = card.AddRewardedButton("Watch", "common.free", clicked, 280, 116).At(195, 4);
        lockedLabel = card.AddTag("common.free", 250, 72, "icons/lock").At(200, 4);
        dot = this.AddShape(Surfaces.Pill, 76, 76).At(DotX, 0);
        // Groups the card's tick with the dot's, so that one switch shows both.
        ticks = this.AddGroup("Ticks");
        ticks.AddImage("icons/tick", 100).At(250, 6);
        ticks.AddImage("icons/tick", 56).At(DotX, 4);
    }

    public void Show(bool isClaimed, bool isClaimable)
    {
        (ticks.IsOn, claimButton.IsOn, lockedLabel.IsOn) = (isClaimed, isClaimable, !isClaimed && !isClaimable);
        card.Style = Surfaces.Card(isClaimed ? Hue.Cream : isClaimable ? Hue.Blue : Hue.Slate);
        // Reads lockedLabel.IsOn, so it must come after the assignment above.
        dot.Style = Surfaces.Raised(lockedLabel.IsOn ? Hue.Slate : Hue.Gold, ShapeStyle.Round, lip: 6);
    }
}
