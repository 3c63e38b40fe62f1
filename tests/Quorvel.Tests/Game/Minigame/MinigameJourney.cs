/*
 * Gives the minigame's tests their shared ways to start, arrange and steer a play. OpenEntry
 * brings the game to the minigame's screen, and Play goes on from there into a level built from a
 * test's own vehicles. The remaining helpers tap through a booster, an advertisement or the
 * settings. Record, Patrol and Hud look up the current object on each use, so they follow the game
 * through restarts.
 */
using Quorvel.Game.Board;
using Quorvel.Game.Core;
using Quorvel.Game.Minigame;
using Quorvel.Tools;

namespace Quorvel.Tests.Minigame;

/// <summary>Base of the minigame's tests. Their small levels stand on the first map, where a road lies to the east.</summary>
public abstract class MinigameJourney : Journey
{
    protected static MiniGameLevelDataFragment Record => MiniGameLevelDataFragment.cur;

    protected static CountryPatrol Patrol => CountryPatrol.cur;

    protected static CanvasGameplayMinigame Hud => CanvasGameplayMinigame.cur;

    /// <summary>
    /// The setter writes straight into the saved data, so a test can set an amount without earning
    /// or spending it.
    /// </summary>
    protected static int Gold
    {
        get => ResourcesDataFragment.cur.Gold;
        set => ResourcesDataFragment.cur.gameData.gold = value;
    }

    /// <summary>A vehicle that faces east.</summary>
    protected static MiniBusPosData At(float x, float z, JunkColor color, BusType type = default, params int[] blockers) => new()
    {
        color = color,
        type = type,
        position = RoadMap.ToWorld([x, z]),
        rotation = Rotations.FromYaw(90),
        blockedIndex = [.. blockers],
    };

    protected void OpenEntry(MiniGameLevelDataFragment.Data? saved = null, int week = 0, int gold = 500)
    {
        Prepare(new DriverOptions { Level = MinigameMoves.OpeningLevel }).StartAtMinigame(week, saved).Wait(0.5);
        // Set last, so it replaces whatever the start has put in the wallet.
        Gold = gold;
    }

    /// <summary>Starts a free play, and puts these vehicles in the place of the week's level.</summary>
    protected List<MiniBus> Play(params MiniBusPosData[] records)
    {
        OpenEntry();
        Game.EnterMinigame();
        // Blockers in the records are indexes into this same list.
        new MiniBusLevelSo { miniBusPosDatas = [.. records], playTime = 20 }.LoadLevel();
        Game.Until(() => Patrol.IsGamePlaying);
        return [.. MiniBusStation.cur.activeBus];
    }

    protected void Lift(MiniBus bus)
    {
        Game.Tap("Booster");
        Game.Tap("BoosterPanel/Pay");
        Game.Tap(bus);
    }

    protected void Watch(bool toTheEnd)
    {
        Game.Until(() => Game.CanTap("Advertisement/Close"));
        // A rewarded advertisement counts as watched after about three seconds, so 0.1 closes it
        // too early for the reward.
        Game.Wait(toTheEnd ? 3.1 : 0.1);
        Game.Tap("Advertisement/Close");
        Game.Step(3);
    }

    protected void AwaitText(string text) => Game.Until(() => Game.Texts.Contains(text), text);

    protected void ChooseInSettings(string button)
    {
        Game.Tap("Bar/Settings");
        Game.TapWhenReady($"CanvasSetting/{button}");
    }
}
