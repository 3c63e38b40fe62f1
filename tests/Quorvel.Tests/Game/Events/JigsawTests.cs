/*
 * Plays the jigsaw from its first piece to its last chest, and checks its tutorial, its closing
 * time and its sale. Tests set the number of earned pieces directly in the saved data, then drag
 * pieces on the open screen and read the result back from that data. Time limits are reached by
 * setting the clock and letting the game run a moment, since screens and icons react only as
 * frames pass.
 */
using Quorvel.Game.Core;
using Quorvel.Game.Events;
using Quorvel.Tools;

namespace Quorvel.Tests.Events;

public sealed class JigsawTests : EventJourney
{
    private const string FirstDay = "2025-10-20 10:00";

    private static PuzzleBreakDataFragment Jigsaw => PuzzleBreakDataFragment.cur;

    [Fact]
    public void AllFivePicturesCanBeDraggedTogetherAndEachChestPaysOnce()
    {
        StartOn(FirstDay);
        var before = Wallet;
        // Exactly enough for the five pictures, so that no piece is left at the end.
        Jigsaw.gameData.puzzlePieceNum = 135;
        var screen = Open<CanvasPuzzleBreak>("Jigsaw");
        // A drop 120 units off is refused and the piece is not spent, while the drops below, 40
        // off on both axes, still count.
        Game.DragJigsawPiece(miss: new Vector2(0, 120));
        Assert.Equal(135, Jigsaw.gameData.puzzlePieceNum);

        for (var piece = 0; piece < 135; piece++)
            Game.DragJigsawPiece(miss: new Vector2(40, -40));
        foreach (var chest in Enum.GetValues<PuzzleBreakType>())
        {
            Game.TapWhenReady($"{chest}/Open");
            // The tap before has opened this chest, so the repeated claim must not show up in the
            // totals.
            screen.OnClickClaimChest(chest);
        }

        Assert.Equal(new Goods(before.Gold + 1500, before.Refresh + 5, before.Clear + 3, before.Sort + 2), Wallet);
        Assert.Equal((false, false), (Jigsaw.IsAnyPieceLeft(), Jigsaw.IsAnyChestHaventClaimYet()));
    }

    [Fact]
    public void QuittingOnAPictureSLastPieceMovesOnAndOpensNoOtherChest()
    {
        StartOn(FirstDay);
        Jigsaw.gameData.puzzlePieceNum = 9;
        var (screen, before) = (Open<CanvasPuzzleBreak>("Jigsaw"), Wallet);
        // Nine pieces are enough for the first picture; with fewer the loop would not end.
        while (!Jigsaw.IsFinishCurrentPuzzle())
            Game.DragJigsawPiece();
        // The fifth picture is not finished, so this claim must leave the purse alone. The restart
        // follows before the screen has moved on by itself.
        screen.OnClickClaimChest(PuzzleBreakType.Chest_5);
        Game.Restart();

        Assert.Equal((PuzzleBreakType.Chest_2, before), (Jigsaw.gameData.currentPuzzleType, Wallet));
        Assert.Equal([PuzzleBreakType.Chest_1], Enum.GetValues<PuzzleBreakType>().Where(Jigsaw.IsChestWaiting));
        // The second picture has sixteen pieces. Hand and pool together must hold 0 to 15 once
        // each, with none lost or dealt twice by the restart.
        Assert.Equal(
            Enumerable.Range(0, 16), Jigsaw.gameData.handPuzzlePieceIndexes.Concat(Jigsaw.gameData.pieceIndexPoolList).Order());
    }

    /// <summary>
    /// With no piece to drag, or with eight of nine placed and one left, the tutorial is not begun
    /// and Close stays usable. The drag at the end then leaves 0 or 9 pieces placed.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 8)]
    public void TheTutorialWaitsForAVisitOnWhichItCanBeFinished(int earned, int placed)
    {
        StartOn(FirstDay);
        Jigsaw.gameData.puzzlePieceNum = earned;
        // Always places the first piece of the hand and draws another, so the hand does not run
        // dry.
        for (var i = 0; i < placed; i++)
        {
            Jigsaw.PostPlacePuzzlePiece(Jigsaw.gameData.handPuzzlePieceIndexes[0]);
            Jigsaw.AddNewPuzzlePieceToHand(out _);
        }

        Open<CanvasPuzzleBreak>("Jigsaw");
        Assert.Equal((false, true), (Jigsaw.gameData.isEverShowTutInCanvas, Game.CanTap("CanvasPuzzleBreak/Close")));

        Game.DragJigsawPiece();
        Assert.Equal(placed + earned, Jigsaw.gameData.placedPuzzlePieceIndexes.Count);
    }

    [Fact]
    public void TheScreenAndItsIconGoWhenTheWeeksSetInTheSettingsAreOver()
    {
        // Three weeks from 12 February end at midnight on 5 March. The start has to be set before
        // the game starts.
        Prepare(new DriverOptions { Now = Date(Wednesday), Level = 25 }).Settings.jigsawStart = Date("2026-02-12");
        Game.Start().SettleAtHome();
        Open<CanvasPuzzleBreak>("Jigsaw");
        SetClock("2026-03-05 00:00:00");
        // The last moment still belongs to the event; a second later the screen and the icon must
        // be gone.
        Assert.True(Jigsaw.CheckEventAvailable(out _));

        Game.Wait(1.2);
        Assert.Equal((false, null), (Game.IsOpen<CanvasPuzzleBreak>(), Game.TryFind("CanvasHome/Jigsaw")));
    }

    [Fact]
    public void TheSaleRunsADayFromItsFirstSightingAndBuyingItWithholdsThePack()
    {
        StartOn(FirstDay);
        SetClock("2025-10-27 09:00");
        Assert.False(Jigsaw.CheckBuyAllSale(out _));

        SetClock("2025-10-29 10:00");
        Game.Wait(5);
        Game.SettleAtHome();
        var before = Wallet;
        Open<CanvasHappyBirthdayOffer>("PartyPack");
        // Hours is the hours part of the time left, so 23 means that a little of the day since the
        // first sighting has passed.
        Assert.Equal((true, 23), (Jigsaw.CheckBuyAllSale(out var timeLeft), timeLeft.Hours));

        Game.TapWhenReady("Buy_HAPPY_ST_BIRTHDAY_SALE");
        Game.TapWhenReady("Buy");
        Game.SettleAtHome();
        Assert.Equal(new Goods(before.Gold + 2650, before.Refresh + 8, before.Clear + 7, before.Sort + 8), Wallet);
        Assert.Null(Game.TryFind("CanvasHome/PartyPack"));

        SetClock("2025-11-08 12:30");
        // At 12:30 there are 21 hours and some minutes left, which fits a day that began about
        // 10:00, the hour of the first sighting. The pack is on offer again too.
        Assert.Equal((true, true, 21), (Jigsaw.CheckEventPackAvailable(), Jigsaw.CheckBuyAllSale(out timeLeft), timeLeft.Hours));
    }
}
