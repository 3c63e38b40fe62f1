using Quorvel.Game.Core;
using Quorvel.Game.Minigame;

namespace Quorvel.Tools;

/// <summary>What a player does in the minigame, in whole moves.</summary>
public static class MinigameMoves
{
    /// <summary>The first level at which the minigame is open.</summary>
    public const int OpeningLevel = 50;

    /// <summary>Long enough for a full vehicle to have left its rest point.</summary>
    public const double ClearingSeconds = 0.9;

    extension(Driver game)
    {
        public bool IsInMinigame => GrandManager.InsOrNull is { IsMiniGame: true };

        /// <summary>
        /// Starts the game in a week of the schedule, counted from 0, and goes as far as the minigame's screen.
        /// </summary>
        public Driver StartAtMinigame(int week = 0, MiniGameLevelDataFragment.Data? saved = null)
        {
            game.Settings.minigameStart = game.Clock.GetUtcNow().Date.AddDays(-7 * week);
            if (saved is not null)
                game.Store.Set(nameof(MiniGameLevelDataFragment), Json.Write(saved));
            game.Start().SettleAtHome(game.IsOpen<CanvasMinigame>);
            return game;
        }

        /// <summary>Taps a button that starts a play, and waits for the passengers to walk in.</summary>
        public void EnterMinigame(string button = "CanvasMinigame/Play")
        {
            game.TapWhenReady(button);
            game.Until(() => CountryPatrol.cur.IsGamePlaying, "the play to begin");
        }

        /// <summary>Sends the vehicles in the order of the level, until the play is decided; says whether it was won.</summary>
        /// <param name="lookingSeconds">How long the player looks before each tap: at 0 it taps at once.</param>
        public bool PlayMinigame(double lookingSeconds = 0)
        {
            game.Until(() => CountryPatrol.cur.IsGamePlaying, "the play to begin");
            while (CountryPatrol.cur.IsGamePlaying)
            {
                game.Wait(lookingSeconds);
                if (CountryPatrol.cur.IsGamePlaying)
                    game.SendNextVehicle();
            }

            return HighwayPort.cur is { MainLine.IsEmpty: true, SubLine.IsEmpty: true };
        }

        /// <summary>Lets the time run out.</summary>
        public void LoseMinigame()
        {
            while (!CanvasGameplayMinigame.cur.IsOutOfTime())
                game.Step();
            game.Until(() => !CountryPatrol.cur.IsGamePlaying, "the time-out");
        }

        /// <summary>Sends one vehicle whose turn it is, and waits until it has filled up and made room.</summary>
        public void SendNextVehicle()
        {
            var station = MiniBusStation.cur;
            var bus = station.activeBus.Take(1).Concat(station.subActiveBus.Take(1)).First(first => !first.IsBlockedByAnyBus());
            game.Tap(bus);
            game.Until(() => !bus.IsEmptySeat() || !CountryPatrol.cur.IsGamePlaying, $"{bus.Name} to fill up");
            game.TryUntil(() => bus.IsBusLeaved || !CountryPatrol.cur.IsGamePlaying, ClearingSeconds);
        }
    }
}
