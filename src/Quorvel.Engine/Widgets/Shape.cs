namespace Quorvel.Engine;

/// <summary>A rounded rectangle drawn at any size: the stuff of panels, buttons and bars.</summary>
public class Shape(ShapeStyle style, string? name = null) : Graphic(name)
{
    public ShapeStyle Style { get; set; } = style;
}

/// <summary>How a shape looks. Lengths are canvas units; all but the shadow lie inside the widget's rectangle.</summary>
public sealed record ShapeStyle(Colour Top, Colour Bottom, float Radius = 0)
{
    /// <summary>A radius that makes a pill or a circle of any shape.</summary>
    public const float Round = 10_000;

    public ShapeStyle(Colour colour, float radius = 0) : this(colour, colour, radius) { }

    public float Outline { get; init; }

    public Colour OutlineColour { get; init; }

    /// <summary>The height of the darker edge under the face, which makes it look thick.</summary>
    public float Lip { get; init; }

    public Colour LipColour { get; init; }

    /// <summary>How strong the shine on the upper half is, from 0 to 1.</summary>
    public float Gloss { get; init; }

    /// <summary>How far below the shape its soft shadow falls.</summary>
    public float Shadow { get; init; }
}
