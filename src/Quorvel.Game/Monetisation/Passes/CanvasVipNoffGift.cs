/*
 * Thanks the player after a pass is bought. The constructor builds one gift group per VipType, all
 * in the same place; OnVipPass opens the canvas and then calls Setup, which leaves on only the
 * group of the bought pass.
 */
using Quorvel.Game.Theme;

namespace Quorvel.Game.Monetisation;

/// <summary>Thanks the player for a pass, and shows what came with it.</summary>
public sealed class CanvasVipNoffGift : UICanvasPrime
{
    private const float FadeSeconds = 0.32f;

    private readonly Widget[] gifPanel;

    public CanvasVipNoffGift()
    {
        SortingOrder = Layers.Shop + 1;
        var panel = this.AddPopup("vip.thanks", 880, 1240, hue: Hue.Purple).Panel;
        panel.AddRays(620).At(0, 330).Tinted(Hue.Gold.Main);
        gifPanel = [.. Enum.GetValues<VipType>().Select(pass => AddGift(panel, pass))];
        panel.Add(PerkList.OfPass(480, 42)).At(30, -5);
        panel.AddButton("Continue", "common.ok", Hue.Green, OnClickClose).At(0, -480);
        this.AddConfetti();
    }

    /// <summary>
    /// Compares array positions with enum values. GetValues sorts by value, so this holds as long
    /// as VipType counts up from 0 without gaps.
    /// </summary>
    public void Setup(VipType vipType)
    {
        for (var i = 0; i < gifPanel.Length; i++)
            gifPanel[i].IsOn = i == (int)vipType;
    }

    protected override void OnOpenCanvas()
    {
        // Ends a fade left from before, which would compete with the new one over Alpha.
        this.KillTweens();
        (IsLive, Alpha) = (false, 0);
        this.FadeTo(1, FadeSeconds).Eased(Ease.Linear).Then(() => IsLive = true);
    }

    private static Widget AddGift(Widget panel, VipType pass)
    {
        var gift = panel.AddGroup(pass.ToString());
        gift.Add(new PassTicket(pass, 420)).At(0, 360).Bobbing();
        gift.AddLabel(PassTicket.TitleOf(pass), Lettering.Gold(60), 740).At(0, 170);
        // Read once, when the canvas is built; that suffices because a pass, unlike a seasonal
        // pack, has fixed goods.
        gift.AddWell(770, 220).At(0, -265).Add(new GoodsRow(165, Hue.Cream)).Showing(IAPPrime.GoodsOf(IAPPrime.IdOf(pass)));
        return gift;
    }

    private void OnClickClose()
    {
        AudioManager.Click();
        Close();
    }
}
