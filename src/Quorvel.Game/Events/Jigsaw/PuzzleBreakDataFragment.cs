namespace Quorvel.Game.Events;

/// <summary>The jigsaw event: every won level earns the placing of one piece, and each of five pictures opens a chest.</summary>
public sealed partial class PuzzleBreakDataFragment : DataFragment<PuzzleBreakDataFragment, PuzzleBreakDataFragment.Data>
{
    public const int MAX_HAND_COUNT = 3;

    /// <summary>A save with another stamp sees the introduction, the tutorial and the sale afresh.</summary>
    private const int TUT_RESET_DATE = 10202025;

    private const int UnlockLevel = 25;

    private static readonly TimeSpan EventLength = TimeSpan.FromDays(21);
    private static readonly DateTime AutoEventDate = new(2025, 8, 14);

    /// <summary>The tutorial counts on the middle one being the centre of the board.</summary>
    private static readonly int[] FirstHand = [0, 4, 5];

    public static DateTime startDate => Outside.Current.Settings.jigsawStart;

    public static DateTime endDate => startDate + EventLength;

    /// <summary>For trying things out: skips the level gate and tests a fixed date instead of today.</summary>
    public bool isAutoEventTime { get; init; }

    /// <summary>A piece has been earned that the home screen has not yet celebrated.</summary>
    public bool IsJustAddPiece { get; set; }

    public Puzzle CurrentPuzzle => Puzzle.Of(gameData.currentPuzzleType);

    public override void Load()
    {
        base.Load();
        Migrate();
        if (!IsEveryPieceInOnePlace())
            InitPuzzle();

        // The game may have stopped between a picture's last piece and the move to the next.
        if (IsFinishCurrentPuzzle() && !IsLastPuzzle())
            HandleDonePuzzle();
    }

    public override void ResetData()
    {
        base.ResetData();
        InitPuzzle();
    }

    public bool CheckEventAvailable(out TimeSpan timeLeft)
    {
        var date = isAutoEventTime ? AutoEventDate : UnbiasedTime.TrueDateTime;
        var isUnlocked = isAutoEventTime || LevelDataFragment.cur.gameData.level >= UnlockLevel;
        var isRunning = isUnlocked && date >= startDate && date <= endDate;
        timeLeft = isRunning ? endDate - date : TimeSpan.Zero;
        return isRunning;
    }

    public bool IsTryToShowBegin() => CheckEventAvailable(out _) && !gameData.isEverShowTut;

    public void AddPuzzlePiece()
    {
        gameData.puzzlePieceNum++;
        IsJustAddPiece = true;
    }

    public void ConsumePuzzlePiece() => gameData.puzzlePieceNum = Math.Max(gameData.puzzlePieceNum - 1, 0);

    public bool IsAnyPieceLeft() => gameData.puzzlePieceNum > 0;

    public void IncreasePuzzleType() =>
        gameData.currentPuzzleType = IsLastPuzzle() ? PuzzleBreakType.Chest_5 : gameData.currentPuzzleType + 1;

    public bool IsLastPuzzle() => gameData.currentPuzzleType >= PuzzleBreakType.Chest_5;

    public bool IsFinishCurrentPuzzle() => gameData.placedPuzzlePieceIndexes.Count == CurrentPuzzle.PieceCount;

    public bool IsFinishPuzzleType(PuzzleBreakType type) =>
        type == PuzzleBreakType.Chest_5 ? IsLastPuzzle() && IsFinishCurrentPuzzle() : type < gameData.currentPuzzleType;

    public bool IsPuzzleClaimed(PuzzleBreakType type) => gameData.claimState[(int)type];

    public bool IsChestWaiting(PuzzleBreakType type) => IsFinishPuzzleType(type) && !IsPuzzleClaimed(type);

    public bool IsAnyChestHaventClaimYet() => Enum.GetValues<PuzzleBreakType>().Any(IsChestWaiting);

    public void MarkClaimedChest(PuzzleBreakType type) => gameData.claimState[(int)type] = true;

