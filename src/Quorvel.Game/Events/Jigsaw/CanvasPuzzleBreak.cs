/*
 * Keeps the jigsaw's widgets in step with the event's record, which owns the pieces, the count and
 * the chests. Opening rebuilds the board and hand from the record. Placing a piece changes the
 * record first, then slides the piece home and refills the hand; when the slide ends, either input
 * is released or the finished picture is celebrated and the next one laid. Input stays blocked
 * from the placing until one of those two ends.
 */
using Quorvel.Game.Monetisation;
using Quorvel.Game.Screens;

namespace Quorvel.Game.Events;

/// <summary>The jigsaw's screen: the board, a hand of three pieces to drag onto it, and the row of chests.</summary>
public sealed partial class CanvasPuzzleBreak : UICanvasPrime
{
    /// <summary>A piece let go nearer to its spot than this snaps in.</summary>
    private const float maxQualifyDistance = 90;

    private const float SnapSeconds = 0.28f;
    private const float SwapSeconds = 0.32f;

    /// <summary>
    /// Holds the hand's widgets in the same order as the record's hand indexes; a piece's position
    /// in the list is its slot.
    /// </summary>
    private readonly List<CPBPuzzlePiece> handPieceList = [];

    public static CanvasPuzzleBreak? cur { get; private set; }

    private static PuzzleBreakDataFragment Record => PuzzleBreakDataFragment.cur;

    public void OnClickTut() => tutObject.Toggle(true);

    public void OnClickCloseTut() => tutObject.Toggle(false);

    public void OnClickClose()
    {
        AudioManager.Click();
        Close();
    }

    public void OnClickClaimChest(PuzzleBreakType chest)
    {
        // Stops a second press too, since HandleChestPrize marks the chest as claimed.
        if (!Record.IsChestWaiting(chest))
            return;

        Cue.Play(SoundType.ClaimStuff);
        Record.HandleChestPrize(chest);
        Record.OnClaimReward(chest);
        // Has to follow the claim: Open refreshes the chest's buttons from the record, and would
        // otherwise leave the open button showing.
        chests[(int)chest].Open();
    }

    /// <summary>Where a piece belongs, on the canvas.</summary>
    public Vector2 SpotOf(int index) => boardRect.Place + boardRect.SpotOf(index);

    public bool CheckPosition(Vector2 pos, int index) => Vector2.Distance(pos, SpotOf(index)) < maxQualifyDistance;

    /// <summary>
    /// The record and the hand list must both drop the piece before TryToFillHand, or the hand
    /// would still count as full and the new piece would get the wrong slot. The finish is checked
    /// only after the slide, so the celebration never starts with a piece in flight.
    /// </summary>
    public void PuzzlePieceInPlaceHandle(CPBPuzzlePiece piece)
    {
        BlockInput();
        Cue.Play(SoundType.PopMoney);
        Record.ConsumePuzzlePiece();
        Record.PostPlacePuzzlePiece(piece.Index);
        ShowPieceCount();
        handPieceList.Remove(piece);
        boardRect.Take(piece, SnapSeconds).Then(CheckIsDonePuzzle);
        TryToFillHand();
    }

    public void PopNoMovesLeft() => noMovesLeftEffect.Play(Notice, track: 0);

    public void BlockInput() => blocker.IsOn = true;

    public void ReleaseInput() => blocker.IsOn = false;

    /// <summary>For the debug panel: earns a piece.</summary>
    public void AddPieceEditor()
    {
        Record.AddPuzzlePiece();
        ShowPieceCount();
    }

    /// <summary>For the debug panel: places any piece of the hand.</summary>
    public void PlacePiece()
    {
        // The blocker test keeps a second piece from being placed while the first still slides.
        if (handPieceList.Count > 0 && !blocker.IsOn)
            PuzzlePieceInPlaceHandle(handPieceList.GetRandom());
    }

    /// <summary>Builds the board and the hand afresh from the record.</summary>
    public void FetchPuzzlePiece()
    {
        handPieceList.ForEach(piece => piece.DestroyNow());
        handPieceList.Clear();
        boardRect.Lay(Record.CurrentPuzzle);
        // Only the last picture stays in the record once finished; earlier ones have already given
        // way to the next. It is shown whole at once, with no pieces.
        if (Record.IsFinishPuzzleType(PuzzleBreakType.Chest_5))
        {
            boardRect.Reveal(0).Complete();
            return;
        }

        Record.gameData.placedPuzzlePieceIndexes.ForEach(index => boardRect.Put(GetPiece(index)));
        Record.gameData.handPuzzlePieceIndexes.ForEach(AddToHand);
        // Comes after the ForEach above has ended, because filling adds to the very list it walks,
        // and List.ForEach throws if its list changes.
        TryToFillHand();
    }

