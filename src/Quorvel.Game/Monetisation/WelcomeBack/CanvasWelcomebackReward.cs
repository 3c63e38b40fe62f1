/*
 * Shows the welcome-back goods in a popup and pays them in OnOpenCanvas. The row of goods and
 * ProcessReward both read WelcomeBackDataFragment.Reward, so what is shown is what is paid.
 * ProcessReward tests no flag, so each opening pays again, and the opener must make sure that a
 * gift is due.
 */
using Quorvel.Game.Analytics;
using Quorvel.Game.Screens;
using Quorvel.Game.Theme;

namespace Quorvel.Game.Monetisation;

/// <summary>The gift for a returning player. It is granted as the screen opens, so that no way of leaving can lose it.</summary>
public sealed class CanvasWelcomebackReward : UICanvasPrime
{
    private readonly Popup popup;

    public CanvasWelcomebackReward()
    {
        SortingOrder = Layers.Offer;
        popup = this.AddPopup("welcome_back.title", 880, 1120, hue: Hue.Green);
        popup.Panel.AddRays(640).At(0, 240).Tinted(Hue.Gold.Main);
        popup.Panel.AddImage("offers/welcome-back", 400).At(0, 250).Bobbing();
        popup.Panel.AddLabel("welcome_back.blurb", Lettering.Brown(42), 740, lines: 2).At(0, -20);
        popup.Panel.AddWell(770, 220).At(0, -205).Add(new GoodsRow(165, Hue.Cream)).Showing(WelcomeBackDataFragment.Reward);
        popup.Panel.AddButton("Claim", "common.claim", Hue.Green, OnClickClaim).At(0, -415);
        this.AddConfetti();
    }

    /// <summary>
    /// Static, so it can be read without a reference to the canvas.
    /// </summary>
    public static bool IsOpen { get; private set; }

    protected override void OnOpenCanvas()
    {
        IsOpen = true;
        popup.PopIn();
        WelcomeBackDataFragment.cur.ProcessReward();
        FirebaseManager.Ins.g_claim_7days_offline();
        AudioManager.ins.PlaySound(SoundType.Win);
    }

    protected override void OnCloseCanvas() => IsOpen = false;

    /// <summary>
    /// Adds no goods, since they were paid on opening; it only plays the splash and closes.
    /// </summary>
    private void OnClickClaim()
    {
        AudioManager.Click();
        CanvasFloatingStuff.cur?.PopItemStuff(FloatingEffectType.GoldSplash);
        Close();
    }
}
