using Quorvel.Game.Board;

namespace Quorvel.Tools;

/// <summary>Plays as an attentive person would: from what can be seen, and a few vehicles ahead.</summary>
/// <remarks>
/// A plan is a vehicle for a passenger at the head of a line, with all that must leave before it. The player imagines a
/// few plans one after another, and makes the first move of the series that leaves the most room.
/// </remarks>
/// <param name="plansConsidered">How many of the shortest plans it compares; with 1 it plays as a beginner does.</param>
public sealed class CarefulPlayer(int plansConsidered = 4) : BoardPlayer
{
    private const int PlansAhead = 3;

    protected override Bus? Choose()
    {
        var lot = new LotSight();
        var now = new Forecast(lot);
        var move = Urgent(lot, now) ?? Best(now) ?? Explore(lot, now);

        // Whatever the plan, a tutorial may be insisting on another vehicle.
        return move is { } index && lot.Vehicles[index].Bus is { IsTouchable: true } bus ? bus : FreeVehicles.FirstOrDefault();
    }

    private static int? Urgent(LotSight lot, Forecast now)
    {
        const int SpareMoves = 2;

        foreach (var (index, vehicle) in lot.Vehicles.Index())
        {
            if (vehicle.Bus is BusAmbulance ambulance && now.PlanFor(index) is { } plan
                && ambulance.MovesLeft <= plan.Count + SpareMoves)
                return plan[0];
        }

        return null;
    }

    private int? Best(Forecast now) => Options(now)
        .Where(option => option.After.HasBoardedSince(now))
        .Select(option => (Move: (int?)option.Plan[0], Worth: Worth(option.After, PlansAhead - 1)))
        .OrderByDescending(option => option.Worth)
        .FirstOrDefault().Move;

    /// <summary>With nothing in sight for the head of the line, digs toward the nearest vehicle of unknown colour.</summary>
    private static int? Explore(LotSight lot, Forecast now) => lot.Vehicles.Index()
        .Where(entry => entry.Item.HidesSomething)
        .Select(entry => now.PlanFor(entry.Index))
        .Concat(now.PlansForHeads())
        .OfType<List<int>>()
        .MinBy(plan => plan.Count)?[0];

    private IEnumerable<(List<int> Plan, Forecast After)> Options(Forecast now) =>
        now.PlansForHeads().OrderBy(plan => plan.Count).Take(plansConsidered).Select(plan => (plan, now.After(plan)));

    private float Worth(Forecast state, int plansLeft)
    {
        const float PerFreeSlot = 10, PerPassenger = 0.2f, DeadEnd = -50, ShareOfEachStep = 0.2f;

        var own = state.FreeSlots * PerFreeSlot + state.Boarded * PerPassenger - state.Delay;
        if (state.IsSightExhausted || (plansLeft == 0 && state.FreeSlots > 0))
            return own;

        var best = Options(state)
            .Where(option => plansLeft > 0 && option.After.HasBoardedSince(state))
            .Select(option => Worth(option.After, plansLeft - 1))
            .DefaultIfEmpty(own + DeadEnd)
            .Max();
        return float.Lerp(best, own, ShareOfEachStep);
    }
}
