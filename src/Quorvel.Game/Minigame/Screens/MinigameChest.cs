/*
 * Draws a chest as three widgets in one place, of which Show switches on at most one. The
 * claimable one alone is a button, so a locked or claimed chest does not answer a tap. Open plays
 * the lid and returns a wait for the caller's routine; it leaves the three widgets as they are, so
 * the caller must call Show afterwards.
 */
using Quorvel.Game.Events;
using Quorvel.Game.Theme;

namespace Quorvel.Game.Minigame;

/// <summary>One of the minigame's chests: locked, hopping to be claimed, or standing open.</summary>
internal sealed class MinigameChest : Widget
{
    private const float Side = 180;

    private readonly Widget locked;
    private readonly Widget claimable;
    private readonly Widget claimed;
    private readonly TreasureChestGiftAnim anim;

    public MinigameChest(ChestLook look, Action clicked)
    {
        locked = this.AddImage(look.Sprite(), Side);
        locked.AddImage("icons/lock", 70).At(56, -44);

        claimable = Add(new Button("Open", clicked)).Sized(Side);
        claimable.AddRays(Side * 1.5f).Tinted(Hue.Gold.Main);
        anim = claimable.Add(new TreasureChestGiftAnim(look, Side, ChestLooks.ChestOpeningSeconds));

        claimed = this.AddGroup("Claimed");
        claimed.AddImage($"{look.Sprite()}-base", Side).Faded(0.75f);
        claimed.AddImage("icons/tick", 96).At(0, 24);
    }

    public void Show(bool isEarned, bool isClaimed)
    {
        (locked.IsOn, claimable.IsOn, claimed.IsOn) = (!isEarned && !isClaimed, isEarned && !isClaimed, isEarned && isClaimed);
        // Open leaves the lid raised, so the animation is set back before it may idle again.
        anim.Reset();
        if (claimable.IsOn)
            anim.PlayAnim(isIdle: true, isSpace: true);
    }

    /// <summary>Starts the opening; the wait ends as the lid flies up.</summary>
    public Wait Open()
    {
        anim.SetChestState(isOpen: true, isFastToEnd: false);
        // The same length is given to the animation in the constructor, which keeps the wait and
        // the lid in step.
        return Wait.Seconds(ChestLooks.ChestOpeningSeconds);
    }
}
