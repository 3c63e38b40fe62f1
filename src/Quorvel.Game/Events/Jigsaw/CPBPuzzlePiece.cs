namespace Quorvel.Game.Events;

/// <summary>One jigsaw piece: its part of the picture, cut to its shape. In the hand it can be dragged to the board.</summary>
public sealed class CPBPuzzlePiece : Widget
{
    /// <summary>A piece's sprite is this many cells wide, to hold its tabs.</summary>
    public const float Overhang = 1.6f;

    /// <summary>A dragged piece rides this far above the pointer, where a finger does not hide it.</summary>
    public const float LiftHeight = 242;

    private const float followSpeed = 28;
    private const float HandCell = 168;
    private const float HandSeconds = 0.32f;

    private readonly CanvasPuzzleBreak screen;
    private bool isFollowTarget;
    private Vector2 touchOffset;

    public CPBPuzzlePiece(CanvasPuzzleBreak screen, Puzzle puzzle, int index) : base($"Piece{index}")
    {
        (this.screen, Index) = (screen, index);
        var cell = JigsawBoard.Side / puzzle.Side;
        RootScale = HandCell / cell;
        Size = new Vector2(cell * Overhang);

        var (centre, reach) = (puzzle.CentreOf(index), new Vector2(Overhang / 2 / puzzle.Side));
        Add(new Image(puzzle.Picture) { Crop = new Rect(centre - reach, centre + reach), Stencil = puzzle.CutOf(index) })
            .Filling();
        Add(new Image(puzzle.EdgeOf(index))).Filling();
        Pressed += OnPointerDown;
    }

    public int Index { get; }

    public bool IsTouchable { get; set; }

    /// <summary>Its slot in the hand, on the canvas.</summary>
    public Vector2 RootPos { get; private set; }

    /// <summary>Its scale in the hand, where the pieces of every puzzle are the same size.</summary>
    public float RootScale { get; }

    public void AppearInHand(Vector2 slot)
    {
        CanvasPlace = RootPos = slot;
        this.Grow(RootScale, HandSeconds).Then(() => IsTouchable = true);
    }

    public void MoveInHand(Vector2 slot)
    {
        (RootPos, IsTouchable) = (slot, false);
        this.FlyTo(slot, HandSeconds).Then(() => IsTouchable = true);
    }

    /// <summary>Becomes part of the board for good.</summary>
    public void Settle()
    {
        this.KillTweens();
        (IsTouchable, isFollowTarget, IsGhost) = (false, false, true);
    }

    public void SetFollow(bool isFollow) => isFollowTarget = isFollow;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!IsTouchable)
            return;

        if (!PuzzleBreakDataFragment.cur.IsAnyPieceLeft())
        {
            screen.PopNoMovesLeft();
            return;
        }

        IsTouchable = false;
        SetFollow(true);
        touchOffset = CanvasPlace - pointer.Position + Vector2.UnitY * LiftHeight;
        this.KillTweens();
        this.ScaleTo(1, 0.28f).Eased(Ease.OutSine);
        BringToFront();
    }

    protected override void OnFrame()
    {
        if (!isFollowTarget)
            return;

        CanvasPlace = Vector2.Lerp(CanvasPlace, Input.PointerPosition + touchOffset, Math.Min(GameTime.Delta * followSpeed, 1));
        if (Input.IsPointerHeld)
            return;

        SetFollow(false);
        if (screen.CheckPosition(CanvasPlace, Index))
            screen.PuzzlePieceInPlaceHandle(this);
        else
            ReturnToHand();
    }

    private void ReturnToHand()
    {
        var seconds = HandSeconds * Math.Min(1, 0.52f + 0.48f * Vector2.Distance(CanvasPlace, RootPos) / 280);
        this.KillTweens();
        this.FlyTo(RootPos, seconds).Eased(Ease.OutSine).Then(() => IsTouchable = true);
        this.ScaleTo(RootScale, seconds).Eased(Ease.OutSine);
        Cue.Play(SoundType.TextDown);
    }
}
