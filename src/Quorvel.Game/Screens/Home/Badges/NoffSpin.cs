namespace Quorvel.Game.Screens;

// UNBUILT
public static class NoffSpin
{
    public static void UpdateNoffStatic() { }
}
