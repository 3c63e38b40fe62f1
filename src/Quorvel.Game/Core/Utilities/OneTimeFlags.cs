namespace Quorvel.Game.Core;

/// <summary>Things that happen once on a device, remembered under their own keys in the store.</summary>
public static class OneTimeFlags
{
    public static bool IsSet(string key) => Outside.Current.Store.Has(key);

    public static void Set(string key) => Outside.Current.Store.SetInt(key, Variables.FLAG_SET);

    /// <summary>Sets the flag, and says whether this was the first time.</summary>
    public static bool TrySet(string key)
    {
        if (IsSet(key))
            return false;

        Set(key);
        return true;
    }
}
