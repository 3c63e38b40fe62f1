/*
 * Builds the fixed widgets of a pass's shop box on the sheet that InAppBox lays out. The
 * constructor only creates them: SetPanelState later chooses between the buy button and the group
 * for a running pass, and CountDown writes the text of the time tag. Inside that group a claim
 * button and an inert twin take turns.
 */
using Quorvel.Game.Theme;

namespace Quorvel.Game.Monetisation;

public sealed partial class IapShopVipBox
{
    private readonly Widget lockPanelObject;
    private readonly Widget unlockPanelObject;
    private readonly KitButton claimDailyButtonObject;
    private readonly KitButton dummyClaimButtonObject;
    private readonly Label timeLeftText;
    private readonly Widget popObject;

    public IapShopVipBox(VipType vipType) : base(vipType.ToString(), PassTicket.TitleOf(vipType), PassTicket.HueOf(vipType))
    {
        this.vipType = vipType;
        var id = IAPPrime.IdOf(vipType);
        Sheet.Add(new PassTicket(vipType, 270)).At(PictureX, 0);
        Sheet.Add(PerkList.OfPass(420, 36)).At(50, 0);
        Sheet.AddPictureButton("Chest", "chests/royal", OnClickChest, 160).At(380, 0).AddImage("icons/info", 56).At(58, 58);
        timeLeftText = this.AddTag(default, 300, 50, "icons/clock").At(PictureX + 25, Height / 2 - 20).Label;

        lockPanelObject = AddBuyButton(id);
        // Takes the place and size of the buy button, which must therefore be built first, so that
        // either can stand in for the other.
        unlockPanelObject = this.AddGroup("Running").At(lockPanelObject.Place);
        var size = lockPanelObject.Size;
        claimDailyButtonObject =
            unlockPanelObject.AddButton("Claim", "common.claim", Hue.Orange, OnClaimDaily, size.X, size.Y).Pulsing(0.03f);
        dummyClaimButtonObject = unlockPanelObject.AddButton("Claimed", "vip.claimed", Hue.Slate, null, size.X, size.Y);
        dummyClaimButtonObject.IsLive = false;

        popObject = Sheet.AddCard(Hue.Navy, 640, 190).Named("Bubble").Pivoted(1, 0.5f).At(290, 0);
        popObject.Add(new GoodsRow(140)).Showing(IAPPrime.GoodsOf(id)).At(-320, 6);
    }
}
