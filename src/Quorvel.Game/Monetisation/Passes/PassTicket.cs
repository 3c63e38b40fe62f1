using Quorvel.Game.Theme;

namespace Quorvel.Game.Monetisation;

/// <summary>The picture of a VIP pass: a ticket in the pass's colour, with a crown and its days.</summary>
public sealed class PassTicket : Widget
{
    public PassTicket(VipType pass, float width)
    {
        Size = new Vector2(width, width * 0.6f);
        var ticket = this.AddImage("offers/ticket", width, Height).Tinted(HueOf(pass).Light).Turned(8);
        ticket.AddImage("items/vip", width * 0.42f).At(-width * 0.1f, width * 0.01f);
        ticket.AddLabel(VipPassDataFragment.DaysOf(pass), Lettering.White(width * 0.17f), width * 0.24f).At(width * 0.33f, 0);
    }

    public static Hue HueOf(VipType pass) => pass switch { VipType.Vip_3 => Hue.Teal, VipType.Vip_7 => Hue.Pink, _ => Hue.Gold };

    public static Phrase TitleOf(VipType pass) => Phrase.Of("vip.title", VipPassDataFragment.DaysOf(pass));
}
