namespace Quorvel.Game.Monetisation;

/// <summary>
/// The service that asks for, and remembers, the player's consent to advertising. An answer is an error, or null.
/// </summary>
public interface IConsent
{
    bool CanRequestAds { get; }

    /// <summary>Whether the player must be given a way to change their answer.</summary>
    bool IsPrivacyOptionRequired { get; }

    void Update(Action<string?> answered);

    void ShowFormIfRequired(Action<string?> dismissed);

    void ShowPrivacyOptions(Action<string?> dismissed);
}
