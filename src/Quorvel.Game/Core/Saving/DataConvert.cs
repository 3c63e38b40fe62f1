namespace Quorvel.Game.Core;

/// <summary>Carries the global record to and from the store.</summary>
public static class DataConvert
{
    public const string Key = "DataUltimateSupreme";

    public static GameData? Load() => DataFragment.LoadData<GameData>(out var data, Key) ? data : null;

    public static void Save(GameData data) => DataFragment.SaveData(data, Key);

    public static void DeleteData() => Outside.Current.Store.Set(Key, "");
}
