using Quorvel.Game.Board;
using Quorvel.Game.Core;
using Quorvel.Game.Screens;

namespace Quorvel.Tools;

/// <summary>How one play of a level ended.</summary>
public enum Outcome
{
    Won,
    Lost,

    /// <summary>It neither went on nor ended, or was won with passengers left: a fault of the level or of the board.</summary>
    Broken,
}

/// <summary>
/// The real board with no screens over it, stepped as coarsely as the engine allows, for playing levels by the thousand.
/// </summary>
public sealed class TestTrack : IDisposable
{
    private const double StepSeconds = 0.1;
    private const int PatienceSteps = 600;

    public TestTrack(int seed)
    {
        const int LevelThatStartsAtHome = 5;

        Game = new Driver(new DriverOptions { Seed = seed, Level = LevelThatStartsAtHome }).Start();
        UIManager.ins.CloseAllUI();
        HomeModel.cur.IsOn = false;
        CameraCon.ins.SwitchOrthographic();
        CameraCon.ins.SetRestPoint(ParkingLot.cur.GetCamRestPoint());
    }

    public Driver Game { get; }

    /// <summary>
    /// Loads a level as if it stood at a place in the campaign, with or without the booster tutorial due there.
    /// </summary>
    public void Load(BusLevelSO level, int index, bool isTutorialDue = false)
    {
        var saved = LevelDataFragment.cur.gameData;
        saved.level = index;
        saved.isSwapCarTutShowed = saved.isVipBusTutShowed = saved.isSwapMinionTutShowed = !isTutorialDue;
        UIManager.ins.CloseAllUI();
        level.LoadLevel();

        // This screen holds the fire truck's clock.
        if (ParkingLot.cur.IsSpecialCarPresent)
            UIManager.ins.OpenUI<CanvasSpecialCarIngameNoff>();
    }

    public Outcome Play(BusLevelSO level, int index, BoardPlayer player, bool isTutorialDue = false)
    {
        Game.Log.Debug.Clear();
        Load(level, index, isTutorialDue);
        if (LevelDataFragment.cur.CheckTutLevel(out var booster))
            UseTutorialBooster(booster);
        return PlayOn(player);
    }

    /// <summary>Plays the level on the board until it is decided, or has made no headway for a minute.</summary>
    public Outcome PlayOn(BoardPlayer player, Action? afterStep = null)
    {
        var (idleSteps, moves) = (0, 0);
        while (!BoardPlayer.IsWon && !BoardPlayer.IsLost && idleSteps < PatienceSteps)
        {
            if (player.NextTap() is { } bus)
                Press(bus);
            Game.Stage.Step(StepSeconds);
            afterStep?.Invoke();
            (idleSteps, moves) = (moves == BusStation.cur.MovedBus ? idleSteps + 1 : 0, BusStation.cur.MovedBus);
        }

        return BoardPlayer.IsLost ? Outcome.Lost
            : BoardPlayer.IsWon && ParkingLot.cur.MinionsLeft == 0 ? Outcome.Won
            : Outcome.Broken;
    }

    /// <summary>Presses the middle of a vehicle's roof; the press lands with the next step.</summary>
    public void Press(Bus bus)
    {
        var point = CameraCon.ins.cam.ToCanvas(bus.ToWorld(Vector3.UnitY * bus.Template.Height)).XY();
        Game.Stage.Input.PointerDown(point);
        Game.Stage.Input.PointerUp(point);
    }

    public void Dispose() => Game.Dispose();

    private void UseTutorialBooster(int booster)
    {
        var station = BusStation.cur;
        Game.Until(() => TransportCenter.cur.IsGamePlaying);
        Action[] boosters = [station.BoosterUltraRandomColor, station.BoosterVipBus, station.BoosterMinionsMix];
        boosters[booster]();
        if (TransportCenter.tempClearBus is { } car)
        {
            Game.Tap(car);
            TransportCenter.tempClearBus = null;
        }
    }
}