    /// <summary>The tutorial waits for a piece to be placed, so it waits itself for a visit on which one can be.</summary>
    public void CheckTut()
    {
        if (Record.gameData.isEverShowTutInCanvas || handPieceList.Count < 2 || !Record.IsAnyPieceLeft())
            return;

        // Set before the run, so leaving halfway does not bring the tutorial back. In the first
        // hand of 0, 4 and 5 the second piece is 4, whose spot is the middle of the 3x3 board.
        Record.gameData.isEverShowTutInCanvas = true;
        tutorial.Run(handPieceList[1], SpotOf(handPieceList[1].Index), pieceNumTag);
    }

    protected override void OnStart()
    {
        infoButtonRect.SafeAreaAdaption();
        exitButtonRect.SafeAreaAdaption();
    }

    protected override void OnOpenCanvas()
    {
        BringToFront();
        tutObject.IsOn = tutorial.IsOn = confettiEffect.IsOn = false;
        noMovesLeftEffect.Reset();
        // A visit may have ended while the board was shrinking or the input was blocked, so
        // tweens, scale and blocker are all reset here. CheckTut comes after FetchPuzzlePiece
        // because it needs the new hand.
        boardRect.KillTweens();
        boardRect.Scale = 1;
        ShowPieceCount();
        RefreshChests();
        ReleaseInput();
        FetchPuzzlePiece();
        CheckTut();
        AdsManager.Ins.HideBanner();
        CameraCon.ins.cam.IsOn = false;
        Record.OnOpenCanvas();
    }

    protected override void OnCloseCanvas()
    {
        AdsManager.Ins.CheckBanner();
        CameraCon.ins.cam.IsOn = true;
        UIHappyBirthDayNoff.UpdateNoffStatic();
        Record.OnCloseCanvas();
    }

    private CPBPuzzlePiece GetPiece(int index) => new(this, Record.CurrentPuzzle, index);

    private void AddToHand(int index)
    {
        var piece = pieceParentRect.Add(GetPiece(index));
        // The count is read before the piece is added, so it is the next free slot: with two in
        // hand, slot 2.
        piece.AppearInHand(HandSlot(handPieceList.Count));
        handPieceList.Add(piece);
    }

    private void TryToFillHand()
    {
        // Ends when the hand holds three or the pool is empty. Pieces close up only when a new one
        // arrives, so with an empty pool the rest stay where they lie.
        while (Record.AddNewPuzzlePieceToHand(out var index))
        {
            foreach (var (slot, piece) in handPieceList.Index())
                piece.MoveInHand(HandSlot(slot));
            AddToHand(index);
        }
    }

    private void ShowPieceCount() => pieceNumTag.Label.Phrase = Record.gameData.puzzlePieceNum;

    private void RefreshChests() => Array.ForEach(chests, chest => chest.Refresh());

    private void CheckIsDonePuzzle()
    {
        if (!Record.IsFinishCurrentPuzzle())
        {
            ReleaseInput();
            return;
        }

        // Read before HandleDonePuzzle moves the record on. After the fourth picture the current
        // type is already Chest_5, and asking then would wrongly answer yes.
        var wasLast = Record.IsLastPuzzle();
        Record.HandleDonePuzzle();
        StartRoutine(ShowFinishedPicture(wasLast));
    }

    /// <summary>
    /// With another picture to come this takes about 4.2 seconds: 0.32 waiting, 1.92 revealing,
    /// 1.32 looking, then 0.32 each to shrink and grow. The record is already on the next picture
    /// throughout.
    /// </summary>
    private IEnumerable<Wait> ShowFinishedPicture(bool wasLast)
    {
        yield return Yielders.Get(SwapSeconds);
        Cue.Play(SoundType.Win);
        confettiEffect.IsOn = true;
        confettiEffect.Play();
        yield return Wait.For(boardRect.Reveal(1.92f));
        confettiEffect.Stop();
        if (!wasLast)
        {
            yield return Yielders.Get(1.32f);
            yield return Wait.For(boardRect.ScaleTo(0, SwapSeconds).Eased(Ease.OutSine));
            // The board is at scale 0 here, so the change of picture is not seen.
            FetchPuzzlePiece();
        }

        RefreshChests();
        if (!wasLast)
            yield return Wait.For(boardRect.ScaleTo(1, SwapSeconds).Eased(Ease.InSine));
        ReleaseInput();
    }
}
