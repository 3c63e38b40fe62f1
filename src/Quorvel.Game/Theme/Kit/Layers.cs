namespace Quorvel.Game.Theme;

/// <summary>The sorting orders of the screens, from back to front.</summary>
public static class Layers
{
    public const int Base = 2;
    public const int Notices = 4;
    public const int TopBar = 10;
    public const int Spotlight = 52;
    public const int Popup = 100;
    public const int Offer = 200;
    public const int Shop = 300;
    public const int RaisedGold = 6969;
    public const int Effects = 7000;
    public const int Blocker = 8000;
    public const int Cover = 9000;
    public const int Debug = 9500;

    /// <summary>What stands in for things outside the game: advertisements, the purchase prompt.</summary>
    public const int Outside = 10_000;
}
