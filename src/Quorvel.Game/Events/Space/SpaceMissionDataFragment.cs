namespace Quorvel.Game.Events;

// UNBUILT
public sealed class SpaceMissionDataFragment : DataFragment<SpaceMissionDataFragment, SpaceMissionDataFragment.Data>
{
    public sealed class Data
    {
        public int missionIndex;
    }
}
