namespace Quorvel.Game.Events;

// UNBUILT
public sealed class CarRaceDataFragment : DataFragment<CarRaceDataFragment, CarRaceDataFragment.Data>
{
    public sealed class Data
    {
        public int raceIndex;
    }
}
