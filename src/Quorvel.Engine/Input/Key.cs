namespace Quorvel.Engine;

/// <summary>The keys that the game knows. Writing arrives as text instead.</summary>
public enum Key
{
    Enter,
    Escape,
    Backspace,
    Space,
    Left,
    Right,
    RightControl,
    V,
}
