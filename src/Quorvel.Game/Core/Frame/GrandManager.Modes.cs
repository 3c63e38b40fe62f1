/*
 * Switches the game between home, a level and the minigame. The Into methods hand an entry handler
 * to the transit canvas, while the Init methods run the handler directly. Each handler sets the
 * mode first, saves, then changes the scenery and replaces the open screens. Only the level
 * handler resets the attempt's counters, and it loads the board before it opens the play screen
 * and reports the start. The steps share singletons and saved data, so their order matters.
 */
using Quorvel.Game.Analytics;
using Quorvel.Game.Board;
using Quorvel.Game.Events;
using Quorvel.Game.Minigame;
using Quorvel.Game.Monetisation;
using Quorvel.Game.Screens;

namespace Quorvel.Game.Core;

// Home, level and minigame. A move runs from start to end inside one call, under the transit cover.
public sealed partial class GrandManager
{
    private Mode mode;

    private enum Mode
    {
        /// <summary>
        /// As the enum's zero value this is the mode until the first handler runs, so IsHome,
        /// IsGame and IsMiniGame are all false during start-up.
        /// </summary>
        Loading,
        Home,
        Level,
        Minigame,
    }

    public bool IsHome => mode == Mode.Home;

    public bool IsGame => mode == Mode.Level;

    public bool IsMiniGame => mode == Mode.Minigame;

    /// <summary>
    /// Adding the callback to the handler makes one delegate that runs the handler first and the
    /// callback straight after it; a null callback adds nothing.
    /// </summary>
    public void IntoHome(Action? onDoneTransit = null) => Transit(IntoHomeHandle + onDoneTransit);

    public void InToGame(Action? onDoneTransit = null) => Transit(IntoLevelHandle + onDoneTransit);

    public void IntoMinigame(Action? onDoneTransit = null) => Transit(IntoMinigameHandle + onDoneTransit);

    /// <summary>Enters home without the cover, at the end of start-up.</summary>
    public void InitHome() => IntoHomeHandle();

    public void InitLevel() => IntoLevelHandle();

    private static void Transit(Action enter) => UIManager.ins.OpenUI<CanvasTransit>().MakeTransit(enter);

    /// <summary>
    /// The minigame passes false just as a level does, so it too gets the orthographic camera, the
    /// parking lot's light and no fog.
    /// </summary>
    private static void ShowScenery(bool isHome, SceneObject restPoint)
    {
        if (isHome)
            CameraCon.ins.SwitchPerspective();
        else
            CameraCon.ins.SwitchOrthographic();

        CameraCon.ins.SetRestPoint(restPoint);
        HomeModel.cur.IsOn = isHome;
        ParkingLot.cur.lightObject.IsOn = !isHome;
        Stage.Current.Atmosphere.IsFogOn = isHome;
    }

    private void IntoHomeHandle()
    {
        mode = Mode.Home;

        // Before the save: a game killed at home must not read as one abandoned in a level.
        WinstreakDataFragment.cur.SetLoseStreakFlag(false);
        DataManager.ins.SaveData(true);
        AdsManager.Ins.CheckBanner();
        ResourcesDataFragment.cur.ProcessPending();

        TransportCenter.cur.NukeMap();
        JunkPile.ins.RecallAll();
        CountryPatrol.cur.EndPlay();
        EmojiPopping.Activate(false);
        ShowScenery(isHome: true, HomeModel.cur.homeCamRestPoint);

        UIManager.ins.CloseAllUI<CanvasTransit>();
        UIManager.ins.OpenUI<CanvasFloatingStuff>();
        UIManager.ins.OpenUI<CanvasHome>();
    }

    private void IntoLevelHandle()
    {
        var level = LevelDataFragment.cur;
        ResetLevelCounters();
        mode = Mode.Level;
        // Moves on before the save, so the stored index counts this entry: AscendLevel leaves -1,
        // the first entry makes it 0, and a retry makes it 1 and so takes the next permutation of
        // colours.
        level.IncreasePermutationIndex();
        DataManager.ins.SaveData(true);
        level.IsUsedAnyBooster = false;
        AdsManager.Ins.CheckBanner();
        CanvasWinstreak.HandleJustLose();
        WinstreakDataFragment.cur.SetLoseStreakFlag(true);
        TreasureDataFragment.cur.NukeRecord();
        ResourcesDataFragment.cur.ProcessPending();

        CountryPatrol.cur.EndPlay();
        ShowScenery(isHome: false, ParkingLot.cur.GetCamRestPoint());
        // Draws a threshold only when the level differs from the one last marked, so a retry keeps
        // the number it had.
        level.CalculateLoseThreshold();
        level.LoadLevel();
        EmojiPopping.Activate(true);

        UIManager.ins.CloseAllUI<CanvasTransit>();
        var topBar = UIManager.ins.OpenUI<CanvasFloatingStuff>();
        UIManager.ins.OpenUI<CanvasGamePlay>();
        if (ParkingLot.cur.IsSpecialCarPresent)
            UIManager.ins.OpenUI<CanvasSpecialCarIngameNoff>();
        topBar.NukeGoldNoff();

        DataManager.ins.LogStart();
        CanvasSpecialCarTut.TriggerTut();
        CanvasSpecialCarTut.TriggerMultiLineTut();
        FirebaseManager.Ins.CheckLevelGroup();
        FirebaseManager.Ins.CheckWinStreak();
        FirebaseManager.Ins.CheckCurrentLevel();
    }

    private void IntoMinigameHandle()
    {
        mode = Mode.Minigame;
        DataManager.ins.SaveData(true);
        AdsManager.Ins.HideBanner();

        ShowScenery(isHome: false, HighwayPort.cur.GetCamRestPoint());
        EmojiPopping.Activate(false);
        MiniBusStation.cur.NukeVipCor();

        UIManager.ins.CloseAllUI<CanvasTransit>();
        UIManager.ins.OpenUI<CanvasGameplayMinigame>();
        // Unlike a level, the minigame is loaded after its screen has opened.
        MiniGameLevelDataFragment.cur.LoadLevel();
    }
}
