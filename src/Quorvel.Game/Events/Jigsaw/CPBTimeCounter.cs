namespace Quorvel.Game.Events;

/// <summary>Counts the jigsaw event's time down on a label, and says once when it has run out.</summary>
public sealed class CPBTimeCounter(Label timeText, Action onEventExpired) : Behaviour
{
    protected override void OnEnable() => StartRoutine(Count());

    private IEnumerable<Wait> Count()
    {
        while (PuzzleBreakDataFragment.cur.CheckEventAvailable(out var timeLeft))
        {
            timeText.Phrase = timeLeft.AsCountdown();
            yield return Waits.Second;
        }

        // Never from inside the call that is showing the label.
        yield return Wait.NextFrame;
        onEventExpired();
    }
}
