using Quorvel.Game.Events;

namespace Quorvel.Game.Screens;

/// <summary>Shows when the jigsaw has a piece to place or a chest to claim.</summary>
public sealed class UIHappyBirthDayNoff() : Noff(Exclamation)
{
    public static void UpdateNoffStatic() => Update<UIHappyBirthDayNoff>();

    protected override void UpdateNoff()
    {
        var jigsaw = PuzzleBreakDataFragment.cur;
        Show((jigsaw.IsAnyPieceLeft() && !jigsaw.IsFinishCurrentPuzzle()) || jigsaw.IsAnyChestHaventClaimYet());
    }
}