    /// <summary>Sets up the next picture; the last one stays as it is, finished.</summary>
    public void HandleDonePuzzle()
    {
        if (IsLastPuzzle())
            return;

        IncreasePuzzleType();
        InitPuzzle();
    }

    public void InitPuzzle()
    {
        gameData.handPuzzlePieceIndexes = gameData.currentPuzzleType == PuzzleBreakType.Chest_1 ? [.. FirstHand] : [];
        gameData.pieceIndexPoolList = [.. Enumerable.Range(0, CurrentPuzzle.PieceCount).Except(gameData.handPuzzlePieceIndexes)];
        gameData.placedPuzzlePieceIndexes = [];
        for (var slot = 0; slot < MAX_HAND_COUNT; slot++)
            AddNewPuzzlePieceToHand(out _);
    }

    public bool GetIndexFromPool(out int index)
    {
        index = IsPoolHasAnyPiece() ? gameData.pieceIndexPoolList.GetRandom() : 0;
        return gameData.pieceIndexPoolList.Remove(index);
    }

    public bool IsPoolHasAnyPiece() => gameData.pieceIndexPoolList.Count > 0;

    public bool IsHandFul() => gameData.handPuzzlePieceIndexes.Count >= MAX_HAND_COUNT;

    public bool AddNewPuzzlePieceToHand(out int pieceIndex)
    {
        pieceIndex = 0;
        if (IsHandFul() || !GetIndexFromPool(out pieceIndex))
            return false;

        gameData.handPuzzlePieceIndexes.Add(pieceIndex);
        return true;
    }

    public void PostPlacePuzzlePiece(int index)
    {
        gameData.placedPuzzlePieceIndexes.Add(index);
        gameData.handPuzzlePieceIndexes.Remove(index);
    }

    public void HandleChestPrize(PuzzleBreakType type)
    {
        if (!Enum.IsDefined(type))
            return;

        foreach (var prize in Puzzle.Of(type).Prizes)
            prize.Grant("PUZZLE_BREAK");
        MarkClaimedChest(type);
    }

    private bool IsEveryPieceInOnePlace() => gameData.handPuzzlePieceIndexes
        .Concat(gameData.placedPuzzlePieceIndexes)
        .Concat(gameData.pieceIndexPoolList)
        .Order()
        .SequenceEqual(Enumerable.Range(0, CurrentPuzzle.PieceCount));

    private void Migrate()
    {
        gameData.claimState = [.. Puzzle.All.Select((_, chest) => gameData.claimState.ElementAtOrDefault(chest))];
        if (gameData.tutDate == TUT_RESET_DATE)
            return;

        gameData.tutDate = TUT_RESET_DATE;
        gameData.isEverShowTut = gameData.isEverShowTutInCanvas = gameData.isBuyAllSaleShowed = false;
        gameData.buyAllSaleDate = DateTime.MaxValue;
        gameData.isNeedToResetBuyAllSaleDate = true;
    }

    /// <summary>The stored form. Every piece of the current picture is in the hand, on the board or in the pool.</summary>
    public sealed class Data
    {
        public DateTime baseOpenTime = Variables.neverDate;
        public long baseOpenTimeLong;
        public DateTime buyPackTime = Variables.neverDate;
        public PuzzleBreakType currentPuzzleType;
        public List<bool> claimState = [.. new bool[Puzzle.All.Count]];

        /// <summary>Placings earned and not yet made.</summary>
        public int puzzlePieceNum;

        public List<int> handPuzzlePieceIndexes = [];
        public List<int> placedPuzzlePieceIndexes = [];
        public List<int> pieceIndexPoolList = [];
        public bool isEverShowTut;
        public bool isEverShowTutInCanvas;
        public int tutDate;
        public DateTime buyAllSaleDate = DateTime.MaxValue;
        public bool isBuyAllSaleShowed;
        public bool isNeedToResetBuyAllSaleDate;
        public int attemptNum;
    }
}
