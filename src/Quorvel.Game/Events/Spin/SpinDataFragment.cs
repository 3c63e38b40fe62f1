namespace Quorvel.Game.Events;

// UNBUILT
public sealed class SpinDataFragment : DataFragment<SpinDataFragment, SpinDataFragment.Data>
{
    public void PassedLevel() { }

    public sealed class Data
    {
    }
}
