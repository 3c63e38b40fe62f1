/*
 * Pops a notice in a running level and checks that its toast starts at the canvas height of the
 * road in that same call, then stands 120 units further along Y half a second later.
 */
using Quorvel.Game.Board;
using Quorvel.Game.Core;
using Quorvel.Game.Screens;
using Quorvel.Game.Theme;

namespace Quorvel.Tests.Screens;

public sealed class HudTests : ScreenJourney
{
    [Fact]
    public void ANoticeRisesFromTheRoadTowardsTheSlots()
    {
        const float Rise = 120;

        Enter();
        var notice = UIManager.ins.Find<CanvasGamePlay>()!.FindAll<Toast>().Single();
        var road = CameraCon.ins.cam.ToCanvas(LotLayout.OnRoadPoint).Y;
        CanvasGamePlay.PopOutOfSlotNoffStatic(CanvasGamePlay.ONE_SPACE_LEFT);
        Assert.Equal(road, notice.Y, tolerance: 1);

        Game.Wait(0.5);
        Assert.Equal(road + Rise, notice.Y, tolerance: 1);
    }
}
