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
    Up,
    Down,
    F1,
    F2,
    F3,
    F4,
}
