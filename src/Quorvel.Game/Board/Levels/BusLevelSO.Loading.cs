namespace Quorvel.Game.Board;

public sealed partial class BusLevelSO
{
    public void LoadLevel() => active = this; // UNBUILT
}
