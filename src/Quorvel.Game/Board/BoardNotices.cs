namespace Quorvel.Game.Board;

/// <summary>What the board has the HUD announce. The reasons for losing are also reported under these texts.</summary>
public static class BoardNotices
{
    public const string OutOfSlot = "OUT OF SLOT";
    public const string OneSpaceLeft = "ONE SPACE LEFT!";
    public const string AmbulanceLate = "AMBULANCE NOT ARRIVE IN TIME";
}
