namespace Quorvel.Game.Screens;

/// <summary>The languages on offer, each under its own name, and the player's choice among them.</summary>
public static class Languages
{
    private const string Key = "Language";

    public static readonly IReadOnlyList<(string Code, string Name)> All =
    [
        ("en", "English"), ("zh", "中文"), ("ko", "한국어"), ("pt", "Português"), ("es", "Español"), ("ar", "العربية"),
        ("de", "Deutsch"), ("it", "Italiano"), ("ja", "日本語"), ("ru", "Русский"), ("th", "ไทย"), ("fr", "Français"),
        ("id", "Indonesia"), ("vi", "Tiếng Việt"),
    ];

    /// <summary>The entry of the current language; the last one for a language that is not listed.</summary>
    public static int CurrentIndex => All.SkipLast(1).TakeWhile(language => language.Code != Localisation.Language).Count();

    public static void Choose(int index)
    {
        Localisation.Language = (index >= 0 && index < All.Count ? All[index] : All[^1]).Code;
        Outside.Current.Store.Set(Key, Localisation.Language);
    }

    /// <summary>Takes up the remembered choice, or else the system's language if we speak it.</summary>
    public static void Restore()
    {
        var code = Outside.Current.Store.Get(Key) ?? Outside.Current.Device.Language;
        if (All.Any(language => language.Code == code))
            Localisation.Language = code;
    }
}
