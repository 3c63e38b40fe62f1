namespace Quorvel.Game.Board;

/// <summary>The key or lock that a vehicle carries. Each key opens the lock of the next value.</summary>
public enum KeyType
{
    none,
    key_1,
    lock_1,
    key_2,
    lock_2,
    key_3,
    lock_3,
    key_4,
    lock_4,
}

/// <summary>Tells keys from locks, and pairs them.</summary>
public static class KeyTypePairs
{
    public static bool IsKey(this KeyType type) => type is KeyType.key_1 or KeyType.key_2 or KeyType.key_3 or KeyType.key_4;

    public static bool IsLock(this KeyType type) => type is KeyType.lock_1 or KeyType.lock_2 or KeyType.lock_3 or KeyType.lock_4;

    public static KeyType LockItOpens(this KeyType key) => key.IsKey() ? key + 1 : KeyType.lock_1;
}
