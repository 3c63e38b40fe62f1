/*
 * Shows a ring where the pointer lands and turns the drag away from that point into moveDir.
 * OnPressed places the ring, OnDragged measures the pull from it, and SetBackState clears
 * direction, handle and ring on release, lock, enable and disable.
 */
namespace Quorvel.Game.Core;

/// <summary>An area in which a joystick appears wherever the pointer lands. The newest one replaces any other.</summary>
public sealed class JoystickInput : Widget
{
    private readonly Widget joystickBackground;
    private bool isClickable = true;

    public JoystickInput()
    {
        joystickBackground = this.AddImage("effects/ring", 2 * joystickMaxDistance);
        joystickHandle = joystickBackground.AddImage("effects/glow", joystickMaxDistance);
        Pressed += OnPressed;
        Dragged += OnDragged;
        Released += _ => SetBackState();
    }

    public static JoystickInput? ins { get; private set; }

    public static float joystickMaxDistance => 150;

    public Widget joystickHandle { get; }

    /// <summary>A unit vector on the ground, or zero.</summary>
    public Vector3 moveDir { get; private set; }

    public void SetBackState() => (moveDir, joystickHandle.Place, joystickBackground.IsOn) = (Vector3.Zero, Vector2.Zero, false);

    public void SetLockState(bool isLock)
    {
        if (isLock)
            SetBackState();
        isClickable = !isLock;
    }

    protected override void OnCreate()
    {
        // The field still holds the earlier joystick here, so that one must be destroyed before it
        // is overwritten.
        ins?.DestroyNow();
        ins = this;
    }

    protected override void OnEnable() => SetBackState();

    protected override void OnDisable() => SetBackState();

    private void OnPressed(PointerEvent pointer)
    {
        if (isClickable)
            joystickBackground.At(ToLocal(pointer.Position)).IsOn = true;
    }

    private void OnDragged(PointerEvent pointer)
    {
        if (!isClickable)
            return;

        var pull = joystickBackground.ToLocal(pointer.Position);
        // The pull's length is dropped from the direction and only moves the handle: (30, 40)
        // gives (0.6, 0, 0.8) with the handle at (30, 40), while (300, 0) gives (1, 0, 0) with the
        // handle stopped at 150.
        moveDir = new Vector3(pull.X, 0, pull.Y).Direction();
        joystickHandle.Place = new Vector2(moveDir.X, moveDir.Z) * Math.Min(pull.Length(), joystickMaxDistance);
    }
}
