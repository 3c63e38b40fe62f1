namespace Quorvel.Engine;

/// <summary>Named values, and a rule that turns them into the paint of the models that share the material.</summary>
/// <param name="shading">By default the paint is <see cref="Colour"/>, as opaque as <see cref="Alpha"/>.</param>
public sealed class Material(Func<Material, Paint>? shading = null) : NamedValues
{
    public const string ColourName = "_Color";
    public const string AlphaName = "_Alpha";

    public Material(Colour colour, Func<Material, Paint>? shading = null)
        : this(shading) => Colour = colour;

    /// <summary>The values that every material may read.</summary>
    public static NamedValues Globals => Stage.Current.GlobalValues;

    public Colour Colour
    {
        get => Get(ColourName, Colour.White);
        set => Set(ColourName, value);
    }

    public float Alpha
    {
        get => GetFloat(AlphaName, 1);
        set => SetFloat(AlphaName, value);
    }

    public Paint Paint => shading?.Invoke(this) ?? new Paint(Colour.WithAlpha(Colour.A * Alpha));

    /// <summary>A material with the same rule and values, which can be changed without touching this one.</summary>
    public Material Copy()
    {
        var copy = new Material(shading);
        copy.CopyFrom(this);
        return copy;
    }
}

/// <summary>The colour of a mesh's painted parts; its alpha fades the whole mesh.</summary>
/// <param name="Rainbow">How much of the colour is covered by moving rainbow bands, from 0 to 1.</param>
public readonly record struct Paint(Colour Colour, float Rainbow = 0)
{
    public static readonly Paint Plain = new(Colour.White);
}
