namespace Quorvel.Engine;

/// <summary>A seeded source of chance.</summary>
public sealed class Dice(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Fraction() => random.NextSingle();

    /// <summary>
    /// From <paramref name="min"/> up to, but not including, <paramref name="max"/>; an empty range gives its start.
    /// </summary>
    public int Range(int min, int max) => max > min ? random.Next(min, max) : min;

    public float Range(float min, float max) => float.Lerp(min, max, Fraction());

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public void Shuffle<T>(IList<T> items)
    {
        for (var last = items.Count - 1; last > 0; last--)
        {
            var other = Range(0, last + 1);
            (items[last], items[other]) = (items[other], items[last]);
        }
    }
}
