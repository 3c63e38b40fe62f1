/*
 * Plays the treasure item's moves on home as coroutines for a caller to run in turn. A move starts
 * its tweens at once, and its closing wait only says when the caller may go on; landing effects,
 * hiding and swaps of picture hang on the end of a tween instead. Places come from home's widgets,
 * so home must be built first, and the item's resting and large sizes come from SizeAt.
 */
using static Quorvel.Game.Events.TreasureDataFragment;

namespace Quorvel.Game.Events;

// The item's moves on the home screen. Each starts its tweens and then waits a set time, which some of them outlast.
public sealed partial class TreasureItem
{
    private static HomeTreasureModule Home => HomeTreasureModule.cur;

    private static Curve ShowCurve => AssetHolder.ins.treasurePopShowOnDisplayCurve;

    public IEnumerable<Wait> PopMorphing(RewardBundle targetRewardBundle)
    {
        // The old picture shrinks to nothing before it is swapped, so the change itself is not
        // seen. The caller goes on at 0.48 s, while the new picture, growing for 0.24 s from 0.42
        // s, is full at about 0.66 s.
        this.ScaleTo(0, 0.42f).Eased(AssetHolder.ins.treasurePopDisplayCurve).Then(() =>
        {
            Cue.Thump(SoundType.ClaimStuff);
            BurstInto(targetRewardBundle);
        });
        yield return Yielders.Get(0.48f);
    }

    public IEnumerable<Wait> PopOutOnlyMorphing(RewardBundle targetRewardBundle)
    {
        BurstInto(targetRewardBundle);
        yield return Yielders.Get(0.38f);
    }

    public IEnumerable<Wait> PopBackToDisPlayForObject()
    {
        // Ends with the item off, at half size and with a faded count. SetupForObject restores
        // scale and count, but not IsOn.
        this.FlyTo(Home.objectiveIconRect.CanvasPlace, 0.68f).Eased(Ease.InSine).Then(() =>
        {
            Home.objectiveEffect.Play();
            IsOn = false;
            Cue.Thump(SoundType.SpinEnd);
        });
        this.ScaleTo(0.5f, 0.62f).Eased(Ease.InSine);
        normalItemObject.Amount.FadeTo(0, 0.38f).Eased(Ease.Linear);
        yield return Yielders.Get(0.72f);
    }

    public IEnumerable<Wait> PopOnShow()
    {
        this.Grow(SizeAt(ShowPosition.HomeShow), 0.36f).Eased(ShowCurve);
        yield return Yielders.Get(0.36f);
    }

    public IEnumerable<Wait> PopDisappear()
    {
        this.ScaleTo(0, 0.36f).Eased(Ease.Linear);
        yield return Yielders.Get(0.32f);
    }

    public IEnumerable<Wait> PopBackToDisPlayForItem()
    {
        this.ScaleTo(SizeAt(ShowPosition.HomeDisplay), 0.56f).Eased(Ease.InSine);
        // The landing at 0.56 s starts a bounce of 0.18 s, so the caller, released at 0.58 s, goes
        // on during it.
        Jump(Home.itemRestRect, power: 0.28f, 0.56f).Then(() =>
        {
            this.PunchScale(new Vector3(0.12f, -0.18f, 0), 0.18f, swingsPerSecond: 1);
            Cue.Thump(SoundType.PopItem);
        });
        yield return Yielders.Get(0.58f);
    }

    public IEnumerable<Wait> PopFromDisplayToShowMain()
    {
        Cue.Thump(SoundType.ClaimStuff);
        Jump(Home.singleItemShowRect, power: 0.16f, 0.56f);
        this.ScaleTo(SizeAt(ShowPosition.HomeShow), 0.52f).Eased(Ease.Linear);
        yield return Yielders.Get(0.58f);
    }

    public IEnumerable<Wait> PopFromDisplayToShowMainChest()
    {
        Cue.Thump(SoundType.PopMoney);
        Jump(Home.chestShowRect, power: 0.16f, 0.62f);
        this.ScaleTo(SizeAt(ShowPosition.HomeShow), 0.56f).Eased(Ease.Linear);
        yield return Yielders.Get(0.64f);
    }

    public IEnumerable<Wait> PopFromShowToPlay()
    {
        this.FlyToPlayButton().Then(() => SetEffect(false));
        yield return Yielders.Get(0.62f);
    }

    private Tween Jump(Widget marker, float power, float seconds) =>
        this.JumpTo(marker.Position, power, seconds).Eased(Ease.Linear);

    private void BurstInto(RewardBundle reward)
    {
        popExplodeEffect.Play();
        // This also destroys a chest that is still on show, so a chest can burst straight into a
        // picture.
        SetupItemIcon(reward);
        this.Grow(SizeAt(ShowPosition.HomeDisplay), 0.24f).Eased(ShowCurve);
    }
}
