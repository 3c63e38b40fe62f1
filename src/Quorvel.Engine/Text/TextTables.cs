/*
 * Translate finds text through Find, which fills a language's table on first use and keeps it.
 * Switch reads nothing itself: it sets Language before raising Changed, so listeners that
 * translate again get the new language.
 */
using System.Text.Json;

namespace Quorvel.Engine;

/// <summary>
/// A stage's translations, each language read when it is first needed; used through <see cref="Localisation"/>.
/// </summary>
internal sealed class TextTables(IContent content)
{
    private static readonly JsonSerializerOptions Options = new() { AllowDuplicateProperties = false };

    private readonly Dictionary<string, Dictionary<string, string>> tables = [];

    public event Action? Changed;

    public string Language { get; private set; } = Localisation.English;

    public HashSet<string> Missing { get; } = [];

    public void Switch(string language)
    {
        if (language == Language)
            return;

        Language = language;
        Log.Guard(Changed);
    }

    public string Translate(string term) => Find(Language, term) ?? Find(Localisation.English, term) ?? term;

    private string? Find(string language, string term)
    {
        if (!tables.TryGetValue(language, out var table))
        {
            // Null content becomes an empty table that is kept, so it is not read again; malformed
            // JSON or a repeated term throws before a table is stored.
            var json = content.Read($"text/{language}.json") ?? "{}";
            tables[language] = table = JsonSerializer.Deserialize<Dictionary<string, string>>(json, Options) ?? [];
        }

        // Add returns false for a repeat, so each gap warns once; a term in neither "fr" nor "en"
        // leaves two entries.
        if (!table.TryGetValue(term, out var text) && Missing.Add($"{language}: {term}"))
            Log.Warning($"There is no text for '{term}' in '{language}'.");
        return text;
    }
}
