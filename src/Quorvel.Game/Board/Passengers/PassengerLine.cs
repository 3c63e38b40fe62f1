namespace Quorvel.Game.Board;

/// <summary>One line of waiting passengers, and the points on which they stand.</summary>
public sealed class PassengerLine(int flag, Vector3[] standPoints, Vector3 exit)
{
    private Tween? stepTween;

    public Queue<Minion> Passengers { get; } = new();

    /// <summary>The head's point first.</summary>
    public Vector3[] StandPoints { get; set; } = standPoints;

    /// <summary>Where the head starts its walk to a vehicle.</summary>
    public Vector3 Exit => exit;

    public int Count => Passengers.Count;

    public int Capacity => StandPoints.Length;

    public bool HasRoom => Count < Capacity;

    public bool IsMoving { get; private set; }

    public Minion? Head => Passengers.TryPeek(out var head) ? head : null;

    /// <summary>Adds a passenger one point behind its place, which it reaches with the line's next move.</summary>
    public void Join(Minion minion)
    {
        (minion.LineFlag, minion.QueueIndex) = (flag, Count);
        Passengers.Enqueue(minion);
        Place(minion, 0);
    }

    /// <summary>Places everyone so far along the step from the point behind their own to their own.</summary>
    public void MoveQueue(float per)
    {
        foreach (var minion in Passengers)
            Place(minion, Math.Clamp(per, 0, 1));
    }

    /// <summary>Moves everyone's place so many points back, without moving them yet.</summary>
    public void Shift(int points)
    {
        foreach (var minion in Passengers)
            minion.QueueIndex += points;
    }

    /// <summary>Walks everyone one point forward. Says whether it did: a line that is empty or already moving does not.</summary>
    /// <param name="seconds">How long the step takes.</param>
    /// <param name="keepsRunning">Whether they look as if another step will follow, until the line is placed again.</param>
    public bool StepForward(float seconds, bool keepsRunning)
    {
        if (IsMoving || Count == 0)
            return false;

        IsMoving = true;
        Shift(-1);
        stepTween = Tween.Value(null, 0, 1, seconds, MoveQueue).Eased(Ease.Linear).Then(() =>
        {
            IsMoving = false;
            if (!keepsRunning)
                MoveQueue(1);
        });
        return true;
    }

    /// <summary>A passenger's own point and the one behind it. Everyone past the end stands on the last point.</summary>
    public (Vector3 Own, Vector3 Behind) GetStandPointPair(int index)
    {
        var own = Math.Clamp(index, 0, Capacity - 1);
        return (StandPoints[own], StandPoints[Math.Min(own + 1, Capacity - 1)]);
    }

    public void Clear()
    {
        stepTween?.Kill();
        IsMoving = false;
        Passengers.Clear();
    }

    private void Place(Minion minion, float per)
    {
        var (own, behind) = GetStandPointPair(minion.QueueIndex);
        var way = own == behind ? -Vector3.UnitZ : own - behind;
        minion.Stand(Vector3.Lerp(behind, own, per), Rotations.FromYaw(Rotations.YawOf(way)), IsMoving);
    }
}
