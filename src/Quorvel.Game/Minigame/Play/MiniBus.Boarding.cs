/*
 * Seats passengers in a vehicle at its rest point and drives it off. LineDuty calls MinionOnBoard
 * for each passenger that fits; once the last has sat down, the vehicle asks CountryPatrol for its
 * release, after which LineDuty calls LeaveTheCity.
 */
using Quorvel.Game.Board;

namespace Quorvel.Game.Minigame;

// At the rest point: taking passengers, and leaving with them.
public sealed partial class MiniBus
{
    private const float LeaveHaste = 1.18f;
    private const float PopSwell = 0.12f, PopSeconds = 0.18f;

    private readonly List<Minion> currentMinions = [];
    private Tween? popTween;

    /// <summary>A seat counts as taken from the moment that its passenger leaves the line.</summary>
    public int CurrentMinionNum => currentMinions.Count;

    public int MaxMinion => Template.Seats;

    public bool IsBusLeaved { get; private set; }

    public bool IsEmptySeat() => CurrentMinionNum < MaxMinion;

    public bool IsLastSlot() => CurrentMinionNum == MaxMinion - 1;

    public void MinionOnBoard(Minion minion, Action? onSitDown = null)
    {
        if (!IsEmptySeat())
            return;

        // Read before the passenger is added and kept for the callback, because others may set out
        // during the walk. With four seats, the first gets seat 0 and the fourth gets seat 3 with
        // isLast true.
        var (seat, isLast) = (CurrentMinionNum, IsLastSlot());
        currentMinions.Add(minion);
        minion.RunAlong(HighwayPort.cur.GetLine(IsForSubLine).GetMinionPath(this)).Then(() =>
        {
            minion.SitDown(this, Template.SeatPoint(seat));
            BoardSounds.Play(SoundType.MinionOnBoard, HapticKind.LightImpact);
            PopOnMinionAbroad();
            if (isLast)
                CountryPatrol.cur.RequireLeavePermit(this);
            onSitDown?.Invoke();
        });
    }

    public void LeaveTheCity()
    {
        IsBusLeaved = look.Smoke.IsOn = true;
        var route = Route.Straight(Position, AssignedMainLine!.LeavePath);
        moveTween = this.FollowAtSpeed(route, Config.cur.busMoveSpeed * LeaveHaste, Way.LookAhead / route.Length)
            .Eased(Ease.Linear)
            .Then(() =>
            {
                // The passengers go back to the pool before their vehicle, and the list is emptied
                // so that a reused vehicle starts with free seats.
                currentMinions.ForEach(MiniBusPool.cur.Push);
                currentMinions.Clear();
                MiniBusPool.cur.Push(this);
            });
        VoidEventChannelSO.TriggerEvent(VoidEventType.OnBusLeaveTheCity);
    }

    private void PopOnMinionAbroad()
    {
        popTween?.Kill();
        // A killed tween can leave the scale halfway through a swell. Resetting it keeps quick
        // arrivals from adding up.
        SetOnParkScale();
        popTween = this.PunchScale(LocalScale * PopSwell, PopSeconds, swingsPerSecond: 1, elasticity: 0);
    }
}
