using Quorvel.Game.Minigame;
using Quorvel.Game.Monetisation;

namespace Quorvel.Game.Screens;

/// <summary>The top bar: gold, shop and settings. It also plays the reward effects of every other screen.</summary>
public sealed partial class CanvasFloatingStuff : UICanvasPrime
{
    private const int FirstLevelWithShop = 2;
    private const float TutorialDistance = 25.2f;

    private readonly int[] goldPerGain = new int[CoinFlight.CoinCount];
    private int currentGainIndex;

    /// <summary>The top bar, built on demand: in the minigame there may be none, and it stays closed.</summary>
    public static CanvasFloatingStuff cur => UIManager.ins.GetUICanvas<CanvasFloatingStuff>();

    private static CanvasFloatingStuff? Existing => UIManager.InsOrNull?.Find<CanvasFloatingStuff>();

    private bool isGoldPlusOn => goldPlusIcon.IsOn;

    public static void UpdateGold() => Existing?.goldText.Phrase = ResourcesDataFragment.cur.Gold;

    public static void SetPlusIcon(bool isOn) => Existing?.ShowPlus(isOn);

    public static void SetPlusIconDefault() => SetPlusIcon(true);

    /// <summary>Lifts the gold counter above every pop-up, or lets it down again.</summary>
    public void SetHighLightGold(bool isHighLight) => goldCanvas.SortingOrder = isHighLight ? Layers.RaisedGold : SortingOrder;

    /// <summary>
    /// Splashes a reward in the middle of the screen, and runs <paramref name="task"/> so many real seconds later.
    /// </summary>
    public void PopItemStuff(FloatingEffectType effectType, Vector2 pos = default, Action? task = null, float delay = 0.76f)
    {
        splashes.Play(effectType);
        AudioManager.ins.PlaySound(SoundType.ClaimStuff);
        if (task is not null)
            Timer.ScheduleSupreme(delay, task);
        CanvasGameplayMinigame.PopItemStuffStatic(effectType);
    }

    /// <summary>Flies gold that has been booked as pending into the counter, crediting a share with each coin.</summary>
    public void PopGoldNoff(Vector2 pos, int amount)
    {
        NukeGoldNoff();
        AudioManager.ins.PlaySound(SoundType.PopMoney);
        AudioManager.ins.MakeVibrate(HapticKind.MediumImpact);

        var share = amount / goldPerGain.Length;
        Array.Fill(goldPerGain, share);
        goldPerGain[^1] = amount - share * (goldPerGain.Length - 1);
        currentGainIndex = 0;
        coinFlight.Play(pos, goldIcon.CanvasPlace, amount, PopGainGoldEffect);
    }

    /// <summary>Stops the coins. Their gold stays pending until the next entry to home or a level.</summary>
    public void NukeGoldNoff()
    {
        coinFlight.Stop();
        goldGainEffect.Clear();
    }

    public void PopMoneyShortage(Vector2 pos)
    {
        sparkEffect.At(pos).Play();
        AudioManager.ins.PlaySound(SoundType.NotEnoughMoney);
        AudioManager.ins.MakeVibrate(HapticKind.MediumImpact);
        shortageToast.Show("topbar.not_enough_gold", pos);
    }

    /// <summary>Says, just above a button, that its price is more than the player has.</summary>
    public void PopMoneyShortage(Widget button) => PopMoneyShortage(button.CanvasPlace + new Vector2(0, 96));

    public void NukePopMoney() => shortageToast.Hide();

    public void PopVipMoney(Vector2 pos) => vipMoneyEffect.At(pos).Play(FloatingEffectType.GoldSplash);

    /// <summary>
    /// Hangs the bar in the scene, behind a spotlight. A bar that has been hung is built anew for the next level.
    /// </summary>
    public void ToCameraSpaceForTut() => (SceneDistance, isDestroyOnClose) = (TutorialDistance, true);

    public void ToOverlayCanvas() => SceneDistance = null;

    protected override void OnCreate()
    {
        if (!AdsManager.Ins.IsTabletOrSame())
            topRect.SafeAreaParentAdoption();
    }

    protected override void OnOpenCanvas()
    {
        var isHome = GrandManager.ins.IsHome;
        Alpha = 1;
        SetHighLightGold(false);
        UpdateGold();
        NukeGoldNoff();
        NukePopMoney();
        ShowPlus(LevelDataFragment.cur.gameData.level >= FirstLevelWithShop);
        shopIapButton.IsOn = isHome;
        vipMoneyEffect.Clear();
        goldCanvas.Place = isHome ? GoldHomePos : GoldIngamePos;
    }

    private static void OnClickShopIap() => Buttons.Open<CanvasIapShop>("BUTTON_IAP_SHOP_ICON");

    private static void OnClickSetting() => Buttons.Open<CanvasSetting>("BUTTON_SETTING");

    private void OnClickGoldButton()
    {
        if (isGoldPlusOn && !CanvasIapShop.IsOpen)
            Buttons.Open<CanvasIapShop>("BUTTON_IAP_SHOP_GOLD");
    }

    private void PopGainGoldEffect()
    {
        goldGainEffect.Play();
        goldIcon.PopIn(fromScale: 1.3f);
        AudioManager.ins.PlaySound(SoundType.SpinTick);
        if (currentGainIndex < goldPerGain.Length)
            ResourcesDataFragment.cur.AddGold(goldPerGain[currentGainIndex], "", isTruncatePending: true);
        currentGainIndex++;
    }
}
