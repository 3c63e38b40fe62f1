/*
 * Takes the middle of the sorted values: of four, the third; none throws.
 */
namespace Quorvel.Tools;

/// <summary>Summaries of measurements.</summary>
internal static class Statistics
{
    public static double Median(this IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }
}
