using Quorvel.Game.Screens;

namespace Quorvel.Game.Events;

/// <summary>The chest of the streak's next checkpoint. A tap shows what it holds, until the next press.</summary>
internal sealed class WinstreakChest : Widget
{
    private const float PrizeSide = 140;

    private readonly Image picture;
    private readonly Shape popRect;
    private readonly PopChatBox bubble;

    public WinstreakChest(float side)
    {
        picture = Add(new Button("Chest", OnClickChest)).Sized(side).AddImage("", side).Pulsing(0.03f);
        this.AddSparkles(side, side);
        popRect = this.AddCard(Hue.Cream, 0, PrizeSide + 40).Named("Bubble").Pivoted(1, 0).At(side / 2, side / 2);
        bubble = Attach(new PopChatBox(popRect));
    }

    /// <summary>The chests grow finer with each third of the ladder.</summary>
    public static string SpriteOf(int checkPoint) =>
        (ChestLook.Wood + 3 * (checkPoint - 1) / (WinstreakDataFragment.cur.checkPoints.Count - 1)).Sprite();

    public void SetPos(Vector2 pos) => Place = pos;

    /// <summary>Becomes the chest of a checkpoint; beyond the last one there is none.</summary>
    public void SetRewardBubble(int index)
    {
        var rewards = WinstreakDataFragment.cur.rewardBundlesList.ElementAtOrDefault(index)?.list;
        IsOn = rewards is not null;
        if (rewards is null)
            return;

        picture.Sprite = SpriteOf(index);
        popRect.Children.SingleOrDefault()?.DestroyNow();
        popRect.Width = rewards.Count * PrizeSide + 40;
        popRect.AddPrizes(rewards.Select(reward => reward.Prize), PrizeSide).At(popRect.LocalRect.Centre);
    }

    public void OnClickChest()
    {
        if (WinstreakDataFragment.cur.IsOutLevel() || FindAbove<CanvasWinstreak>() is { IsClaimReady: true })
            return;

        bubble.OnClickChest();
    }
}
