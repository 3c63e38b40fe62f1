/*
 * Plays back a claim that has already been made: the objectives gained, each level filled with its
 * gift, and the progress left over. Reveal leads, and chooses ShowOneLevel or ShowLevels by the
 * number of levels claimed. Each BarStep gives the bar's start, end and cost and the gift at its
 * end. The routines wait for one another, so the order of the yields is the order on screen.
 */
using static Quorvel.Game.Events.TreasureDataFragment;

namespace Quorvel.Game.Events;

// The show that follows a claim. It changes nothing but the pending gold, which its coins credit.
public sealed partial class HomeTreasureModule
{
    private const float FullBarSeconds = 0.86f;
    private const float CoinFlightSeconds = 0.52f;

    private static readonly Curve barIncreaseCurve = new((0, 0), (0.4f, 0.6f), (1, 1));
    private static readonly Curve barIncreaseDurationCurve = new((0, 0.3f), (0.5f, 0.75f), (1, 1));

    private IEnumerable<Wait> Reveal(int gained, List<BarStep> claimed, BarStep last)
    {
        if (gained > 0)
        {
            // Read before the wait for the offers, so the show keeps the type that was current
            // when it began.
            var type = Treasure.CurrentTreasureType;
            yield return Wait.For(Waits.Offers());
            blockagePanelObject.IsOn = true;
            yield return Wait.For(ShowObjectives(gained, type));
            if (claimed.Count > 0)
                yield return Wait.For(claimed.Count == 1 ? ShowOneLevel(claimed[0], last.Gift) : ShowLevels(claimed, last));

            // Not waited for: the blocker lifts and the handling flag clears while the bar is
            // still filling. SetProgressBar takes over when it is done.
            FillBar(last).Then(SetProgressBar);
            blockagePanelObject.IsOn = false;
        }

        // Reached with nothing gained as well, so the flag is cleared on either path.
        IsHandlingTreasure = false;
    }

    private IEnumerable<Wait> ShowObjectives(int gained, TreasureType type)
    {
        objectTreasureItem.IsOn = true;
        objectTreasureItem.SetupForObject(gained, type);
        objectTreasureItem.SetAnchorPos(singleItemShowRect);
        objectTreasureItem.SetSize(TreasureItem.ShowPosition.HomeShow, isPop: true);
        Cue.Thump(SoundType.GainObjective);
        yield return Yielders.Get(0.78f);
        yield return Wait.For(objectTreasureItem.PopBackToDisPlayForObject());
    }

    private IEnumerable<Wait> ShowOneLevel(BarStep level, RewardBundle nextGift)
    {
        yield return Wait.For(FillBar(level));
        yield return Wait.For(level.Gift.IsItem ? ShowItem(level.Gift.Prize) : ShowChest(level.Gift));
        yield return Yielders.Get(0.18f);

        // Showing the gift moved the item away, so it is put in the middle again before the next
        // gift pops up there.
        itemTreasureItem.SetAnchorPos(singleItemShowRect);
        itemTreasureItem.IsOn = true;
        itemTreasureItem.SetupItemIcon(nextGift);
        yield return Wait.For(itemTreasureItem.PopOnShow());
        yield return Wait.For(itemTreasureItem.PopBackToDisPlayForItem());
        itemTreasureItem.SetEffect(false);
    }

    // Chests are opened as they come; plain items only flick past, and are shown together at the end.
    private IEnumerable<Wait> ShowLevels(List<BarStep> claimed, BarStep last)
    {
        // Pairs each level with the one after it: levels A and B with a last step L give (A, B)
        // and (B, L). So there is a next gift to morph into even after the final claim.
        foreach (var (level, next) in claimed.Zip(claimed.Skip(1).Append(last)))
        {
            yield return Wait.For(FillBar(level));
            if (level.Gift.IsItem)
            {
                yield return Wait.For(itemTreasureItem.PopMorphing(next.Gift));
                continue;
            }

            yield return Wait.For(ShowChest(level.Gift));
            // Opening the chest took the item from its rest place, and the next gift has to appear
            // there.
            itemTreasureItem.SetAnchorPos(itemRestRect);
            yield return Wait.For(itemTreasureItem.PopOutOnlyMorphing(next.Gift));
        }

        yield return Wait.For(FillBar(last));
        // Adds up the plain items by kind, so gold of 50 and 100 shows as a single 150. Chests are
        // left out because ShowChest has already shown their contents.
        var sums = from level in claimed
                   where level.Gift.IsItem
                   group level.Gift.num by level.Gift.Prize.Kind into kind
                   orderby kind.Key
                   select new Prize(kind.Key, kind.Sum());
        yield return Wait.For(ShowSummary([.. sums]));
    }

