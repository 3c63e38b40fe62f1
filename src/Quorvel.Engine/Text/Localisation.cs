using System.Globalization;

namespace Quorvel.Engine;

/// <summary>The current language, and the terms of content/text/ in it.</summary>
public static class Localisation
{
    public const string English = "en";

    public static event Action? Changed
    {
        add => Texts.Changed += value;
        remove => Texts.Changed -= value;
    }

    /// <summary>A two-letter code. Labels follow a change at once.</summary>
    public static string Language
    {
        get => Texts.Language;
        set => Texts.Switch(value);
    }

    /// <summary>The terms that have been asked for in a language that lacks them, each as "language: term".</summary>
    public static IReadOnlyCollection<string> Missing => Texts.Missing;

    private static TextTables Texts => Stage.Current.Texts;

    /// <summary>The term's text; failing that its English one, and failing that the term itself.</summary>
    public static string Translate(string term) => Texts.Translate(term);

    /// <summary>The term's text with its placeholders filled; one that does not fit its values is left unfilled.</summary>
    public static string Format(string term, params object[] arguments)
    {
        var text = Translate(term);
        try
        {
            return arguments.Length == 0 ? text : string.Format(CultureInfo.InvariantCulture, text, arguments);
        }
        catch (FormatException)
        {
            Log.Warning($"The text of '{term}' in '{Language}' does not fit its {arguments.Length} values.");
            return text;
        }
    }
}
