namespace Quorvel.Engine;

/// <summary>The light, the sky and the fog of a stage.</summary>
public sealed class Atmosphere
{
    /// <summary>The unit vector towards the light: above, to the left and a little towards the viewer.</summary>
    public Vector3 ToLight { get; set; } = Vector3.Normalize(new Vector3(-0.5f, 0.85f, -0.18f));

    /// <summary>What shows where nothing is drawn, and what fog fades to.</summary>
    public Colour Sky { get; set; } = Colour.Hex(0xBFE6FF);

    public bool IsFogOn { get; set; }

    /// <summary>The distances from the camera at which fog begins, and at which it hides everything.</summary>
    public (float Start, float End) FogRange { get; set; } = (20, 30);
}
