/*
 * Decides from the settings and one stored answer whether advertisements may be requested, and
 * shows the form that sets that answer. The answer is 1 for agreement and 0 for refusal.
 */
using Quorvel.Game.Core;
using Quorvel.Game.Monetisation;
using Quorvel.Game.Theme;

namespace Quorvel.Services;

/// <summary>
/// Stands in for the consent service. It has a form only when the settings ask for one, and remembers the answer.
/// </summary>
public sealed class LocalConsent(Settings settings, IKeyValueStore store) : StandIn, IConsent
{
    private const string AnswerKey = "LocalConsent";

    public bool CanRequestAds => !settings.consentRequired || store.GetInt(AnswerKey) == 1;

    public bool IsPrivacyOptionRequired => settings.consentRequired;

    public void Update(Action<string?> answered) => Answer(() => answered(IsFailing ? "The consent service is down." : null));

    public void ShowFormIfRequired(Action<string?> dismissed)
    {
        // Tests that an answer exists, not what it is, so a refusal is not asked about again.
        // ShowPrivacyOptions goes through Answer itself; wrapping it here would delay it twice.
        if (settings.consentRequired && !store.Has(AnswerKey))
            ShowPrivacyOptions(dismissed);
        else
            Answer(() => dismissed(null));
    }

    public void ShowPrivacyOptions(Action<string?> dismissed) => Answer(() =>
    {
        var form = new OutsideCard("Consent");
        var panel = form.AddPopup("consent.title", 900, 800).Panel;
        panel.AddImage("icons/shield", 220).At(0, 170);
        panel.AddLabel("consent.gdpr", Lettering.Brown(44), 760, lines: 3).At(0, -40);
        panel.AddButton("Decline", "common.no_thanks", Hue.Slate, () => Choose(0), 360).At(-195, -250);
        panel.AddButton("Agree", "consent.agree", Hue.Green, () => Choose(1), 360).At(195, -250);
        form.Present();

        void Choose(int answer)
        {
            // Stored before the callback is posted, so CanRequestAds is already up to date when
            // dismissed runs.
            store.SetInt(AnswerKey, answer);
            form.Dismiss(() => dismissed(null));
        }
    });
}
