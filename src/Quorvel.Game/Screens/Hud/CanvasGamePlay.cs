/*
 * Runs the HUD during a level: each opening refreshes the boosters, the banner, the notice and the
 * level plate. Static methods let the board post notices and hide the boosters; they go through
 * cur and do nothing while there is no HUD. A tap on a booster leads to the selling pop-up, to a
 * notice saying why it cannot work, or to its start on the board. On a tutorial level the same
 * pop-up is opened after a short block on input and gives the booster away.
 */
using Quorvel.Game.Board;
using Quorvel.Game.Monetisation;

namespace Quorvel.Game.Screens;

/// <summary>The HUD over a level: its number, the boosters, the hard-level banner and the board's notices.</summary>
public sealed partial class CanvasGamePlay : UICanvasPrime
{
    /// <summary>
    /// These texts serve as keys and are not shown: NoticeOf turns each into a translatable phrase.
    /// A new one needs its own case there, or the notice comes up empty.
    /// </summary>
    public const string OUT_OF_SLOT = "OUT OF SLOT";
    public const string ONE_SPACE_LEFT = "ONE SPACE LEFT!";
    public const string NO_CAR_TO_SORT = "NO CAR TO SORT";
    public const string CANT_MOVE_THIS_CAR = "CAN'T MOVE THIS CAR";
    public const string CANT_REFRESH_NOW = "CAN'T REFRESH NOW";
    public const string VIP_SLOT_TAKEN = "VIP SLOT TAKEN";
    public const string AMBULANCE_NOT_ARRIVE_IN_TIME = "AMBULANCE NOT ARRIVE IN TIME";
    public const string FIRE_TRUCK_NOT_ARRIVE_IN_TIME = "FIRE TRUCK NOT ARRIVE IN TIME";

    private const float BannerDelay = 0.32f;
    private const float BoosterTutorialDelay = 1.72f;

    /// <summary>
    /// Where notices start. It is worked out at each opening and is (0, 0) before the first.
    /// </summary>
    private Vector2 outOfSlotRootPos;

    public static CanvasGamePlay? cur => UIManager.InsOrNull?.Find<CanvasGamePlay>();

    /// <summary>
    /// Without a HUD the loop runs over an empty list, so stock can change at any time without a
    /// check by the caller.
    /// </summary>
    public static void UpdateBoosterNum()
    {
        foreach (var button in cur?.boosterButtons ?? [])
            button.ShowCount();
    }

    /// <summary>Hides the boosters and asks for a vehicle while Clear waits for its pick, or puts them back.</summary>
    public static void CheckBoosterButtonStatic(bool isHide)
    {
        cur?.CheckBoosterButton(isHide);
        cur?.vipBusUsageCanvas.IsOn = isHide;
    }

    /// <summary>
    /// When cur is null, the arguments are not evaluated either, so the second use of cur is
    /// reached only with a HUD in place.
    /// </summary>
    public static void PopOutOfSlotNoffStatic(string text) => cur?.notice.Show(NoticeOf(text), cur.outOfSlotRootPos);

    public static void PopCantMoveThisCar() => PopOutOfSlotNoffStatic(CANT_MOVE_THIS_CAR);

    public static void PopNoCarToSort() => PopOutOfSlotNoffStatic(NO_CAR_TO_SORT);

    public static void PopCantRefreshNow() => PopOutOfSlotNoffStatic(CANT_REFRESH_NOW);

    public static void PopVipSlotTaken() => PopOutOfSlotNoffStatic(VIP_SLOT_TAKEN);

    /// <summary>
    /// The offset is added to the row's current height, so it belongs here and not in OnOpenCanvas,
    /// where it would add up with each opening.
    /// </summary>
    protected override void OnCreate()
    {
        if (AdsManager.Ins.IsTabletOrSame())
            boosterRow.Y += BoosterOffset;
        else
            levelHolder.SafeAreaAdaption();
    }

    protected override void OnOpenCanvas()
    {
        UpdateBoosterNum();
        CheckLevelHardStatus();
        CheckBabyTut();
        // Puts the boosters back in case the last level ended while Clear was still waiting for
        // its pick; the marker is switched off next for the same reason.
        CheckBoosterButton(isHide: false);
        vipBusUsageCanvas.IsOn = false;
        notice.Hide();
        ResetCanvasSortOrderAndStuff();

        // A notice rises from the road, between the slots that it is about and the vehicles.
        outOfSlotRootPos = new Vector2(0, LotLayout.OnRoadPoint.ToCanvasPosFromWorldPos(this).Y);
        ShowLevel(BusLevelSO.active);
    }

