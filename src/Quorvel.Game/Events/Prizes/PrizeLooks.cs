using Quorvel.Game.Screens;

namespace Quorvel.Game.Events;

/// <summary>How a prize looks, and how its arrival is shown.</summary>
public static class PrizeLooks
{
    public static string Sprite(this Prize prize) => prize switch
    {
        { Kind: PrizeKind.Refresh } => "items/refresh",
        { Kind: PrizeKind.Clear } => "items/clear",
        { Kind: PrizeKind.Sort } => "items/sort",
        { Amount: < 30 } => "items/coins-1",
        { Amount: < 100 } => "items/coins-2",
        { Amount: < 400 } => "items/coins-3",
        _ => "items/coins-4",
    };

    public static Phrase Caption(this Prize prize) => prize.IsGold ? prize.Amount : Kit.Times(prize.Amount);

    /// <summary>The top bar's splash for a prize that is credited at once.</summary>
    public static void Splash(this Prize prize) => CanvasFloatingStuff.cur.PopItemStuff(prize.Kind switch
    {
        PrizeKind.Gold => FloatingEffectType.GoldSplash,
        PrizeKind.Refresh => FloatingEffectType.RefreshSplash,
        PrizeKind.Clear => FloatingEffectType.ClearSplash,
        _ => FloatingEffectType.SortSplash,
    });

    /// <summary>Sends booked gold to the counter; the coins credit it as they land.</summary>
    public static void FlyCoins(this Prize gold, Vector2 from) => CanvasFloatingStuff.cur.PopGoldNoff(from, gold.Amount);

    /// <summary>Sends a shown booster to home's play button, where it vanishes in a splash.</summary>
    public static Tween FlyToPlayButton(this Widget item)
    {
        var target = CanvasHome.cur.playButton.CanvasPlace;
        item.ScaleTo(0.72f, 0.48f).Eased(Ease.InSine);
        return item.FlyTo(target, 0.56f).Eased(AssetHolder.ins.treasurePopToPlayCurve).Then(() =>
        {
            item.IsOn = false;
            HomeTreasureModule.cur.PopBlinkEffect();
            Cue.Thump(SoundType.PopItem);
        });
    }
}
