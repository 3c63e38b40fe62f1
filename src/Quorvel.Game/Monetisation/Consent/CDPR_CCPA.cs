/*
 * Works out whether the player is in California, words the panel to match, and shows it only if
 * the store holds no answer. Setup starts AskOnce, which gives the location server a limited time
 * and then fills in the properties. Answer, run by either choice, updates them, closes the panel
 * and stores the choice for later runs.
 */
using Quorvel.Game.Theme;

namespace Quorvel.Game.Monetisation;

/// <summary>
/// The game's own consent panel, worded for California or for everywhere else. The consent service is what is in use.
/// </summary>
public sealed class CDPR_CCPA : Canvas
{
    private const string AnswerKey = "CDPR/CCPA";
    private const float DetectionPatience = 3;

    private readonly Popup popup;
    private readonly Label wording;

    public CDPR_CCPA()
    {
        SortingOrder = Layers.Outside;
        // Stays off until AskOnce has chosen the wording and found no stored answer.
        popup = this.AddPopup("consent.title", 900, 860).Off();
        wording = popup.Panel.AddLabel(default, Lettering.Brown(44), 760, lines: 3).At(0, 190);
        var toggleAge = popup.Panel.AddButton("Age", "consent.age", Hue.Cream, null, 620, 100).WithIcon("icons/tick").At(0, 20);
        toggleAge.Clicked += () => toggleAge.Icon?.IsOn ^= true;
        popup.Panel.AddButton("NoThanks", "common.no_thanks", Hue.Slate, BtnNoThanks, 360).At(-195, -140);
        popup.Panel.AddButton("Agree", "consent.agree", Hue.Green, Btn_Agree, 360).At(195, -140);
        popup.Panel.AddButton("Policy", "consent.policy", Hue.Blue, Btn_Ruler2, 420, 90).At(0, -300);
    }

    public bool isComplete { get; private set; }

    public bool isAgree { get; private set; }

    public bool isCalifornia { get; private set; }

    private static IKeyValueStore Store => Outside.Current.Store;

    public void Setup() => StartRoutine(AskOnce());

    public void Btn_Agree() => Answer(true);

    public void BtnNoThanks() => Answer(false);

    public void Btn_Ruler2() => Outside.Current.Device.OpenUrl(Outside.Current.Settings.privacyPage);

    private IEnumerable<Wait> AskOnce()
    {
        isComplete = false;
        var call = Outside.Current.Http.Send(new HttpRequest(Outside.Current.Settings.geolocationServer, Body: ""));
        var deadline = GameTime.Now + DetectionPatience;
        // Ends at the reply or after three seconds of game time, whichever comes first, so that a
        // silent server cannot hold up the question.
        yield return Wait.Until(() => call.IsDone || GameTime.Now >= deadline);
        if (call.Reply is not { Error: null })
            Log.Debug(call.Reply?.Error ?? "Detech location lau qua");

        // Only a reply that can be read and names California gives true; anything else falls to
        // the general wording.
        isCalifornia = Json.TryRead<Country>(call.Reply?.Body, out var place) && place.regionName.Contains("California");
        Store.SetInt("IsCalifornia", isCalifornia ? 1 : 0);
        wording.Show(isCalifornia ? "consent.ccpa" : "consent.gdpr");
        (isComplete, isAgree) = (Store.Has(AnswerKey), Store.GetInt(AnswerKey) == 1);
        // The presence of the key settles this, not its value: a stored 0 gives isComplete true
        // and isAgree false, and the panel stays shut.
        popup.IsOn = !isComplete;
    }

    private void Answer(bool isAgreed)
    {
        (isComplete, isAgree, popup.IsOn) = (true, isAgreed, false);
        Store.SetInt(AnswerKey, isAgreed ? 1 : 0);
    }

    /// <summary>What is read of the answer about where the player is.</summary>
    private sealed class Country
    {
        public string regionName = "";
    }
}
