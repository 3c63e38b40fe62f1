namespace Quorvel.Game.Core;

// The request for a rating in the store.
public sealed partial class GrandManager
{
    /// <summary>True until the request has ended, well or badly; its callers wait on it.</summary>
    public bool isReviewing { get; private set; }

    public void CallReview()
    {
        isReviewing = true;
        var review = Outside.Current.Review;
        review.Request(ticket =>
        {
            if (ticket is null)
                isReviewing = false;
            else
                review.Launch(ticket, () => isReviewing = false);
        });
    }
}
