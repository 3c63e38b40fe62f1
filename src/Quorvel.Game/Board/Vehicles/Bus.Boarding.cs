using Quorvel.Game.Events;

namespace Quorvel.Game.Board;

// Seats, what the supply is told of them, and the way out of town.
public partial class Bus
{
    /// <summary>The passengers in the order in which they boarded, from the moment that each sets off.</summary>
    public readonly List<Minion> currentMinions = [];

    private LeaderBusTag? currentLeaderBusTag;
    private Tween? popTween;

    public int MaxMinion => Template.Seats;

    public int CurrentMinionNum => currentMinions.Count;

    /// <summary>Whether its passengers have been planned, so that the supply must not plan them again.</summary>
    public bool IsBusTaken { get; set; }

    /// <summary>A leader vehicle keeps its first seat for its leader.</summary>
    public bool IsLeaderBus { get; private set; }

    public bool IsLeaderOnBoard { get; set; }

    public bool IsWaitingForLeader => IsLeaderBus && !IsLeaderOnBoard;

    /// <summary>Whether the only free seat is the leader's.</summary>
    public bool IsOnlyLeaderMissing => IsWaitingForLeader && IsLastSlot();

    public bool IsEmptySeat() => CurrentMinionNum < MaxMinion;

    public bool IsLastSlot() => CurrentMinionNum + 1 == MaxMinion;

    /// <summary>The passengers that the supply must bring.</summary>
    public virtual BusColorData GetColorData() => new(IsLeaderBus ? MaxMinion - 1 : MaxMinion, color);

    public BusColorDataWithBackTrack GetColorDataWithBackTrack() => new(GetColorData(), [.. backTrackNodeList]);

    /// <summary>The ordinary passengers that it still lacks.</summary>
    public virtual BusColorData GetRequireColorData() => new(MaxMinion - CurrentMinionNum - (IsWaitingForLeader ? 1 : 0), color);

    /// <summary>What it counts for when the supply makes up a batch.</summary>
    public virtual int GetTrueMinionNum() => MaxMinion;

    /// <summary>Books a seat at once, and sends the passenger running to it.</summary>
    public virtual void MinionOnBoard(Minion minion, Action? onSitDown = null)
    {
        if (!IsEmptySeat())
            return;

        var isLeader = IsLeaderBus && minion.IsLeaderForBus;
        var seat = isLeader ? 0 : CurrentMinionNum + (IsWaitingForLeader ? 1 : 0);
        currentMinions.Add(minion);
        var isLast = !IsEmptySeat();

        minion.RunAlong(Lot.GetMinionPath(this, minion.LineFlag, seat)).Then(() =>
        {
            popTween?.Complete();
            Scale = VehicleTemplate.OnParkScaleFactor;
            minion.SitDown(this, Template.SeatPoint(seat));
            if (isLeader)
            {
                RemoveLeaderTag();
                minion.RemoveLeaderTag();
            }

            BoardSounds.Play(SoundType.MinionOnBoard, HapticKind.LightImpact);
            PopOnMinionAbroad();
            if (isLast)
                CheckReadyForGoing();
            onSitDown?.Invoke();
        });
    }

    public void PopOnMinionAbroad()
    {
        const float Swell = 0.12f, Seconds = 0.18f;

        popTween?.Complete();
        popTween = this.PunchScale(new Vector3(Swell * VehicleTemplate.OnParkScaleFactor), Seconds, 1, elasticity: 0);
    }

    public void CheckReadyForGoing()
    {
        if (!IsEmptySeat())
            Dispatcher.RequireLeavePermit(this);
    }

    /// <summary>Frees the slot, backs out of it and drives off the board.</summary>
    public virtual void LeaveTheCity()
    {
        const float LookAhead = 0.18f;

        var slot = CurrentParkSlot ?? throw new InvalidOperationException("Only a parked vehicle can leave.");
        var route = Route.Straight(Position, Lot.GenerateExitPath(slot));
        slot.ReleaseBus();
        Look.Smoke.IsOn = true;
        moveTween = this.FollowAtSpeed(route, Speed * Haste, Config.cur.averageBusLeavePathLength / route.Length * LookAhead)
            .Eased(Ease.Linear)
            .EachStep(TurnRound)
            .Then(DriveOffTheBoard);

        if (color == JunkColor.Red)
            TreasureDataFragment.cur.RecordObject(busType.GetSeatNum(), TreasureDataFragment.TreasureType.Minion);
        else if (color == JunkColor.Blue)
            TreasureDataFragment.cur.RecordObject(1, TreasureDataFragment.TreasureType.Bus);

        if (Template.IsPooled)
            GrandManager.ins.AddMinionAndBusOut(busType.GetSeatNum(), 1);
        VoidEventChannelSO.TriggerEvent(VoidEventType.OnBusLeaveTheCity);
    }

    public void TurnToLeaderBus()
    {
        IsLeaderBus = true;
        Station.groundBus.Remove(this);
        currentLeaderBusTag = Add(new LeaderBusTag(Template));
    }

    public void RemoveLeaderTag()
    {
        currentLeaderBusTag?.DestroyNow();
        currentLeaderBusTag = null;
    }

    public void SetTagToBack() => currentLeaderBusTag?.ChangeRefToBack();

    protected void TurnRound() => Rotation = Rotations.FromYaw(Rotations.YawOf(-Forward));

    private void DriveOffTheBoard()
    {
        Rotation = Rotations.FromYaw(Rotations.YawOf(Lot.BusExitPoint - Position));
        moveTween = this.MoveAtSpeed(Lot.BusExitPoint, Speed * Haste).Eased(Ease.Linear).Then(() =>
        {
            currentMinions.ForEach(JunkPile.ins.Push);
            currentMinions.Clear();
            JunkPile.ins.Push(this, isRecordCheck: true);
        });
    }

    private void ResetSeats()
    {
        currentMinions.Clear();
        IsBusTaken = IsLeaderBus = IsLeaderOnBoard = false;
    }
}
