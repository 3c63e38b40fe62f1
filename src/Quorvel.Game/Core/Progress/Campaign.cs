using System.Globalization;
using Quorvel.Game.Board;

namespace Quorvel.Game.Core;

/// <summary>
/// content/campaign.json: how many levels there are, which stand in for others, and where things are first met.
/// </summary>
public sealed class Campaign
{
    public int levelCount;
    public List<OverrideLevelData> overrideLevelDatas = [];

    /// <summary>The files played as levels 5 and 15 until the remote configuration asks for the new ones.</summary>
    public string oldLevel_5 = "";
    public string oldLevel_15 = "";

    public List<TutData> tutDatas = [];
    public int colorLinkTutLevel;
    public int multiDirTutLevel;
    public int doubleDeckerTutLevel;
    public int autoBusTutLevel;

    /// <summary>The 0-based levels at which something new appears, ascending.</summary>
    public List<int> itemUnlockLevelIndex = [];

    /// <summary>The name of the file under content/levels/ that holds a position of the list.</summary>
    public static string FileOf(int position) => position.ToString("000", CultureInfo.InvariantCulture);

    public static BusLevelSO ReadLevel(string file) => Content.Load<BusLevelSO>($"levels/{file}.json");
}

/// <summary>A file that is played at a 0-based level in the place of the list's own.</summary>
public sealed class OverrideLevelData
{
    public int levelIndex;
    public string overrideLevel = "";
}

/// <summary>The vehicle, by its index in the level, that a 0-based level's tutorial points at.</summary>
public sealed class TutData
{
    public int level;
    public int index;
}
