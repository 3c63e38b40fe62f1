namespace Quorvel.Game.Core;

/// <summary>Shows a term in its label with up to three parameters. The label itself follows the language.</summary>
public class LocalizeStringFormatter(string term) : Behaviour
{
    private string param1 = "";
    private string param2 = "";
    private string param3 = "";

    public virtual void UpdateLocalizedText() => Show(param1, param2, param3);

    /// <summary>An empty <paramref name="mainTerm"/> keeps the term; the shorter forms keep the later parameters.</summary>
    public void SetAllParam(string param1, string param2, string param3, string mainTerm)
    {
        if (mainTerm != "")
            term = mainTerm;
        (this.param1, this.param2, this.param3) = (param1, param2, param3);
        UpdateLocalizedText();
    }

    public void SetAllParam(string param1, string param2, string mainTerm) => SetAllParam(param1, param2, param3, mainTerm);

    public void SetAllParam(string param1, string mainTerm) => SetAllParam(param1, param2, mainTerm);

    protected override void OnEnable() => UpdateLocalizedText();

    protected void Show(params object[] values) => ((Label)Owner).Show(term, values);
}

/// <summary>Shows a term in its label with a day number, or a text, as its one parameter.</summary>
public sealed class TextLocalizeFormatter(string term) : LocalizeStringFormatter(term)
{
    private int dayValue;

    public override void UpdateLocalizedText() => Show(dayValue);

    public void UpdateText(int day)
    {
        dayValue = day;
        UpdateLocalizedText();
    }

    public void UpdateText(string dayS) => Show(dayS);
}
