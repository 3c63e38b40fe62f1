namespace Quorvel.Game.Core;

/// <summary>Base of every screen. Opening and closing only switch it on and off and run its hooks.</summary>
public abstract class UICanvasPrime : Canvas
{
    /// <summary>Whether the treasure board is open.</summary>
    public static bool flagIsOpenTreasureShow { get; set; }

    /// <summary>The screen is thrown away when it closes, and built anew the next time.</summary>
    public bool isDestroyOnClose { get; protected set; }

    public virtual bool IsOpening() => IsOn && !IsDestroyed;

    /// <summary>Opening a screen that is open runs its hook again.</summary>
    public virtual void Open()
    {
        IsOn = true;
        OnOpenCanvas();
    }

    public virtual void Close()
    {
        if (IsDestroyed)
            return;

        IsOn = false;
        OnCloseCanvas();
        if (isDestroyOnClose)
        {
            UIManager.ins.Forget(this);
            Destroy();
        }
    }

    protected virtual void OnOpenCanvas() { }

    protected virtual void OnCloseCanvas() { }
}
