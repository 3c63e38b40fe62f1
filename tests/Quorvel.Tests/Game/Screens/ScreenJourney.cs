using Quorvel.Game.Board;
using Quorvel.Game.Core;
using Quorvel.Game.Screens;
using Quorvel.Tools;

namespace Quorvel.Tests.Screens;

/// <summary>The steps that the journeys through the core screens share.</summary>
public abstract class ScreenJourney : Journey
{
    /// <summary>An easy level with a home to go back to, Refresh unlocked and no tutorial.</summary>
    protected const int PlainLevel = 7;

    protected static int Gold => ResourcesDataFragment.cur.Gold;

    protected static int Level => LevelDataFragment.cur.gameData.level;

    /// <summary>Starts a game and waits until a level is in play.</summary>
    protected void Enter(int level = PlainLevel, int gold = 0)
    {
        Start(level).EnterLevel();
        ResourcesDataFragment.cur.gameData.gold = gold;
        Game.Until(() => TransportCenter.cur.IsTimeForBooster());
    }

    protected void WatchAdvertisement(bool toTheEnd)
    {
        Game.Until(() => Game.CanTap("Advertisement/Close"));
        Game.Wait(toTheEnd ? 3.1 : 0.1);
        Game.Tap("Advertisement/Close");
        Game.Step(3);
    }

    /// <summary>Waits for a move to end, closing the interstitial if one comes.</summary>
    protected void AwaitMove(Func<bool> hasMoved)
    {
        Game.Until(() => hasMoved() || Game.CanTap("Advertisement/Close"));
        if (!hasMoved())
            WatchAdvertisement(toTheEnd: false);
        Game.Until(hasMoved);
    }

    /// <summary>Taps the place of a button every few frames, whatever is there by then.</summary>
    protected void Hammer(Vector2 point, double seconds)
    {
        for (var frame = 0; frame < seconds * Driver.FramesPerSecond; frame += 2)
            Game.Tap(point);
    }

    protected void LoseAtOnce(bool isFinal = false)
    {
        TransportCenter.cur.LoseHandle(CanvasGamePlay.OUT_OF_SLOT, isFinal);
        Game.UntilOpen<CanvasLose>();
        Game.Wait(0.3);
    }
}
