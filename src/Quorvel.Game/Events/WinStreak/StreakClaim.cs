namespace Quorvel.Game.Events;

/// <summary>
/// The pop-up over the streak's board that shows a reached checkpoint's chest and rewards; any tap claims them.
/// </summary>
internal sealed class StreakClaim : Widget
{
    private readonly Widget claimPopRect;
    private readonly Image chest;
    private Stack? prizes;

    public StreakClaim(Action claimed)
    {
        this.AddDimmer();
        this.AddTapAnywhere("Anywhere", claimed);
        claimPopRect = this.AddGroup("Pop");
        claimPopRect.AddRays(1100).At(0, 330).Tinted(Hue.Gold.Light);
        chest = claimPopRect.AddImage("", 400).At(0, 330);
        claimPopRect.AddRibbon("streak.checkpoint", 760, Hue.Purple).At(0, 650);
        claimPopRect.AddButton("Claim", "common.claim", Hue.Green, claimed).At(0, -290);
    }

    public void Show(string chestSprite, IEnumerable<Prize> rewards)
    {
        (IsOn, chest.Sprite) = (true, chestSprite);
        prizes?.DestroyNow();
        prizes = claimPopRect.AddPrizes(rewards, 250).At(0, -20);
        claimPopRect.Scaled(0.05f).ScaleTo(1, 0.32f).Eased(Ease.OutSine);
    }
}
