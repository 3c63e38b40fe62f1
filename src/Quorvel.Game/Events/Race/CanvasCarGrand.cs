using Quorvel.Game.Analytics;

namespace Quorvel.Game.Events;

/// <summary>The car race's screen: starts a race, shows the five lanes, and plays a finish.</summary>
public sealed partial class CanvasCarGrand : RivalScreen
{
    private static readonly string[] PlaceNames = ["first", "second", "third"];

    private Routine? layout, matchmaking;
    private int playerPlace;

    protected override IRivalEvent Event => Race;

    private static CarRaceDataFragment Race => CarRaceDataFragment.cur;

    public void Setup(RaceStatus raceStatus)
    {
        var data = Race.gameData;
        if (Race.vuaChoiXong && !data.chuaNhanThuong)
            Race.vuaChoiXong = data.startedRace = false;

        // An owed prize hides the close button, so however the screen was opened it has to pay.
        if (data.chuaNhanThuong && data.startedRace)
            raceStatus = RaceStatus.PlayerWin;

        ShowPanels();
        obj_buttonClose.IsOn = !data.chuaNhanThuong;
        Stages.Show(data.raceIndex);
        matchmaking?.Stop();
        layout?.Stop();
        layout = StartRoutine(LayOutLanes(raceStatus));
    }

    public override void Btn_Start()
    {
        ButtonRaceHome.cur?.oldScore = 0;
        FirebaseManager.Ins.g_car_race_start();
        AudioManager.Click();
        Race.StartRace();
        SetupPlain();
        matchmaking = StartRoutine(LineUp());
        SaveStart();
    }

    public void Btn_ClosePopupEnded() => obj_popupEnded.Toggle(false);

    /// <summary>The chest only shows the prize, which was paid at the finish.</summary>
    public void Btn_claimUser(int place)
    {
        Race.gameData.startedRace = false;
        ShowChest(place, CarRaceDataFragment.ChestOf(place), ChestLook.First + place);
    }

    public void Btn_cheatTop(int top) => Cheat(playerScore: top switch { 1 => 10, 2 => 8, _ => 9 }, finishedRivals: top - 1);

    public void Btn_cheatPlayerLose() => Cheat(Race.Contestants[0].score, finishedRivals: 3);

    public void PlayerWin()
    {
        if (!Race.IsRunning)
            return;

        playerPlace = Math.Max(Race.PlaceOf(0), 0);
        Race.HandleOnClaim(playerPlace);
        FirebaseManager.Ins.g_car_race_complete(PlaceNames[playerPlace]);
        StartRoutine(ShowFinish(0));
    }

    public void BotWin(int indexWin)
    {
        Race.gameData.startedRace = false;
        StartRoutine(ShowFinish(indexWin));
    }

    protected override void SetupPlain() => Setup(RaceStatus.Racing);

    protected override void OnClickEnded() => Btn_ClosePopupEnded();

    // The lanes are laid out a frame late, and the matchmaking waits a frame more, so that it starts from the new layout.
    private IEnumerable<Wait> LayOutLanes(RaceStatus raceStatus)
    {
        var leaders = Race.Contestants.OrderByDescending(driver => driver.score).ToList();
        yield return Wait.NextFrame;
        foreach (var (lane, driver) in Race.Contestants.Index())
            lineCarRaces[lane].SetUpPos(driver, leaders.IndexOf(driver), Race.PlaceOf(lane));

        if (raceStatus == RaceStatus.PlayerLose)
            BotWin(Race.gameData.top3);
        else if (raceStatus == RaceStatus.PlayerWin)
            PlayerWin();
    }

    // The rivals are made up on the spot; their cars roll in one by one as if they were being found.
    private IEnumerable<Wait> LineUp()
    {
        yield return Wait.NextFrame;
        Array.ForEach(lineCarRaces, lane => lane.WaitInPaddock());
        foreach (var lane in lineCarRaces)
            yield return Wait.For(lane.DriveToStart());
    }

    private IEnumerable<Wait> ShowFinish(int lane)
    {
        Block(true);
        Race.vuaChoiXong = true;
        yield return Wait.For(lineCarRaces[lane].Finish());
        Block(false);
        obj_popupLose.IsOn = lane != 0;
    }
}
