/*
 * Runs the mission screen on top of the state held by SpaceMissionDataFragment. Setup is the way
 * in: it dresses the screen, lays out the pilots' rows and, given a winner's seat, plays that
 * arrival. The record changes as soon as an arrival is started, and the routine only shows it.
 */
using Quorvel.Game.Analytics;

namespace Quorvel.Game.Events;

/// <summary>The space mission's screen: starts a mission, shows the rockets' climb, and plays an arrival.</summary>
public sealed partial class CanvasSpaceMission : RivalScreen
{
    protected override IRivalEvent Event => Space;

    private static SpaceMissionDataFragment Space => SpaceMissionDataFragment.cur;

    /// <param name="indexWin">The seat whose arrival to play, or -1.</param>
    /// <param name="activeRocket">Whether the rockets show at once.</param>
    public void Setup(int indexWin, bool activeRocket)
    {
        ShowPanels();
        Dress(Math.Clamp(Space.Stage, 0, Mission.All.Count - 1));
        // With the day's missions over there are no pilots to lay out, so the screen stays dressed
        // as the last mission.
        if (Space.Mission is null)
            return;

        obj_tut.IsOn &= Space.IsRunning;
        LayOutRows(activeRocket);
        if (indexWin == 0)
            PlayerWin();
        else if (indexWin > 0)
            BotWin(indexWin);
    }

    public override void Btn_Start()
    {
        ButtonSpaceHome.cur?.oldScore = 0;
        FirebaseManager.Ins.g_space_mission_start();
        AudioManager.Click();
        // Must come before Setup, which reads the running state and the pilots that this call
        // creates.
        Space.StartMission();
        Setup(SpaceMissionDataFragment.NoWinner, activeRocket: false);
        // Setup has just hidden the rows, and this routine brings them back one by one.
        StartRoutine(LineUp());
        SaveStart();
    }

    public void Btn_ClosePopupEnd()
    {
        AudioManager.Click();
        IsOn = false;
    }

    public void Btn_cheatPlayerWin() => Cheat((Space.Mission ?? Mission.All[^1]).numGame, finishedRivals: 0);

    public void Btn_cheatPlayerLose() => Cheat(Space.Contestants[0].score, finishedRivals: 1);

    public void PlayerWin()
    {
        if (!Space.IsRunning)
            return;

        // The stage is read here, before CompleteMission raises it, so the show keeps the planet
        // and prizes of the mission just won.
        StartRoutine(ShowArrival(0, Space.Stage));
        FirebaseManager.Ins.g_space_mission_complete();
        Space.CompleteMission();
    }

    public void BotWin(int indexWin)
    {
        // The stage is not raised, so a lost mission can be started again.
        StartRoutine(ShowArrival(indexWin, Space.Stage));
        Space.gameData.startedSpace = false;
    }

    protected override void SetupPlain() => Setup(SpaceMissionDataFragment.NoWinner, activeRocket: true);

    protected override void OnClickEnded() => Btn_ClosePopupEnd();

    private void LayOutRows(bool activeRocket)
    {
        var pilots = Space.Contestants;
        // Stays null while all scores are zero, so no row is marked as leader. On a tie MaxBy
        // keeps the first, hence the lowest seat, and the player in seat 0 comes before any rival.
        var leader = pilots.Where(pilot => pilot.score > 0).MaxBy(pilot => pilot.score);
        foreach (var (seat, row) in lineSpaceMissions.Index())
        {
            // There are rows for the fullest mission; the moon, with 3 pilots, leaves the rows
            // from seat 3 up switched off.
            row.IsOn = seat < pilots.Count;
            if (row.IsOn)
                row.SetUp(pilots[seat], Space.Stage, pilots[seat] == leader, activeRocket);
        }
    }

    // The rivals are made up on the spot; they appear one by one as if they were being found.
    private IEnumerable<Wait> LineUp()
    {
        foreach (var row in lineSpaceMissions.Where(row => row.IsOn))
        {
            yield return Wait.Seconds(Chance.Cosmetic.Range(0.2f, 0.3f));
            row.ShowRocket();
        }
    }

    private IEnumerable<Wait> ShowArrival(int seat, int missionIndex)
    {
        Block(true);
        Space.vuaChoiXong = true;
        yield return Wait.For(lineSpaceMissions[seat].Finish());
        if (seat == 0)
        {
            yield return Waits.Second;
            // Adding the index relies on the chest looks following Moon in the order of the
            // missions.
            ShowChest(place: 0, Mission.All[missionIndex].Rewards, ChestLook.Moon + missionIndex);
        }

        obj_popupLose.IsOn = seat != 0;
        Block(false);
    }
}
