using Quorvel.Game.Monetisation;
using Quorvel.Game.Theme;

namespace Quorvel.Game.Minigame;

/// <summary>The pieces that the minigame's panels have in common.</summary>
internal static class MinigameKit
{
    public const float PanelSide = 900;
    public const float PopFrom = 0.05f;
    public const float ButtonX = 196, ButtonY = -308, ButtonWidth = 368;

    /// <summary>A square pop-up with a picture in rays of light and a line of text, leaving room for a row of buttons.</summary>
    public static Popup AddStory(this Widget parent, Phrase title, Hue hue, string sprite, Phrase text, Action? closed = null)
    {
        var popup = parent.AddPopup(title, PanelSide, PanelSide, closed, hue);
        var card = popup.Panel.AddCard(Hue.Teal, 760, 360).At(0, 160);
        card.AddGroup("Light").Filling(6, 6, 6, 16).Masking().AddRays(760);
        card.AddImage(sprite, 520, 290).At(0, 6).Bobbing();
        popup.Panel.AddLabel(text, Lettering.Brown(46), 760, lines: 3).At(0, -122);
        return popup;
    }

    /// <summary>The choice between gold and an advertisement; returns the gold button.</summary>
    public static KitButton AddPrices(this Widget parent, int gold, Action paid, Action watched, float y = ButtonY)
    {
        parent.AddRewardedButton("Advertisement", "common.free", watched, ButtonWidth).At(ButtonX, y);
        return parent.AddButton("Pay", Kit.Price(gold), Hue.Green, paid, ButtonWidth).At(-ButtonX, y);
    }

    /// <summary>Such as "2/5".</summary>
    public static string AsFraction(this (int Part, int Whole) count) => $"{count.Part}/{count.Whole}";
}