    private static Phrase NoticeOf(string text) => text switch
    {
        OUT_OF_SLOT => "notice.out_of_slot",
        ONE_SPACE_LEFT => "notice.one_space_left",
        NO_CAR_TO_SORT => "notice.no_car_to_sort",
        CANT_MOVE_THIS_CAR => "notice.cant_move",
        CANT_REFRESH_NOW => "notice.cant_refresh",
        VIP_SLOT_TAKEN => "notice.vip_slot_taken",
        AMBULANCE_NOT_ARRIVE_IN_TIME => "notice.ambulance_late",
        FIRE_TRUCK_NOT_ARRIVE_IN_TIME => "notice.fire_truck_late",
        _ => "",
    };

    /// <summary>
    /// Opening comes first: OnOpenCanvas turns the buying group on, and SetupPanel must come after
    /// it to hide that group again in a tutorial.
    /// </summary>
    private static void OfferBooster(int flag, bool isTut) =>
        UIManager.ins.OpenUI<CanvasEmergencyBooster>().SetupPanel(flag, isTut);

    /// <summary>
    /// Shows each booster as locked, usable or hidden, then lets a tutorial level override one of
    /// them. It runs at each opening and through CheckBoosterButtonStatic.
    /// </summary>
    private void CheckBoosterButton(bool isHide)
    {
        LevelDataFragment.cur.Save();
        foreach (var booster in Booster.All)
            SetBoosterButton(booster.Index, booster.IsUnlocked, isHide);

        if (LevelDataFragment.cur.CheckTutLevel(out var flag))
        {
            // The booster about to be introduced is shown locked, even when the rest are hidden,
            // and Claim in the pop-up unlocks it. Input stays blocked for 1.72 seconds before the
            // offer opens.
            SetBoosterButton(flag, isUnlocked: false, isHide: false);
            CanvasBlockage.Show().BlockTilTime(BoosterTutorialDelay, () => OfferBooster(flag, isTut: true));
        }
    }

    /// <summary>
    /// At level 0 the boosters are hidden whatever the caller asks for, which includes the
    /// tutorial's override.
    /// </summary>
    private void SetBoosterButton(int flag, bool isUnlocked, bool isHide) =>
        boosterButtons[flag].Show(isUnlocked, isHide || LevelDataFragment.cur.gameData.level == 0);

    /// <summary>
    /// The tap is recorded before any check, so a tutorial waiting for it goes on even if the
    /// booster cannot be used now.
    /// </summary>
    private void OnClickBooster(Booster booster)
    {
        AudioManager.Click();
        boosterButtons[booster.Index].WasTapped = true;
        if (!TransportCenter.cur.IsTimeForBooster())
            return;

        // An empty stock leads to the offer before the board is looked at; the pop-up makes that
        // check itself when an order is placed.
        if (booster.Count <= 0)
        {
            OfferBooster(booster.Index, isTut: false);
        }
        else if (!booster.HasWork())
        {
            booster.SayWhyNot();
        }
        else
        {
            // With three in stock, Refresh or Sort goes down to two before it starts. Clear stays
            // at three here, as it is charged only when a vehicle is picked.
            if (booster != Booster.Clear)
                booster.Add(-1, "GAME_PLAY");
            booster.Start();
        }
    }

    private void CheckLevelHardStatus()
    {
        // Clears a banner left from the level before, and must come ahead of the early return, or
        // an easy level could keep it. A missing level counts as easy.
        HideBanners();
        var hardness = BusLevelSO.active?.busMapHardness ?? BusMapHardness.Easy;
        if (hardness == BusMapHardness.Easy)
            return;

        // Sound, vibration and banner come together after 0.32 seconds. A second timer, tied to
        // this canvas, then hides both banners, whichever was shown.
        CanvasBlockage.Show().BlockTilTime(BannerDelay, () =>
        {
            var isSuperHard = hardness == BusMapHardness.SuperHard;
            AudioManager.ins.PlaySound(isSuperHard ? SoundType.SuperHardLevel : SoundType.HardLevel);
            AudioManager.ins.MakeVibrate(HapticKind.HeavyImpact);
            (isSuperHard ? superHardBanner : hardBanner).IsOn = true;
            Timer.SchedulePro(this, HardLevelBanner.Seconds, HideBanners);
        });
    }

    private void HideBanners() => hardBanner.IsOn = superHardBanner.IsOn = false;
}
