namespace Quorvel.Game.Board;

/// <summary>So many passengers of one colour.</summary>
public readonly record struct BusColorData(int num, JunkColor color)
{
    public IEnumerable<JunkColor> Passengers => Enumerable.Repeat(color, Math.Max(num, 0));

    public override string ToString() => $"{color}  {num}";
}

/// <summary>The passengers of a vehicle that left before they were planned, and the vehicles that it was holding up.</summary>
public readonly record struct BusColorDataWithBackTrack(BusColorData Data, List<Bus> backTrackList)
{
    public void DecreaseWeight() => Bus.DecreaseWeights(backTrackList);

    public override string ToString() => Data.ToString();
}
