/*
 * Shows one thing at a time in one of two forms: a still tile with a picture and perhaps a count,
 * or an animated chest. ShowPicture and SetupChestWithAnim switch between them, and both first
 * destroy the chest that was there, so two never overlap. Place, glow and size are set apart from
 * the contents, except that SetupForObject also resets the scale.
 */
using Quorvel.Game.Board;
using static Quorvel.Game.Events.TreasureDataFragment;

namespace Quorvel.Game.Events;

/// <summary>The large treasure item: a reward as a picture, a chest come to life, or the objectives just collected.</summary>
public sealed partial class TreasureItem : Widget
{
    private const float Side = 280;

    private readonly Widget bgEffect;
    private readonly RewardTile normalItemObject;
    private readonly SpriteEmitter popExplodeEffect;
    /// <summary>
    /// Null while the tile is the form on show.
    /// </summary>
    private TreasureChestGiftAnim? currentTreasureChestGiftAnim;

    public TreasureItem()
    {
        bgEffect = this.AddGroup("Glow").Off();
        bgEffect.AddRays(Side * 2.3f).Tinted(Hue.Gold.Light).Faded(0.7f);
        bgEffect.AddImage("effects/glow", Side * 1.5f).Tinted(Hue.Gold.Light);
        bgEffect.AddSparkles(Side * 1.3f, Side * 1.3f);
        normalItemObject = this.AddRewardTile("", default, Side);
        popExplodeEffect = this.AddSplash();
    }

    /// <summary>Resting on the home widget, or shown large in the middle of the screen.</summary>
    public enum ShowPosition
    {
        HomeDisplay,
        HomeShow,
    }

    public static string ObjectiveSprite(TreasureType type) =>
        type == TreasureType.Minion ? "treasure/passenger" : "treasure/bus";

    public void SetupItemIcon(RewardBundle rewardBundle)
    {
        // Prize casts the reward's flag straight to a PrizeKind, which fits items only; a chest or
        // gift takes its picture from Look and passes no count.
        if (rewardBundle.IsItem)
            ShowPicture(rewardBundle.Prize.Sprite(), rewardBundle.Prize.Caption());
        else
            ShowPicture(rewardBundle.Look().Sprite(), default);
    }

    public void SetupForObject(int amount, TreasureType treasureType)
    {
        ShowPicture(ObjectiveSprite(treasureType), amount);
        // PopBackToDisPlayForObject leaves the scale at 0.5, so each new showing starts again from
        // full size.
        Scale = 1;
    }

    public void SetupChestWithAnim(RewardBundle rewardBundle) => SetupChestWithAnim(rewardBundle.Look(), isSpace: false);

    public void SetupChestWithAnim(ChestLook look, bool isSpace)
    {
        // The old chest must go before the field is overwritten, or NukeChestAnim could no longer
        // reach it.
        NukeChestAnim();
        normalItemObject.IsOn = false;
        currentTreasureChestGiftAnim = Add(new TreasureChestGiftAnim(look, Side, look.OpeningSeconds()));
        PlayAnim(isIdle: true, isSpace);
    }

    /// <summary>
    /// Does nothing when no chest is set up.
    /// </summary>
    public void PlayAnim(bool isIdle, bool isSpace) => currentTreasureChestGiftAnim?.PlayAnim(isIdle, isSpace);

    public void NukeChestAnim()
    {
        currentTreasureChestGiftAnim?.DestroyNow();
        currentTreasureChestGiftAnim = null;
    }

    public void SetSize(ShowPosition showPosition, bool isPop)
    {
        if (isPop)
            this.Grow(SizeAt(showPosition), 0.32f).Eased(Ease.OutSine);
        else
            Scale = SizeAt(showPosition);
    }

    public void SetAnchorPos(Widget marker) => CanvasPlace = marker.CanvasPlace;

    public void SetEffect(bool isOn) => bgEffect.IsOn = isOn;

    /// <summary>
    /// Only the X of the configured size counts, used as one scale for the whole item.
    /// </summary>
    private static float SizeAt(ShowPosition position) =>
        (position == ShowPosition.HomeShow ? Config.cur.treasureHomeShowSize : Config.cur.treasureHomeDisplaySize).X;

    // A picture with no count under it has the whole tile to itself.
    private void ShowPicture(string sprite, Phrase count)
    {
        NukeChestAnim();
        normalItemObject.IsOn = true;
        // On the 280 tile a lone picture is 252 wide and centred; with a count it is about 202
        // wide and raised by about 25 to leave room below.
        var (share, lift) = count.IsEmpty ? (0.9f, 0) : (0.72f, 0.09f);
        normalItemObject.Icon.Sized(Side * share).At(0, Side * lift).Sprite = sprite;
        normalItemObject.Amount.Faded(1).Phrase = count;
    }
}
