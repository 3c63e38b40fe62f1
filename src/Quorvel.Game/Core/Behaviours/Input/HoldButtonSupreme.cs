namespace Quorvel.Game.Core;

/// <summary>A button that reports the press, the release, and every frame in between.</summary>
public sealed class HoldButtonSupreme : Widget
{
    private bool isHold;

    public HoldButtonSupreme()
    {
        Pressed += _ => SetHold(true);
        Released += _ => SetHold(false);
    }

    public event Action? onPointerDown;

    public event Action? onPointerUp;

    public event Action? onHold;

    public bool IsInteractable { get; set; } = true;

    protected override void OnFrame()
    {
        if (IsInteractable && isHold)
            onHold?.Invoke();
    }

    private void SetHold(bool isDown)
    {
        if (!IsInteractable)
            return;

        (isDown ? onPointerDown : onPointerUp)?.Invoke();
        isHold = isDown;
        Log.Debug(isDown ? "HOLD BUTTON DOWN" : "HOLD BUTTON UP");
    }
}

/// <summary>A button that acts on the press, without waiting for the release.</summary>
public sealed class TapButton : Widget
{
    public TapButton(Action? tapEvent) => Pressed += _ => tapEvent?.Invoke();
}
