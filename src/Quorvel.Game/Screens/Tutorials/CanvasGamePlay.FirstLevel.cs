/*
 * Runs the guided start of level 0. CheckBabyTut locks the vehicles and blocks input for 1.32 s;
 * then GuideFirstTaps unlocks one at a time and waits until it has left before showing the next
 * tip.
 */
using Quorvel.Game.Board;

namespace Quorvel.Game.Screens;

// The first level is guided: for four taps, only the vehicle under the hand answers.
public sealed partial class CanvasGamePlay
{
    private const float GuideDelay = 1.32f;

    private static IEnumerable<Wait> GuideFirstTaps()
    {
        var vehicles = BusStation.cur.activeBus;
        var overlay = UIManager.ins.OpenUI<CanvasBabyTut>();
        for (var step = 0; step < CanvasBabyTut.StepCount && vehicles.Count > 0; step++)
        {
            overlay.ShowTut(step);
            vehicles[0].IsTouchable = true;
            // Wait sets DoneWaiting to false at once; without that, the true left by the step
            // before would end this one immediately.
            overlay.Wait(vehicles[0]);
            yield return Wait.Until(() => overlay.DoneWaiting);
        }

        vehicles.ForEach(vehicle => vehicle.IsTouchable = true);
        overlay.FadeOut();
    }

    private void CheckBabyTut()
    {
        if (LevelDataFragment.cur.gameData.level > 0)
            return;

        BusStation.cur.activeBus.ForEach(vehicle => vehicle.IsTouchable = false);
        CanvasBlockage.Show().BlockTilTime(GuideDelay, () => StartRoutine(GuideFirstTaps()));
    }
}
