namespace Quorvel.Game.Board;

// A vehicle with a key, once parked, frees the first vehicle with the matching lock.
public partial class Bus
{
    public KeyType keyType;

    private ItemKey? _itemKey;
    private bool isKeyOnItsWay;

    /// <summary>Puts the marker of <see cref="keyType"/> on the roof.</summary>
    public void SetUpKey()
    {
        _itemKey.OrNull()?.DestroyNow();
        _itemKey = null;
        if (keyType == KeyType.none)
            return;

        _itemKey = Add(new ItemKey(keyType, Template));
        if (keyType.IsLock())
            TurnToGrayForLock();
        ShowMark(isArrow: false, isQuestion: false);
    }

    public void TurnLockBackNormalFromGray() => TurnBackNormalFromGray();

    public void CheckKeyAfterPark()
    {
        if (_itemKey is not { } key
            || Station.activeBus.Find(other => other.keyType == keyType.LockItOpens() && !other.isKeyOnItsWay) is not
            { _itemKey: { } padlock } locked)
        {
            return;
        }

        // The key is on its own from here, as this vehicle may be gone before the lock is open.
        _itemKey = null;
        locked.isKeyOnItsWay = true;
        JunkPile.ins.AddProp(key);
        Station.StartRoutine(Unlock());

        IEnumerable<Wait> Unlock()
        {
            yield return Wait.For(key.FlyInto(padlock));
            locked.TurnLockBackNormalFromGray();
            locked.keyType = KeyType.none;
            locked._itemKey = null;
            Look.Arrow.IsOn = true;
        }
    }

    private void ResetKey()
    {
        (keyType, isKeyOnItsWay) = (KeyType.none, false);
        SetUpKey();
    }
}
