namespace Quorvel.Engine;

/// <summary>
/// Shows a text inside its rectangle, wrapping and shrinking it as needed. A term follows the language by itself.
/// </summary>
public class Label(Phrase phrase, TextStyle style) : Graphic(nameof(Label))
{
    private Phrase phrase = phrase;
    private string? text;
    private string? textLanguage;

    public TextStyle Style { get; set; } = style;

    public TextAlign Align { get; set; }

    public bool ShowsCaret { get; set; }

    public Phrase Phrase
    {
        get => phrase;
        set => (phrase, text) = (value, null);
    }

    /// <summary>The text as it stands, with its <see cref="RichText"/> tags. What is set here is not translated.</summary>
    public string Text
    {
        get
        {
            if (text is null || textLanguage != Localisation.Language)
                (text, textLanguage) = (phrase.ToString(), Localisation.Language);
            return text;
        }

        set => Phrase = Phrase.Raw(value);
    }

    public void Show(string term, params object[] arguments) => Phrase = Phrase.Of(term, arguments);

    /// <summary>For names and anything else that a player wrote: no tag in it is obeyed.</summary>
    public void ShowLiteral(string literal) => Phrase = Phrase.Literal(literal);
}

/// <summary>Where the lines of a label sit between its sides; they are always centred between its top and bottom.</summary>
public enum TextAlign
{
    Centre,
    Left,
    Right,
}
