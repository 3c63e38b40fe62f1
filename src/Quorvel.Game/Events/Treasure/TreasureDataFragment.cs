namespace Quorvel.Game.Events;

// UNBUILT
public sealed class TreasureDataFragment : DataFragment<TreasureDataFragment, TreasureDataFragment.Data>
{
    public void NukeRecord() { }

    public sealed class Data
    {
    }
}
