/*
 * Draws one chest from the event's record and keeps no progress of its own. Refresh jumps straight
 * to the recorded state, while Open plays the opening and pops the prizes out one by one. Both
 * finish by choosing which of three marks to show below the chest.
 */
namespace Quorvel.Game.Events;

/// <summary>One chest of the jigsaw's row, over its puzzle's size, its open button or its tick.</summary>
internal sealed class JigsawChest : Widget
{
    /// <summary>
    /// Indexed by the type's number, so it needs a look for each type, in enum order.
    /// </summary>
    private static readonly ChestLook[] Looks =
        [ChestLook.GiftGreen, ChestLook.GiftRed, ChestLook.Wood, ChestLook.Sapphire, ChestLook.Royal];

    private readonly PuzzleBreakType type;
    private readonly TreasureChestGiftAnim anim;
    private readonly Tag tag;
    private readonly Button openButton;
    private readonly Image tick;
    private readonly CPBItemIcon[] items;

    public JigsawChest(PuzzleBreakType type, Action clicked) : base($"{type}")
    {
        this.type = type;
        var puzzle = Puzzle.Of(type);
        anim = Add(new TreasureChestGiftAnim(Looks[(int)type], 140, ChestLooks.GiftOpeningSeconds));
        tag = this.AddTag(Phrase.Raw($"{puzzle.Side}x{puzzle.Side}"), 140, 58, hue: Hue.Navy).At(0, -100);
        openButton = this.AddButton("Open", "jigsaw.open", Hue.Green, clicked, 176, 80).At(0, -100).Pulsing();
        tick = this.AddImage("icons/tick", 70).At(0, -96);
        items = [.. puzzle.Prizes.Select(prize => Add(new CPBItemIcon(prize)))];
    }

    public void Refresh()
    {
        anim.SetChestState(PuzzleBreakDataFragment.cur.IsPuzzleClaimed(type), isFastToEnd: true);
        Array.ForEach(items, item => item.TurnOff());
        RefreshButtons();
    }

    /// <summary>
    /// Call it once the claim is recorded, since the button and the tick are read from the record.
    /// </summary>
    public void Open()
    {
        anim.SetChestState(isOpen: true, isFastToEnd: false);
        StartRoutine(PopItems());
        RefreshButtons();
    }

    private void RefreshButtons()
    {
        var record = PuzzleBreakDataFragment.cur;
        tag.IsOn = !record.IsFinishPuzzleType(type);
        openButton.IsOn = record.IsChestWaiting(type);
        // Exactly one of the three is on. With Chest_3 current, Chest_1 claimed and Chest_2 not,
        // they show tick, button and size.
        tick.IsOn = !tag.IsOn && !openButton.IsOn;
        var hue = type == record.gameData.currentPuzzleType ? Hue.Orange : Hue.Navy;
        tag.Style = Surfaces.Card(hue, ShapeStyle.Round) with { Lip = tag.Style.Lip };
    }

    private IEnumerable<Wait> PopItems()
    {
        foreach (var item in items)
        {
            item.Pop();
            // Four prizes start at 0, 0.28, 0.56 and 0.84 seconds.
            yield return Yielders.Get(0.28f);
        }
    }
}
