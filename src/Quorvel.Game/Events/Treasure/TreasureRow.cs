/*
 * Builds a row from the treasure's state at that moment; nothing here updates it later, so a newly
 * claimed level needs a new row.
 */
namespace Quorvel.Game.Events;

/// <summary>One level on the treasure board: its number, what it asks for, and its gift or its tick.</summary>
internal sealed class TreasureRow : Widget
{
    public const float RowHeight = 160;

    public TreasureRow(TreasureDataFragment treasure, int level) : base($"Level{level + 1}")
    {
        var type = treasure.CurrentTreasureType;
        // Levels count from 0: with two claimed, rows 0 and 1 are ticked and row 2 is current.
        // Once all are claimed, no row is current.
        var (isClaimed, isCurrent) = (level < treasure.Level, level == treasure.Level);
        var hue = isCurrent ? Hue.Gold : isClaimed ? Hue.Cream : Hue.Teal;
        this.Sized(790, RowHeight).AddCard(hue, 660, RowHeight).At(64, 0);
        this.AddShape(new ShapeStyle(isClaimed ? Hue.Green.Main : Hue.Slate.Main), 18, RowHeight + 16).At(-338, 0);
        this.AddBadge(level + 1, isClaimed ? Hue.Green : Hue.Slate, 96).At(-338, 0);
        if (isCurrent)
            this.AddSparkles(130, 130).At(-338, 0);

        this.AddImage(TreasureItem.ObjectiveSprite(type), 96).At(-176, 6);
        this.AddLabel(treasure.Setting.RequirementsOf(type)[level], Lettering.White(60, hue), 220).Aligned(TextAlign.Left)
            .At(4, 6);
        // SetupItemIcon leaves the item's scale alone, so 280 at 0.52 stays about 146, within the
        // row's 160.
        if (isClaimed)
            this.AddImage("icons/tick", 100).At(290, 6);
        else
            Add(new TreasureItem()).At(290, 6).Scaled(0.52f).SetupItemIcon(treasure.Setting.GiftsOf(type)[level]);
    }
}
