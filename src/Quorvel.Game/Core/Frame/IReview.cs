namespace Quorvel.Game.Core;

/// <summary>The store's dialog that asks the player for a rating.</summary>
public interface IReview
{
    /// <summary>Answers with the ticket that <see cref="Launch"/> needs, or with null when there can be no dialog.</summary>
    void Request(Action<string?> answered);

    void Launch(string ticket, Action ended);
}
