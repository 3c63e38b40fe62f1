namespace Quorvel.Engine;

/// <summary>How a text looks. <paramref name="Size"/> is the largest that it is drawn at, in canvas units.</summary>
public sealed record TextStyle(float Size, Colour Colour)
{
    /// <summary>From one line to the next, as a share of the size.</summary>
    public const float LineSpacing = 1.2f;

    /// <summary>The thickness of the outline, as a share of the size.</summary>
    public float Outline { get; init; }

    /// <summary>How far the outline is repeated below the text, as a share of the size.</summary>
    public float Drop { get; init; }

    public Colour OutlineColour { get; init; }

    public float HeightOf(int lines) => Size * (LineSpacing * lines + 2 * Outline);
}
