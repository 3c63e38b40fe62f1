using Quorvel.Game.Theme;

namespace Quorvel.Game.Monetisation;

/// <summary>What a purchase does besides adding goods: a line for each thing, after its icon.</summary>
public sealed class PerkList : Stack
{
    public PerkList(float width, float textSize, params (string Sprite, Phrase Text)[] perks)
        : base(Axis.Vertical, gap: textSize * 0.3f)
    {
        var side = textSize * 1.5f;
        foreach (var (sprite, text) in perks)
        {
            var line = this.AddGroup("Perk").Sized(width, side);
            line.AddImage(sprite, side).At((side - width) / 2, 0);
            line.AddLabel(text, Lettering.Brown(textSize), 0).Filling(side + 14, 0, 0, 0).Aligned(TextAlign.Left);
        }
    }

    /// <summary>The perks that every VIP pass has.</summary>
    public static PerkList OfPass(float width, float textSize) => new(width, textSize,
        ("items/no-ads", "vip.perk_ads"), ("items/slot", "vip.perk_slot"),
        ("items/coin", Phrase.Of("vip.perk_gold", VipPassDataFragment.VIP_TICKET_NUM)));
}
