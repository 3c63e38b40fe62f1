namespace Quorvel.Game.Board;

/// <summary>The places in the stream of passengers at which those of one special kind join.</summary>
public sealed class SpecialSchedule
{
    private readonly Queue<(int Place, JunkColor Color)> due;
    private int counter;

    /// <param name="places">Ascending.</param>
    /// <param name="colors">The colour for each place in turn.</param>
    /// <param name="groupSize">How many passengers join at each place.</param>
    /// <param name="totalMinionNum">The level's passengers in all; the last group is brought forward to fit among them.</param>
    public SpecialSchedule(IReadOnlyList<int> places, IEnumerable<JunkColor> colors, int groupSize, int totalMinionNum)
    {
        GroupSize = groupSize;
        var fitted = places.Select((place, i) => i == places.Count - 1 ? Math.Min(place, totalMinionNum - groupSize - 1) : place);
        due = new Queue<(int, JunkColor)>(fitted.Zip(colors));
    }

    public int GroupSize { get; }

    /// <summary>The passengers who have yet to join.</summary>
    public IEnumerable<JunkColor> Owed => due.SelectMany(entry => Enumerable.Repeat(entry.Color, GroupSize));

    /// <summary>
    /// Counts one passenger about to join, and gives the colour of the group that goes in first, if one is due.
    /// </summary>
    public JunkColor? Consult()
    {
        if (!due.TryPeek(out var next) || counter < next.Place)
        {
            counter++;
            return null;
        }

        counter += GroupSize;
        return due.Dequeue().Color;
    }
}
