/*
 * Plays the reveal of a chest's prizes as one routine, from the darkening of the screen to the
 * callback. SetReward starts it; the chest idles until a tap, then opens, and PrizeIcons throws
 * out the prizes, which a second tap sends away. CloseAndComplete runs once the background has
 * faded out, so callBack has to be set by then.
 */
namespace Quorvel.Game.Events;

/// <summary>The full-screen opening of a rival event's chest. It only shows the prize, which its caller has granted.</summary>
public sealed class FrameClaimChest : UICanvasPrime
{
    private const float FadeSeconds = 0.5f;

    private readonly Shape img_bg;
    private readonly Ribbon title_trans;
    private readonly TreasureItem itemTreasureItem;
    private readonly PrizeIcons icons;
    private readonly TapPrompt prompt;

    public FrameClaimChest()
    {
        SortingOrder = Layers.Offer;
        img_bg = this.AddCover(Surfaces.Wash(Hue.Navy) with { Top = Hue.Navy.Ink, Bottom = Hue.Purple.Ink });
        title_trans = this.AddRibbon(default, 860, Hue.Gold).At(0, 620);
        itemTreasureItem = Add(new TreasureItem()).At(0, -140);
        itemTreasureItem.SetSize(TreasureItem.ShowPosition.HomeShow, isPop: false);
        icons = Add(new PrizeIcons());
        prompt = Add(new TapPrompt());
    }

    public Label txt_des => title_trans.Label;

    /// <summary>Whether the boosters fly on to the play button, rather than vanish.</summary>
    public bool ngoaiHome { get; set; }

    /// <summary>Runs once, when the prize has been sent away.</summary>
    public Action? callBack { get; set; }

    public void SetReward(RewardChestBundle[] rewardChestBundles, ChestLook indexChest, bool _ngoaiHome)
    {
        ngoaiHome = _ngoaiHome;
        // A second call restarts the reveal, rather than run two routines over the same widgets.
        StopRoutines();
        StartRoutine(PauseToChest(rewardChestBundles, indexChest));
    }

    private IEnumerable<Wait> PauseToChest(RewardChestBundle[] rewardChestBundles, ChestLook indexChest)
    {
        icons.HideAll();
        prompt.StopTap();
        itemTreasureItem.IsOn = title_trans.IsOn = false;
        // The closing fade of an earlier reveal may still be running, and its end would close this
        // one.
        img_bg.KillTweens();
        img_bg.Faded(0).FadeTo(0.98f, FadeSeconds);
        yield return Yielders.Get(FadeSeconds);

        itemTreasureItem.IsOn = title_trans.IsOn = true;
        itemTreasureItem.SetEffect(true);
        itemTreasureItem.SetupChestWithAnim(indexChest, isSpace: true);
        title_trans.Grow(1, 0.5f).Eased(Ease.OutBack);
        yield return Wait.For(prompt.AwaitTap());

        // PrizeIcons has one icon for each kind, so a kind given twice would end up showing only
        // its last amount.
        Prize[] prizes = [.. rewardChestBundles.Select(bundle => bundle.Prize)];
        itemTreasureItem.SetEffect(false);
        itemTreasureItem.PlayAnim(isIdle: false, isSpace: false);
        yield return Yielders.Get(indexChest.OpeningSeconds());
        yield return Wait.For(icons.FlyOut(prizes, itemTreasureItem.CanvasPlace));
        yield return Wait.For(prompt.AwaitTap());

        title_trans.ScaleTo(0, 0.3f).Eased(Ease.InBack);
        img_bg.FadeTo(0, FadeSeconds).Then(CloseAndComplete);
        // Gold leaves as coins that credit a pending amount, so the caller must have booked it, as
        // GrantForReveal does.
        icons.SendAway(prizes, isToPlay: ngoaiHome);
    }

    // The caller's screen comes back only once the frame has gone.
    private void CloseAndComplete()
    {
        Close();
        // Cleared before the call, so that a callback which opens the frame again can set a new
        // one and keep it.
        var done = callBack;
        callBack = null;
        done?.Invoke();
    }
}
