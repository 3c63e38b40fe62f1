using Quorvel.Game.Analytics;
using Quorvel.Game.Monetisation;

namespace Quorvel.Game.Core;

/// <summary>Loads every saved record at start-up, and saves them all whenever the game might be about to stop.</summary>
public sealed partial class DataManager(IReadOnlyList<DataFragment> dataFragmentList) : SingleTons<DataManager>
{
    private const int itemDictVer = 26072024;

    private GameData? loaded;

    // Going to the background and losing the focus come together, and should save once.
    private bool isNeedToSave = true;

    public GameData gameData => loaded ?? throw new InvalidOperationException("The save has not been loaded yet.");

    public bool IsDoneLoadData { get; private set; }

    /// <summary>Whether the manager exists and has loaded everything.</summary>
    public static bool IsReady => InsOrNull is { IsDoneLoadData: true };

    public GameData GetGameData() => gameData;

    /// <summary>Saves the global record and, if asked, every feature's. Before the load it would only wipe the save.</summary>
    public void SaveData(bool isFragmentSave)
    {
        if (!IsDoneLoadData)
            return;

        DataConvert.Save(gameData);
        FirebaseManager.InsOrNull?.OnSetUserProperty();
        if (!isFragmentSave)
            return;

        foreach (var fragment in dataFragmentList)
            Log.Guard(fragment.Save);
    }

    /// <summary>Whether a new day has begun since the last asking. The caller saves.</summary>
    public bool CheckNewDay(out TimeSpan timeLeft)
    {
        var isNewDay = ExtensionMethodUltimate.RollDays(ref gameData.baseOpenTime);
        timeLeft = TimeSpan.FromDays(1) - (UnbiasedTime.TrueDateTime - gameData.baseOpenTime);
        return isNewDay;
    }

    protected override void OnStart() => Timer.Schedule(this, 0, LoadData);

    protected override void OnAppNotice(AppNotice notice)
    {
        if (!IsDoneLoadData)
            return;

        switch (notice)
        {
            case AppNotice.Background or AppNotice.FocusLost:
                if (isNeedToSave)
                    SaveData(true);
                isNeedToSave = false;
                WelcomeBackDataFragment.cur.MarkOpenTime();
                break;
            case AppNotice.Foreground or AppNotice.FocusGained:
                isNeedToSave = true;
                break;
            case AppNotice.Quit:
                SaveData(true);
                break;
        }
    }

    private static void LoadOrReset(DataFragment fragment)
    {
        try
        {
            fragment.Load();
        }
        catch (Exception exception)
        {
            // Values that parse can still be nonsense; one such record must not keep the game from starting.
            Log.Warning($"{fragment.GetType().Name} cannot be loaded and starts from its defaults: {exception}");
            fragment.ResetData();
        }
    }

    private void LoadData()
    {
        loaded = DataConvert.Load();
        if (loaded?.dataKey != GameData.ValidKey)
            NewGame();

        foreach (var fragment in dataFragmentList)
            LoadOrReset(fragment);

        UpdateItemDict();
        IsDoneLoadData = true;
    }

    private void NewGame() => loaded = GameData.INit();

    private void UpdateItemDict()
    {
        if (gameData.itemDictVer == itemDictVer)
            return;

        gameData.itemDictVer = itemDictVer;
        foreach (var fragment in dataFragmentList)
            fragment.Update();
    }
}
