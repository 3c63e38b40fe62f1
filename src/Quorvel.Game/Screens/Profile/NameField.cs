using Quorvel.Game.Online;

namespace Quorvel.Game.Screens;

/// <summary>
/// The field in which the player's name is edited. An edit that ends with a name keeps it; an empty one is undone.
/// </summary>
internal static class NameField
{
    private const int LongestName = 14;
    private const int CutLength = 10;

    public static TextField AddNameField(this Widget parent, float width)
    {
        var field = parent.AddTextField("Name", width, "profile.name_hint");
        field.Changed += name => field.Text = Cut(name);
        field.EditEnded += name =>
        {
            if (name.Length > 0)
                ProfileDataFragment.cur.gameData.userName = name;
            field.ShowSavedName();
        };
        return field;
    }

    public static void ShowSavedName(this TextField field) => field.Text = ProfileDataFragment.cur.gameData.userName;

    // A character that takes two units must not be cut in half.
    private static string Cut(string name) =>
        name.Length <= LongestName ? name : name[..(char.IsHighSurrogate(name[CutLength - 1]) ? CutLength - 1 : CutLength)];
}
