namespace Quorvel.Game.Core;

/// <summary>A re-ordering of a level's colours, which makes a retry look different while it plays the same.</summary>
public sealed record Permutation(List<int> indexes)
{
    private const int FewestColours = 2;
    private const int MostColours = 12;

    /// <summary>Every rotation of so many colours, beginning with the one that changes nothing.</summary>
    /// <remarks>A count for which there is no table gets the table for two.</remarks>
    public static List<Permutation> TableFor(int colorNum)
    {
        var count = colorNum is >= FewestColours and <= MostColours ? colorNum : FewestColours;
        var places = Enumerable.Range(0, count).ToList();
        return places.ConvertAll(shift => new Permutation(places.ConvertAll(place => (place + shift) % count)));
    }
}
