namespace Quorvel.Engine;

/// <summary>A widget that shows something.</summary>
public abstract class Graphic(string? name) : Widget(name)
{
    /// <summary>Multiplies its own colours, and not those of its children.</summary>
    public Colour Tint { get; set; } = Colour.White;
}
