using Quorvel.Game.Board;

namespace Quorvel.Tools;

/// <summary>What a level is to be like. The same recipe always gives the same level.</summary>
/// <param name="Index">Its place in the campaign, which sets its scale and any booster tutorial.</param>
/// <param name="Vehicles">How many should stand in the lot; a thin shape may hold fewer.</param>
/// <param name="Colours">How many ordinary colours it has.</param>
/// <param name="Shape">The outline of the parked vehicles.</param>
public sealed record Recipe(int Index, int Vehicles, int Colours, LotShape Shape)
{
    public const int LeastPressure = -4, MostPressure = 12;

    private const int FewestColours = 5;

    public BusMapHardness Hardness { get; init; }

    public MapType Layout { get; init; }

    public Mechanics Mechanics { get; init; }

    /// <summary>The level on which its mechanic is first met: it is near the surface, and there is not much of it.</summary>
    public bool IsIntroduction { get; init; }

    /// <summary>Picks one of the many levels that fit the rest of the recipe.</summary>
    public int Variant { get; init; }

    /// <summary>
    /// The more, the deeper vehicles lie and the more are called out of turn. Below 0, buses and then colours go.
    /// </summary>
    public int Pressure { get; init; }

    /// <summary>Whether each mechanic comes in its smallest helping.</summary>
    public bool IsGentle => IsIntroduction || Pressure < 2;

    public int ColoursLeft => Math.Max(Colours + Math.Min(Pressure + 1, 0), Math.Min(Colours, FewestColours));

    public float Scale => JunkPile.GetScaleFactor(Index);

    public bool Has(Mechanics mechanic) => (Mechanics & mechanic) != 0;
}
