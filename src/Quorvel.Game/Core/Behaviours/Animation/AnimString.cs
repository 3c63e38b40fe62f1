namespace Quorvel.Game.Core;

/// <summary>The names of an animator's triggers.</summary>
public static class AnimString
{
    public const string RUN = "Run";
    public const string IDLE = "Idle";
    public const string IDLE_1 = "Idle1";
    public const string ATTACK = "Attack";
    public const string DIE = "Die";
    public const string WIN = "Win";
    public const string GET_HIT = "GetHit";
    public const string WALK = "Walk";
    public const string JUMP = "Jump";
    public const string DANCE = "Dance";

    /// <summary>One of the nine further dances, from 1.</summary>
    public static string Dance(int number) => $"{DANCE}{number}";
}
