using System.Globalization;

namespace Quorvel.Engine;

/// <summary>Something to say, in whichever language is current when it is read. A plain string converts as a term.</summary>
public readonly struct Phrase
{
    private readonly string? source;
    private readonly object[]? arguments;
    private readonly Func<string>? wording;

    private Phrase(string source, object[]? arguments) => (this.source, this.arguments) = (source, arguments);

    private Phrase(Func<string> wording) => this.wording = wording;

    /// <summary>The term, or null for a text that is not translated.</summary>
    public string? Term => arguments is null ? null : source;

    public bool IsEmpty => wording is null && string.IsNullOrEmpty(source);

    public static implicit operator Phrase(string term) => Of(term);

    public static implicit operator Phrase(int number) => Raw(number.ToString(CultureInfo.InvariantCulture));

    /// <summary>A term with the values of its {0}, {1} and so on; a value may be another phrase.</summary>
    public static Phrase Of(string term, params object[] arguments) => term.Length == 0 ? default : new(term, arguments);

    /// <summary>A text that is the same in every language, such as "x3"; its tags are obeyed.</summary>
    public static Phrase Raw(string text) => new(text, null);

    /// <summary>A text shown exactly as it is, such as a player's name.</summary>
    public static Phrase Literal(string text) => Raw(RichText.Escape(text));

    /// <summary>A text that code puts into words, and does again when the language changes.</summary>
    public static Phrase Worded(Func<string> wording) => new(wording);

    /// <summary>A phrase without tags, in capitals.</summary>
    public static Phrase Upper(Phrase phrase) => Worded(() => phrase.ToString().ToUpperInvariant());

    public override string ToString() =>
        wording?.Invoke() ?? (source is null || arguments is null ? source ?? "" : Localisation.Format(source, arguments));
}
