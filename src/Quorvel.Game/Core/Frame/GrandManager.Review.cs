namespace Quorvel.Game.Core;

// The request for a rating in the store.
public sealed partial class GrandManager
{
    /// <summary>A victory waits for the request, so a store that never answers is given up on.</summary>
    private const float ReviewTimeLimit = 10;

    /// <summary>True until the request has ended, well or badly; its callers wait on it.</summary>
    public bool isReviewing { get; private set; }

    public void CallReview()
    {
        isReviewing = true;
        Stage.Current.Post(() => isReviewing = false, ReviewTimeLimit);
        var review = Outside.Current.Review;
        review.Request(ticket =>
        {
            if (ticket is not null && isReviewing)
                review.Launch(ticket, () => isReviewing = false);
            else
                isReviewing = false;
        });
    }
}
