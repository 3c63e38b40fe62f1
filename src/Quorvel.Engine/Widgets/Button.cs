namespace Quorvel.Engine;

/// <summary>A widget that sinks, with its children, while it is held, and is clicked when let go.</summary>
public class Button : Widget
{
    private const float SunkScale = 0.95f;
    private const float SunkDepth = 5;

    public Button(string name, Action? clicked = null) : base(name)
    {
        Clicked += clicked;
        Pressed += _ => IsHeld = true;
        Released += _ => IsHeld = false;
    }

    public bool IsHeld { get; private set; }

    /// <summary>False for a button too large to sink, such as a "tap anywhere".</summary>
    public bool Sinks { get; set; } = true;

    internal override Matrix3x2 Distortion => IsHeld && Sinks
        ? Matrix3x2.CreateScale(SunkScale, CanvasRect.Centre) * Matrix3x2.CreateTranslation(0, -SunkDepth)
        : Matrix3x2.Identity;
}
