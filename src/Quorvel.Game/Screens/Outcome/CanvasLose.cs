/*
 * Takes a defeat from the opening of the screen to one of its exits. A revive, whether by gold,
 * advertisement or the free call, ends in Revive, which closes the screen without booking a
 * defeat. Declining leads, after a warning if a streak is at stake, to PopSecond, which books it
 * and shows Retry and Home. LoseType has to be set before opening, as both the texts and the
 * booking read it.
 */
using Quorvel.Game.Analytics;
using Quorvel.Game.Board;
using Quorvel.Game.Events;
using Quorvel.Game.Monetisation;

namespace Quorvel.Game.Screens;

/// <summary>The defeat screen: first the offer of a revive, then, once that is declined, Retry and Home.</summary>
public sealed partial class CanvasLose : UICanvasPrime
{
    private const float PeekSeconds = 0.32f;
    private const string PackPlacement = "LOSE_CANVAS";

    /// <summary>
    /// True while the streak warning is still owed: set at each opening and cleared by the first
    /// press on the close button.
    /// </summary>
    private bool isStreakLosePop;

    /// <summary>Why the level was lost; the board sets it before opening the screen.</summary>
    public static string LoseType { get; set; } = "";

    /// <summary>Makes the defeat final, and books it.</summary>
    public void PopSecond()
    {
        (firstPanel.IsOn, secondPanel.IsOn) = (false, true);
        secondPanel.PopIn();
        Defeat.Book(LoseType);
    }

    public void CheckExtraPack()
    {
        if (BuyingPackDataFragment.cur.CheckExtraRevivePackAvailable(out _))
            packs.Rotate(startsOnSecond: true);
        else
            packs.ShowFirstOnly();
    }

    public void CheckHomeButton()
    {
        // The count already includes this defeat, as opening raises it first. With a limit of 1,
        // the first defeat offers the advertisement (1 <= 1) and the second does not.
        adsReviveButton.IsOn = GrandManager.ins.LoseNumInOneGo <= GrandManager.ins.adsConfig.numReviveRw;
        moneyButton.X = adsReviveButton.IsOn ? -ButtonX : 0;
        homeButton.IsOn = !LevelDataFragment.cur.IsBabySitLevel();
        retryButton.X = homeButton.IsOn ? ButtonX : 0;
    }

    /// <summary>A revive for nothing. No control of the player's leads here.</summary>
    public void OnClickFreeRevive()
    {
        AudioManager.Click();
        Revive();
    }

    protected override void OnOpenCanvas()
    {
        // Has to come before CheckHomeButton, which compares this count with the limit.
        GrandManager.ins.LoseNumInOneGo++;
        (firstPanel.IsOn, secondPanel.IsOn) = (true, false);
        firstPanel.PopIn();
        ShowReason();
        isStreakLosePop = WinstreakDataFragment.cur.IsNeedToNoffLoseStreak();
        AudioManager.ins.PlaySound(SoundType.Lose);
        CanvasFloatingStuff.cur.SetHighLightGold(true);
        moneyButton.Caption.Phrase = Phrase.Raw($"{Kit.Coin} {Config.cur.goldPerRevive}");
        CheckHomeButton();
        packs.IsOn = LevelDataFragment.cur.gameData.level >= AdsManager.Ins.Babysit_Level;
        // A peek may have left the screen faded or still fading when it last closed, so each
        // opening starts from full alpha.
        this.KillTweens();
        Alpha = 1;

        UIManager.ins.CloseUI<CanvasIapShop>();
        UIManager.ins.CloseUI<CanvasSetting>();
        UIManager.ins.CloseUI<CanvasEmergencyBooster>();
        // Only after the carousel is switched on or off, because its OnDisable puts it back to
        // rest and would end a rotation begun earlier.
        if (packs.IsOn)
            CheckExtraPack();
    }

    protected override void OnCloseCanvas()
    {
        CanvasFloatingStuff.cur.SetHighLightGold(false);
        CanvasFloatingStuff.cur.NukePopMoney();
    }

    private static void Report(string result) => FirebaseManager.Ins.REVIVE_offer_popup(LevelDataFragment.cur.LevelText, result);

    private static void OnClickRetry()
    {
        AudioManager.Click();
        Defeat.Leave("LOSE_RETRY", () => GrandManager.ins.InToGame());
    }

    private static void OnClickBack()
    {
        AudioManager.Click();
        Defeat.Leave("LOSE_BACK", () => GrandManager.ins.IntoHome());
    }

    private static void OnBoughtPack() => BuyingPackDataFragment.cur.TriggerExtraRevivePack();

    private static void OnBoughtExtraPack() => BuyingPackDataFragment.cur.OnBuyExtraRevivePack();

    private void OnClickReviveGold()
    {
        AudioManager.Click();
        // Gold equal to the price is enough. When short, the player sees the shortage notice,
        // nothing is taken, and the screen stays open for another choice.
        if (ResourcesDataFragment.cur.Gold < Config.cur.goldPerRevive)
        {
            CanvasFloatingStuff.cur.PopMoneyShortage(moneyButton);
            return;
        }

        ResourcesDataFragment.cur.AddGold(-Config.cur.goldPerRevive, "LOSE_REVIVE");
        Revive();
        Report("ticket_spend");
    }

    private void OnClickRevive()
    {
        AudioManager.Click();
        // The revive hangs on the paid callback alone; with null for the other one, an unpaid
        // advertisement changes nothing here.
        AdsManager.Ins.ShowRewardedAd("REVIVE", Paid, null);

        void Paid()
        {
            Revive();
            Report("ads_reward");
            AppsflyerEventRegister.af_ads_reward_revive();
        }
    }

    // With a streak at stake, the first press only warns.
    private void OnClickExit()
    {
        AudioManager.Click();
        if (isStreakLosePop)
        {
            isStreakLosePop = false;
            WarnOfStreak();
            return;
        }

        PopSecond();
        Report("lose");
    }

    private void OnHandTouchPanel(PointerEvent pointer) => Peek(alpha: 0);

    private void OnHAndReleasePanel(PointerEvent pointer) => Peek(alpha: 1);

    private void Peek(float alpha)
    {
        // A quick release can come before the fade-out has ended. Stopping that fade first keeps
        // two tweens from pulling the alpha in opposite directions.
        this.KillTweens();
        this.FadeTo(alpha, PeekSeconds);
    }

    private void Revive()
    {
        TransportCenter.cur.ReviveTransport();
        Close();
    }
}
