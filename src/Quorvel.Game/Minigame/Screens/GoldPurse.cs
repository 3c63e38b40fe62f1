/*
 * Shows the player's gold on a button that leads to the shop, and a notice when gold is short.
 * OnFrame compares the balance with the last one drawn, so the counter follows changes made
 * elsewhere without being told. The screens call Reset as they open and PopMoneyShortage when a
 * spend is refused.
 */
using Quorvel.Game.Monetisation;
using Quorvel.Game.Screens;
using Quorvel.Game.Theme;

namespace Quorvel.Game.Minigame;

/// <summary>The gold counter of the screens that have no top bar. It leads to the shop, and says when gold is short.</summary>
internal sealed class GoldPurse : Widget
{
    private const float ToastLift = 96;

    private readonly Label goldText;
    private readonly Toast shortage;
    /// <summary>
    /// Null until the first drawing, so that even a balance of 0 is written then.
    /// </summary>
    private int? shown;

    public GoldPurse()
    {
        var button = Add(new Button("Gold", OnClickGoldButton)).Sized(280, 84).At(-350, CanvasFloatingStuff.RowY);
        button.AddShape(Surfaces.Card(Hue.Cream, ShapeStyle.Round) with { OutlineColour = Lettering.Ink, Lip = 8 }).Filling();
        button.AddImage("items/coin", 100).At(-120, 2);
        goldText = button.AddLabel(default, Lettering.Brown(48), 146).At(6, 4);
        button.AddBadge(default, Hue.Green, 68).At(112, 0).AddImage("icons/plus", 42).At(0, 2);
        shortage = Add(new Toast(560, 96, rise: 6, holdSeconds: 0.84f));
    }

    public void UpdateGold()
    {
        // Spares the label a new text on frames where the gold has not changed.
        if (shown != ResourcesDataFragment.cur.Gold)
            goldText.Phrase = (shown = ResourcesDataFragment.cur.Gold).Value;
    }

    public void PopMoneyShortage(Widget button)
    {
        Board.BoardSounds.Play(SoundType.NotEnoughMoney, HapticKind.MediumImpact);
        // Placed from the button that was pressed, so one notice serves any button on the screen.
        shortage.Show("topbar.not_enough_gold", button.CanvasPlace + Vector2.UnitY * ToastLift);
    }

    public void Reset()
    {
        shortage.Hide();
        UpdateGold();
    }

    protected override void OnFrame() => UpdateGold();

    private static void OnClickGoldButton()
    {
        if (CanvasIapShop.IsOpen)
            return;

        AudioManager.Click();
        UIManager.ins.OpenUI<CanvasIapShop>();
    }
}
