using System.Globalization;
using Quorvel.Game.Analytics;
using Quorvel.Game.Board;
using Quorvel.Game.Events;
using Quorvel.Game.Monetisation;

namespace Quorvel.Game.Core;

/// <summary>The saved progress through the campaign, and the choice of the next level and of how hard it is dealt.</summary>
public sealed class LevelDataFragment : DataFragment<LevelDataFragment, LevelDataFragment.Data>
{
    /// <summary>Past the end of the campaign, the levels from this position on come round again.</summary>
    private const int RepeatFrom = 150;

    private const int OldLevel5Position = 4;
    private const int OldLevel15Position = 14;
    private const int PenaltyFromLevel = 20;
    private const int PenaltyForLoss = 10;
    private const int PenaltyForLossWithBooster = 5;

    private SuperLevelPack superLevelPack = new();
    private (string File, BusLevelSO Level)? readAhead;

    public Campaign Campaign { get; } = Content.Load<Campaign>("campaign.json");

    /// <summary>Whether this attempt has used a booster, a revive or an extra slot.</summary>
    public bool IsUsedAnyBooster { get; set; }

    /// <summary>The 1-based level as analytics write it.</summary>
    public string LevelText => GetFireBaseLevel().ToString(CultureInfo.InvariantCulture);

    public override void Load()
    {
        base.Load();
        gameData.level = Math.Clamp(gameData.level, 0, Variables.NEVER - 1);
    }

    /// <summary>The level as people count it, from 1.</summary>
    public int GetFireBaseLevel() => gameData.level + 1;

    /// <summary>The current level's position in the campaign.</summary>
    public int GetLevelIndex()
    {
        var (level, count) = (gameData.level, Campaign.levelCount);
        return level < count ? level : RepeatFrom + (level - count) % (count - RepeatFrom);
    }

    /// <summary>The file of a position, unless the saved level has an override.</summary>
    public string CheckLevelOverriden(int rootIndex) =>
        Campaign.overrideLevelDatas.Find(entry => entry.levelIndex == gameData.level)?.overrideLevel
            ?? Campaign.FileOf(rootIndex);

    /// <summary>The file that the current level is played from.</summary>
    public string ChooseLevelFile() => GetLevelIndex() switch
    {
        OldLevel5Position when !AdsManager.Ins.IsNewCheckPointLevel => Campaign.oldLevel_5,
        OldLevel15Position when !AdsManager.Ins.IsNewCheckPointLevel => Campaign.oldLevel_15,
        var rootIndex => CheckLevelOverriden(rootIndex),
    };

    public void LoadLevel()
    {
        var file = ChooseLevelFile();
        var level = readAhead is { } early && early.File == file ? early.Level : Campaign.ReadLevel(file);
        readAhead = null;
        level.LoadLevel();
    }

    /// <summary>
    /// Reads the level that entering would load now, while start-up waits for the loading bar anyway. Levels are never
    /// changed, so the next entry uses it if it is still the one to play; a file that cannot be read is left to it.
    /// </summary>
    public void ReadAhead()
    {
        var file = ChooseLevelFile();
        try
        {
            readAhead = (file, Campaign.ReadLevel(file));
        }
        catch (InvalidDataException)
        {
            readAhead = null;
        }
    }

    public void AscendLevel()
    {
        gameData.level++;
        gameData.permutationIndex = -1;
        SpinDataFragment.cur.PassedLevel();
        Save();
    }

    public void IncreasePermutationIndex() => gameData.permutationIndex++;

    public List<Permutation> GetPermutationList(int colorNum) => Permutation.TableFor(colorNum);

    /// <summary>The first entry into a level keeps its colours, and each later one takes the next permutation.</summary>
    public List<int> GetPermutation(int colorNum)
    {
        var table = GetPermutationList(colorNum);
        return table[Math.Max(gameData.permutationIndex, 0) % table.Count].indexes;
    }

    /// <summary>Whether a booster's tutorial is due here, and which: 0 Refresh, 1 Clear, 2 Sort, -1 none.</summary>
    public bool CheckTutLevel(out int flag)
    {
        var (data, remote) = (gameData, AdsManager.Ins);
        flag = !data.isSwapCarTutShowed && data.level == remote.SwapCarTutLevel ? 0
            : !data.isVipBusTutShowed && data.level == remote.VipBUsTutLevel ? 1
            : !data.isSwapMinionTutShowed && data.level == remote.SwapMinionTutLEvel ? 2
            : -1;
        return flag >= 0;
    }

    /// <summary>The first few levels follow each other directly, with no way home.</summary>
    public bool IsBabySitLevel() => gameData.level <= AdsManager.Ins.Babysit_Level;

    public void FetchSuperLevel(string? dataString)
    {
        var reading = RemoteText.Read<SuperLevelPack>(dataString, out superLevelPack);
        if (reading == RemoteReading.Unsound)
            Log.Warning("The super levels cannot be read");
        else if (reading == RemoteReading.Record)
            Log.Debug("SUPER LEVEL FETCHED");
    }

    public bool IsThisSuperLevelOrMayBeNot() => superLevelPack.Contains(gameData.level);

    /// <summary>Once a level, rounds the remote threshold up with the chance that its tenths give.</summary>
    public void CalculateLoseThreshold()
    {
        if (gameData.levelMark == gameData.level)
            return;

        gameData.levelMark = gameData.level;
        var threshold = AdsManager.Ins.TriggerTruncateThreshold;
        var tenths = (long)MathF.Round(threshold * 10) % 10;
        gameData.currentLoseThreshold = (int)MathF.Floor(threshold) + (Chance.Rules.Range(0, 10) < tenths ? 1 : 0);
    }

    public int GetCurrentLoseThreshold() => gameData.currentLoseThreshold;

    /// <summary>The share of a level's hard spots that stay in it for a player who keeps losing there.</summary>
    public float GetTriggerPercentAfterHardnessPenalty() => gameData.hardnessPenaltyCount switch
    {
        _ when gameData.level < PenaltyFromLevel => 1,
        < 30 => 1,
        < 40 => 0.75f,
        < 50 => 0.5f,
        < 60 => 0.25f,
        _ => 0,
    };

    public void IncreaseLoseNumAtCurrentLevel() => gameData.loseNumAtCurrentLevel++;

    public void ResetLoseNumAtCurrentLevel() => gameData.loseNumAtCurrentLevel = 0;

    public int GetLoseNumAtCurrentLevel() => gameData.loseNumAtCurrentLevel;

    /// <summary>Books a loss against the level's hardness.</summary>
    public void CheckHardnessPenaltyCount() =>
        gameData.hardnessPenaltyCount += IsUsedAnyBooster ? PenaltyForLossWithBooster : PenaltyForLoss;

    public void ResetHardnessPenaltyCount() => gameData.hardnessPenaltyCount = 0;

    /// <summary>The stored form.</summary>
    public sealed class Data
    {
        /// <summary>From 0; shown and reported as one more.</summary>
        public int level;

        public bool isSwapCarTutShowed;
        public bool isVipBusTutShowed;
        public bool isSwapMinionTutShowed;
        public int permutationIndex = -1;
        public int loseNumAtCurrentLevel;
        public int currentLoseThreshold = Variables.NEVER;

        /// <summary>The level for which the threshold was last drawn.</summary>
        public int levelMark = -1;

        public int hardnessPenaltyCount;
    }
}
