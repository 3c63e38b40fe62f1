using Quorvel.Game.Core;

namespace Quorvel.Services;

/// <summary>Stands in for the store's rating dialog with one that ends at once.</summary>
public sealed class LocalReview : StandIn, IReview
{
    public void Request(Action<string?> answered) => Answer(() => answered(IsFailing ? null : "local"));

    public void Launch(string ticket, Action ended) => Answer(ended);
}
