/*
 * Builds the popup's widgets once: the free card on top, then four rows strung on a vertical line,
 * with the reset countdown below. The refresh methods of the class later switch, fill and stretch
 * them.
 */
namespace Quorvel.Game.Events;

public sealed partial class CanvasDailyReward
{
    private const float FirstRowY = 70;
    private const float RowStep = 184;
    /// <summary>
    /// Reaches from the first dot to the last: 184 * 3 = 552.
    /// </summary>
    private const float LineLength = RowStep * (DailyRewardDataFragment.ItemCount - 1);

    private readonly Button oneButton;
    private readonly Tag oneCountDown;
    private readonly Shape line;
    private readonly AdItemRow[] rows;
    private readonly Tag timeLeftObject;

    public CanvasDailyReward() : base("daily.title", 940, 1500, Hue.Green)
    {
        Panel.At(0, -40).AddHeader("daily/reward-header", Hue.Teal, 830, 260).At(0, 530);
        var free = Panel.AddCard(Hue.Gold, 830, 190).At(0, 284);
        free.AddPrize(FreePrize, 180).At(-300, 8);
        free.AddLabel("daily.hourly", Lettering.White(44, Hue.Gold), 290, lines: 2).At(-56, 6);
        oneButton = free.AddButton("Free", "common.claim", Hue.Green, OnClickFirstButton, 280, 116).At(250, 4);
        oneCountDown = free.AddTag(default, 250, 72, "icons/clock").At(256, 4);

        Panel.AddShape(new ShapeStyle(Hue.Cream.Dark), 22, LineLength).Pivoted(0.5f, 1).At(AdItemRow.DotX, FirstRowY);
        // Pinned at its top end, so it grows downwards along the cream track as RefreshAll sets
        // its height.
        line = Panel.AddShape(new ShapeStyle(Hue.Green.Main), 22).Pivoted(0.5f, 1).At(AdItemRow.DotX, FirstRowY);
        // The rows sit at y 70, -114, -298 and -482.
        rows = [.. AdPrizes.Select((prize, i) => Panel.Add(new AdItemRow(i, prize, () => OnClickReward(i)))
            .At(0, FirstRowY - i * RowStep))];
        timeLeftObject = Panel.AddTag(default, 560, 62, "icons/clock").At(0, -634);
    }
}