    private IEnumerable<Wait> ShowItem(Prize prize)
    {
        itemTreasureItem.SetEffect(true);
        Darken(secondDarkImage);
        yield return Wait.For(itemTreasureItem.PopFromDisplayToShowMain());
        yield return Wait.For(prompt.AwaitTap());
        Lighten(secondDarkImage);
        if (!prize.IsGold)
        {
            yield return Wait.For(itemTreasureItem.PopFromShowToPlay());
            yield break;
        }

        yield return Wait.For(itemTreasureItem.PopDisappear());
        // These coins credit the pending gold, so this step is more than decoration.
        prize.FlyCoins(itemTreasureItem.CanvasPlace);
        yield return Yielders.Get(CoinFlightSeconds);
    }

    private IEnumerable<Wait> ShowChest(RewardBundle chest)
    {
        itemTreasureItem.SetEffect(true);
        itemTreasureItem.SetupChestWithAnim(chest);
        Darken(secondDarkImage);
        yield return Wait.For(itemTreasureItem.PopFromDisplayToShowMainChest());
        yield return Wait.For(prompt.AwaitTap());

        // Made into an array once, so the icons that fly out and those sent away are the same
        // prizes.
        Prize[] contents = [.. Treasure.GetChestGiftReward(chest.GetRewardType()).Select(content => content.Prize)];
        itemTreasureItem.SetEffect(false);
        itemTreasureItem.PlayAnim(isIdle: false, isSpace: false);
        // Waits for this chest's own opening time, so the prizes do not fly out of a closed lid.
        yield return Yielders.Get(chest.Look().OpeningSeconds());
        yield return Wait.For(icons.FlyOut(contents, itemTreasureItem.CanvasPlace));
        yield return Wait.For(Collect(contents, secondDarkImage));
        yield return Yielders.Get(0.46f);
    }

    private IEnumerable<Wait> ShowSummary(Prize[] sums)
    {
        // Nothing to sum up when the claimed levels held only chests, so no tap is asked for.
        if (sums.Length == 0)
            yield break;

        foreach (var (index, sum) in sums.Index())
            icons.PopUp(sum, PrizeIcons.RowPlace(index, sums.Length));
        Darken(thirdDarkImage);
        // Slightly longer than the overlay's fade of 0.28 seconds, so the tap is awaited over a
        // dark screen.
        yield return Yielders.Get(0.32f);
        yield return Wait.For(Collect(sums, thirdDarkImage));
        yield return Yielders.Get(0.16f);
    }

    private IEnumerable<Wait> Collect(Prize[] shown, Shape overlay)
    {
        yield return Wait.For(prompt.AwaitTap());
        Lighten(overlay);
        icons.SendAway(shown, isToPlay: true);
        // Only gold needs the extra wait, for its coins to land.
        if (shown.Any(prize => prize.IsGold))
            yield return Yielders.Get(CoinFlightSeconds);
    }

    private Tween FillBar(BarStep step)
    {
        // The share of the bar to be filled sets the time. From 5 to 15 of 20 is 0.5, which the
        // curve turns into 0.75, hence 0.645 seconds; no gain at all still takes 0.258. The cast
        // keeps the division from being cut to whole numbers.
        var gain = Math.Clamp((float)(step.Current - step.Root) / step.Cost, 0, 1);
        return Tween.Value(this, step.Root, step.Current, barIncreaseDurationCurve.At(gain) * FullBarSeconds, count =>
        {
            barPro.Show((int)MathF.Round(count), step.Cost);
            // Comes after Show, which gets a rounded count, so the bar glides by the exact share
            // while the number moves in whole steps.
            barPro.Fill = count / step.Cost;
        }).Eased(barIncreaseCurve);
    }

    private static void Darken(Shape overlay)
    {
        overlay.IsOn = true;
        overlay.Faded(0).FadeTo(253 / 255f, 0.28f).Eased(Ease.OutSine);
    }

    /// <summary>
    /// The overlay is switched off only once it has faded out, so it does not vanish at a stroke.
    /// </summary>
    private static void Lighten(Shape overlay) => overlay.FadeTo(0, 0.24f).Eased(Ease.Linear).Then(() => overlay.IsOn = false);
}
