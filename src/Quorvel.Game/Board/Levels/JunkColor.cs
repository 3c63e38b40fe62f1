namespace Quorvel.Game.Board;

/// <summary>The colour of a vehicle or passenger: an ordinary one, a special kind, or the leader of an ordinary one.</summary>
public enum JunkColor
{
    Blue,
    Red,
    Green,
    Yellow,
    Purple,
    Pink,
    Brown,
    Cyan,
    Orange,
    Black,
    White,

    Ambulance,
    PoliceCar,
    FireTruck,
    VipProMax,
    Military,
    School,

    LeaderBlue = 100,
    LeaderRed,
    LeaderGreen,
    LeaderYellow,
    LeaderPurple,
    LeaderPink,
    LeaderBrown,
    LeaderCyan,
    LeaderOrange,
    LeaderBlack,
    LeaderWhite,
}

/// <summary>Tells the three families of colours apart, and converts between a colour and its leader.</summary>
public static class JunkColorHelper
{
    private const int LeaderOffset = (int)JunkColor.LeaderBlue;

    public static bool IsOrdinary(this JunkColor color) => color <= JunkColor.White;

    public static bool IsSpecialType(this JunkColor color) => color is > JunkColor.White and < JunkColor.LeaderBlue;

    public static bool IsLeaderColor(this JunkColor color) => color >= JunkColor.LeaderBlue;

    /// <summary>
    /// Whether the level itself says where these passengers join the queue, so that the supply never plans them.
    /// </summary>
    public static bool IsScheduled(this JunkColor color) =>
        color is JunkColor.Ambulance or JunkColor.PoliceCar or JunkColor.Military or JunkColor.School;

    public static JunkColor ConvertToLeader(this JunkColor color) =>
        color is >= JunkColor.Blue and <= JunkColor.White ? color + LeaderOffset : color;

    public static JunkColor ConvertFromLeader(this JunkColor color) =>
        color is >= JunkColor.LeaderBlue and <= JunkColor.LeaderWhite ? color - LeaderOffset : color;
}
