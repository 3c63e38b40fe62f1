using Quorvel.Game.Board;
using Quorvel.Game.Monetisation;

namespace Quorvel.Game.Screens;

// A new booster flies into its button; then all goes dark but the button and what it will work on, until it is used.
public sealed partial class CanvasGamePlay
{
    private const float FlyInHoldSeconds = 1.36f;
    private const float BeatSeconds = 0.32f;
    private const float FlightSeconds = 0.72f;
    private const float LandedScale = 0.48f;
    private const float SpotlightDistance = 25;
    private const float Darkness = 232f / 255;
    private const float PickReach = 50;
    private const int ButtonOrder = Layers.Spotlight + 3, HandOrder = Layers.Spotlight + 6, MarkerOrder = Layers.Spotlight + 8;

    public void UnlockBooster(int flag)
    {
        // The fire truck's countdown stays as it is: opened again, it would hide its badge, and the board starts it only once.
        UIManager.ins.CloseAllUI<CanvasGamePlay, CanvasSpecialCarIngameNoff>();
        UIManager.ins.OpenUI<CanvasFloatingStuff>();

        CanvasBlockage.Show().BlockTilTime(FlyInHoldSeconds);
        StartRoutine(FlyIn(Booster.All[flag]));
    }

    public void TutRefresh() => StartRoutine(Spotlight(Booster.Refresh, BusStation.cur.groundBus));

    public void TutSort() => StartRoutine(Spotlight(Booster.Sort, TransportCenter.tempSortBus));

    public void TutClear()
    {
        if (TransportCenter.tempClearBus is { } target)
            StartRoutine(Spotlight(Booster.Clear, [target]));
    }

    public void ToCameraSpaceCanvas() =>
        (SceneDistance, SortingOrder, isDestroyOnClose) = (SpotlightDistance, Layers.Spotlight, true);

    public void ToOverlayCanvas() => (SceneDistance, SortingOrder) = (null, Layers.Base);

    public void ResetCanvasSortOrderAndStuff()
    {
        foreach (var layer in boosterButtons.Append(vipBusUsageCanvas).Append(handCanvas))
            layer.SortingOrder = Layers.Base;
        darkPanel.IsOn = hand.IsOn = blockAllInput.IsOn = boosterImage.IsOn = false;
    }

    // The dark panel swallows the press, so the ray is cast here.
    private static bool IsPressed(Bus vehicle) => Input.WasPressed
        && Probe.Ray(CameraCon.ins.cam.RayThrough(Input.PointerPosition), Bus.BUS_LAYER, PickReach) is { } hit
        && Bus.GetBusFromCol(hit.Collider) == vehicle;

    private IEnumerable<Wait> FlyIn(Booster booster)
    {
        var target = boosterButtons[booster.Index].CanvasPlace;
        (boosterImage.Sprite, boosterImage.IsOn) = (booster.Sprite, true);
        yield return Wait.For(boosterImage.At(0, 0).Scaled(0).ScaleTo(1, BeatSeconds));
        yield return Wait.RealSeconds(BeatSeconds);

        // The blocker's hold may end a frame or two before the landing, and no tap may slip in between.
        blockAllInput.IsOn = true;
        boosterImage.ScaleTo(LandedScale, FlightSeconds);
        yield return Wait.For(boosterImage.SlideTo(target, FlightSeconds).Eased(Ease.InSine));

        boosterImage.IsOn = blockAllInput.IsOn = false;
        boosterEffect.At(target).Play();
        SetBoosterButton(booster.Index, isUnlocked: true, isHide: false);
        Action[] tutorials = [TutRefresh, TutClear, TutSort];
        tutorials[booster.Index]();
    }

    private IEnumerable<Wait> Spotlight(Booster booster, IEnumerable<Bus> vehicles)
    {
        var button = boosterButtons[booster.Index];
        var topBar = CanvasFloatingStuff.cur;
        topBar.ToCameraSpaceForTut();
        ToCameraSpaceCanvas();
        CanvasBannerOff.ManualOff();
        (button.WasTapped, button.SortingOrder, handCanvas.SortingOrder) = (false, ButtonOrder, HandOrder);
        vipBusUsageCanvas.SortingOrder = MarkerOrder;
        (darkPanel.Alpha, darkPanel.IsOn, blockAllInput.IsOn) = (0, true, true);
        hand.PointAt(button.CanvasPlace + new Vector2(20, 30));
        var lift = new Lift([.. ParkingLot.cur.WaitingMinions, .. vehicles]);
        yield return Wait.For(darkPanel.FadeTo(Darkness, BeatSeconds));

        // A tap on Clear while the board is busy starts nothing, and the target would simply drive off: the hand stays on the
        // button until Clear waits for its pick.
        blockAllInput.IsOn = false;
        yield return Wait.Until(() => booster == Booster.Clear ? BusStation.cur.IsVipBus : button.WasTapped);
        hand.IsOn = false;
        if (booster == Booster.Clear)
            yield return Wait.For(AwaitPick(vehicles.Single()));
        yield return Wait.For(darkPanel.FadeTo(0, BeatSeconds));

        ResetCanvasSortOrderAndStuff();
        lift.Undo();
        if (booster == Booster.Clear)
            TransportCenter.tempClearBus = null;
        topBar.ToOverlayCanvas();
        ToOverlayCanvas();
        CanvasBannerOff.CheckActive();
    }

    private IEnumerable<Wait> AwaitPick(Bus target)
    {
        yield return Wait.Until(() => IsPressed(target));
        target.OnPointerDown();
        CheckBoosterButtonStatic(false);
    }
}
