/*
 * Acts on a tester's press by writing straight into the saved records and managers, and often ends
 * by entering home or a level. Typed numbers come through NumberIn, which turns anything but a
 * whole number into 0, so a handler that needs a lower bound sets its own. EnterLevel and
 * EnterNextLevel also serve the arrow keys in OnFrame, and Cheat may call OnClickDeleteAds. The
 * queue's saved places and isSLine last between presses.
 */
using Quorvel.Game.Board;
using Quorvel.Game.Events;
using Quorvel.Game.Minigame;
using Quorvel.Game.Monetisation;

namespace Quorvel.Game.Screens;

// What the controls do. Whether one closes the panel afterwards is said where it is laid out.
public sealed partial class MKTCheatCanvas
{
    private const int Plenty = 2710;

    private static readonly Vector2 OutOfSight = new(0, -1000);

    private Vector3[]? savedPosList;
    private bool isSLine;

    private static LevelDataFragment.Data Progress => LevelDataFragment.cur.gameData;

    private static GrandManager App => GrandManager.ins;

    private static void EnterLevel(int index)
    {
        // Going back from level 0 asks for -1, which becomes 0.
        Progress.level = Math.Max(index, 0);
        App.InToGame();
    }

    private static void EnterNextLevel()
    {
        LevelDataFragment.cur.AscendLevel();
        App.InToGame();
    }

    private static void OnCLickReload()
    {
        App.IntoHome();
        // "Hide screens" may have left the shared parent at alpha 0, and home would then be
        // invisible.
        UIManager.ins.uiCanvasParent.Alpha = 1;
    }

    private static void OnCLickCheatAll()
    {
        var stock = ResourcesDataFragment.cur.gameData;
        Progress.isSwapCarTutShowed = Progress.isVipBusTutShowed = Progress.isSwapMinionTutShowed = true;
        stock.gold = stock.swapCarNum = stock.vipBusNum = stock.swapMinionNum = Plenty;
        OnCLickReload();
    }

    private static void OnCheatWinStreak()
    {
        WinstreakDataFragment.cur.InCreaseStreak();
        WinstreakDataFragment.cur.IsJustIncreaseStreak = true;
        App.IntoHome();
    }

    private static void OnClickEnableMinigame()
    {
        AdsManager.Ins.IsMinigame = true;
        Outside.Current.Store.SetInt(MinigameKey, 1);
    }

    private static void OnClickAddPuzzlePiece()
    {
        for (var i = 0; i < Plenty; i++)
            UIManager.ins.Find<CanvasPuzzleBreak>()?.AddPieceEditor();
    }

    private static void OnClickNextMinigame()
    {
        UnbiasedTime.cur?.AddTime4();
        App.IntoMinigame();
    }

    private static void OnClickWinMiniGame()
    {
        if (App.IsMiniGame)
            CountryPatrol.cur.WinHandle();
    }

    private void OnClickToogleUI()
    {
        // Swaps 1 and 0, but only once Cheat has run and set hasUnlockEffects.
        if (hasUnlockEffects)
            UIManager.ins.uiCanvasParent.Alpha = 1 - UIManager.ins.uiCanvasParent.Alpha;
    }

    private void OnClickDeleteAds()
    {
        if (!isHideAds)
            return;

        AdsManager.Ins.isMkt = true;
        AdsManager.Ins.HideBanner();
    }

    /// <summary>
    /// Testers count levels from 1 and the record from 0: "12" enters index 11, while an empty
    /// field, "0" or "-3" enters index 0.
    /// </summary>
    private void OnClickJumpToLevel() => EnterLevel(Math.Max(NumberIn(inputField.Text), 1) - 1);

    private void OnClickSetHeight() => CanvasBannerOff.cur?.SetPos(NumberIn(inputField.Text));

    private void OnClickGainObjective()
    {
        TreasureDataFragment.cur.RecordObject(
            Math.Max(NumberIn(inputField.Text), 0), TreasureDataFragment.cur.CurrentTreasureType);
        App.IntoHome();
    }

    private void OnClickPassLevelFree()
    {
        // Outside a running level the panel stays open, which is why this control closes itself
        // instead of using Closing.
        if (!App.IsGame || !TransportCenter.cur.IsGamePlaying)
            return;

        // Buses still waiting in tunnels count too, as if the whole level had been played. A blue
        // bus adds 1 to the buses, and a red one adds its seats to the minions.
        var waiting = BusStation.cur.activeTunnels.SelectMany(tunnel => tunnel.awaitBuses)
            .Select(bus => (bus.color, bus.busType));
        foreach (var (color, size) in BusStation.cur.activeBus.Select(bus => (bus.color, bus.busType)).Concat(waiting))
        {
            if (color == JunkColor.Blue)
                TreasureDataFragment.cur.RecordObject(1, TreasureDataFragment.TreasureType.Bus);
            else if (color == JunkColor.Red)
                TreasureDataFragment.cur.RecordObject(size.GetSeatNum(), TreasureDataFragment.TreasureType.Minion);
        }

        // Cleared before the victory screen opens, so a second press stops at the check above.
        TransportCenter.cur.IsGamePlaying = false;
        UIManager.ins.OpenUI<CanvasVictory>();
        Toggle();
    }

    private void OnClickSLine()
    {
        // Only the first press saves the places; later the lot may already hold the single line,
        // which must not overwrite them.
        savedPosList ??= ParkingLot.cur.minionsStandPos;
        ParkingLot.cur.minionsStandPos = isSLine ? savedPosList : LotLayout.CrowdedSingleLine;
        isSLine = !isSLine;
        App.InToGame();
    }

    private void OnClickAppsFlyer()
    {
        Log.Debug("Appsflyer CAMP FIRED");
        DataManager.ins.gameData.campName = "";
        App.SetAndCheckCampName(appsflyerInputField.Text);
    }

    private void OnClickShowMinigameButtonHint()
    {
        // Turns on only inside a minigame, and a second press turns it off.
        minigameHintButton.IsOn = !minigameHintButton.IsOn && App.IsMiniGame;
        hint.Place = subHint.Place = OutOfSight;
        Timer.ScheduleCondition(() => !App.IsMiniGame, () => minigameHintButton.Off());
    }

    private void OnClickMinigameButtonHint()
    {
        // With no active bus the rings stay where they are.
        if (MiniBusStation.cur.activeBus is not [var first, ..])
            return;

        hint.Place = first.Position.ToCanvasPosFromWorldPos(this);
        if (MiniBusStation.cur.subActiveBus is [var second, ..])
            subHint.Place = second.Position.ToCanvasPosFromWorldPos(this);
    }
}
