/*
 * Shows the current half of the treasure as a ladder of levels, with the progress towards the next
 * gift above it. Opening the board runs Setup, which reads everything afresh from
 * TreasureDataFragment and rebuilds the rows.
 */
namespace Quorvel.Game.Events;

/// <summary>The treasure board: the half's ladder, with the levels claimed and the one being worked on.</summary>
public sealed class CanvasTreasureShow : TreasurePopup
{
    private const float RowGap = 14;

    private readonly Bar progressBar;
    private readonly Image objective;
    private readonly TreasureItem prizeTreasureItem;
    private readonly ScrollList ladder;

    public CanvasTreasureShow() : base(height: 1600, headerHeight: 300)
    {
        PopFrom = 0.08f;
        progressBar = Panel.AddBar(600, 66, Hue.Gold).At(0, 190);
        objective = Panel.AddImage("", 120).At(-330, 194);
        prizeTreasureItem = Panel.Add(new TreasureItem()).At(336, 194).Scaled(0.52f);
        ladder = Panel.AddWell(830, 830).At(0, -315).AddScrollList("Ladder", 822, 822, RowGap);
    }

    public static bool IsOpen => flagIsOpenTreasureShow;

    /// <summary>
    /// Does nothing when the board cannot be found.
    /// </summary>
    public static void SetTime(string time) => UIManager.ins.Find<CanvasTreasureShow>()?.TimeText.Text = time;

    public void Setup()
    {
        var treasure = TreasureDataFragment.cur;
        var type = treasure.CurrentTreasureType;
        var (current, cost) = treasure.GetCurrentAndRequireTruncateProgress();
        progressBar.Show(current, cost);
        objective.Sprite = TreasureItem.ObjectiveSprite(type);
        prizeTreasureItem.SetupItemIcon(treasure.GetCurrentGift());

        // Works on a copy of the list, since destroying a row takes it out of the children being
        // walked.
        foreach (var row in ladder.Content.Children.ToList())
            row.DestroyNow();

        // The ladder is climbed, so its first level is the list's last row.
        for (var level = treasure.Setting.RequirementsOf(type).Length - 1; level >= 0; level--)
            ladder.Content.Add(new TreasureRow(treasure, level));

        // The rows must be arranged before MaxOffset is read, as it depends on their total height.
        ladder.Content.Arrange();
        // Level 0 is at the very bottom, and each level gained scrolls up by one row and its gap;
        // at level 3 that is three rows plus 42.
        ladder.Offset = ladder.MaxOffset - (TreasureRow.RowHeight + RowGap) * treasure.Level;
    }

    protected override void OnOpenCanvas()
    {
        base.OnOpenCanvas();
        flagIsOpenTreasureShow = true;
        Setup();
    }

    protected override void OnCloseCanvas() => flagIsOpenTreasureShow = false;
}
