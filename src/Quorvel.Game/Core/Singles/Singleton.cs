namespace Quorvel.Game.Core;

/// <summary>A plain object of which one is made on first use.</summary>
public abstract class SingleTonNonmono<T> where T : class, new()
{
    public static T Instance { get => field ??= new T(); protected set; }
}

/// <summary>A plain single instance that can be swapped for a fresh one.</summary>
public abstract class Singleton<T> : SingleTonNonmono<T> where T : class, new()
{
    public static void ResetKey() => Instance = new T();
}
