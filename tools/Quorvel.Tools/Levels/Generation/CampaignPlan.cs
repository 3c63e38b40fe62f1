using Quorvel.Game.Board;

namespace Quorvel.Tools;

/// <summary>The course of the campaign: how it grows, when each thing is first met, and where it gets hard.</summary>
public static class CampaignPlan
{
    public const int LevelCount = 300;
    public const int MostVehicles = 80;
    public const int RefreshTutorial = 4, ClearTutorial = 9, SortTutorial = 14;

    /// <summary>From here on levels are puzzles: they have anchors, and tapping at random should not win them.</summary>
    public const int FirstPuzzle = 20;

    public static readonly SortedDictionary<int, Mechanics> NewMechanics = new()
    {
        [6] = Mechanics.Gray,
        [11] = Mechanics.Police,
        [13] = Mechanics.FireTruck,
        [21] = Mechanics.Ambulance,
        [26] = Mechanics.Keys,
        [31] = Mechanics.Tunnels,
        [36] = Mechanics.Vip,
        [41] = Mechanics.Ropes,
        [51] = Mechanics.Links,
        [61] = Mechanics.School,
        [66] = Mechanics.Leaders,
        [72] = Mechanics.Slide,
        [76] = Mechanics.MultiDirection,
        [86] = Mechanics.DoubleDeckers,
        [91] = Mechanics.Military,
        [101] = Mechanics.AutoMove,
    };

    public static readonly SortedDictionary<int, MapType> NewLayouts = new()
    {
        [16] = MapType.DoubleLine,
        [46] = MapType.TripleLine,
        [56] = MapType.DoubleBarrier,
        [81] = MapType.TripleBarrier,
        [96] = MapType.DoubleBarrierCount,
        [106] = MapType.TripleBarrierCount,
    };

    /// <summary>What takes long or specially shaped spots, which curves do not have.</summary>
    private const Mechanics NeedAGrid =
        Mechanics.Tunnels | Mechanics.Ropes | Mechanics.Slide | Mechanics.Vip | Mechanics.School | Mechanics.DoubleDeckers;

    /// <summary>
    /// The first levels by hand: their vehicles, their colours, and the number of vehicles that their outline is chosen
    /// for. Choosing an outline draws on the dice that every later level is planned with, as many times as there are
    /// outlines to choose from, so the opening's are still chosen for the sizes it had when the later levels were tuned.
    /// Drawing the opening smaller then leaves every later level as it was.
    /// </summary>
    private static readonly (int Vehicles, int Colours, int OutlinedFor)[] Opening =
        [(4, 2, 4), (8, 3, 8), (12, 3, 13), (18, 4, 23), (21, 3, 30)];

    public static IReadOnlyList<Recipe> Recipes { get; } = Plan();

    private static List<Recipe> Plan()
    {
        var dice = new Dice(seed: 1);
        List<Recipe> recipes = [];
        for (var index = 0; index < LevelCount; index++)
        {
            var isIntroduction = NewMechanics.ContainsKey(index) || NewLayouts.ContainsKey(index);
            var hardness = HardnessOf(index);
            var vehicles = VehicleCount(index, hardness, isIntroduction, dice);
            var layout = ChooseLayout(index, recipes, dice);
            var mechanics = ChooseMechanics(index, layout, recipes, dice);
            var outlinedFor = index < Opening.Length ? Opening[index].OutlinedFor : vehicles;
            recipes.Add(new Recipe(
                index, vehicles, ColourCount(index, hardness, isIntroduction), ChooseShape(outlinedFor, mechanics, recipes, dice))
            {
                Hardness = hardness,
                Layout = layout,
                Mechanics = mechanics,
                IsIntroduction = isIntroduction,
            });
        }

        return recipes;
    }

    private static BusMapHardness HardnessOf(int index) => (index <= ClearTutorial, (index + 1) % 10) switch
    {
        (false, 0) => BusMapHardness.SuperHard,
        (false, 5) => BusMapHardness.Hard,
        _ => BusMapHardness.Easy,
    };

    private static int VehicleCount(int index, BusMapHardness hardness, bool isIntroduction, Dice dice)
    {
        if (index < Opening.Length)
            return Opening[index].Vehicles;

        var usual = 17 + 56 * (1 - MathF.Exp(-index / 60f));
        var share = isIntroduction ? 0.75f : dice.Range(0.9f, 1.05f) + 0.1f * (int)hardness;
        return Math.Clamp((int)(usual * share), 18, MostVehicles - 3);
    }

    private static int ColourCount(int index, BusMapHardness hardness, bool isIntroduction)
    {
        if (index < Opening.Length)
            return Opening[index].Colours;

        var usual = index switch { < 8 => 4, < 14 => 5, < 22 => 6, < 45 => 7, < 90 => 8, _ => 9 };
        return isIntroduction ? usual - 1 : usual + (int)hardness;
    }

    // A new layout is practised on the next level too; after that about two levels in five have lines.
    private static MapType ChooseLayout(int index, List<Recipe> earlier, Dice dice)
    {
        if (NewLayouts.TryGetValue(index, out var layout) || NewLayouts.TryGetValue(index - 1, out layout))
            return layout;

        var known = NewLayouts.Where(entry => entry.Key < index).Select(entry => entry.Value).ToList();
        if (known.Count == 0 || NewMechanics.ContainsKey(index) || dice.Fraction() > 0.2f + 0.04f * known.Count)
            return MapType.SingleLine;
        return known.MinBy(candidate => earlier.FindLastIndex(recipe => recipe.Layout == candidate));
    }

    private static Mechanics ChooseMechanics(int index, MapType layout, List<Recipe> earlier, Dice dice)
    {
        if (NewLayouts.ContainsKey(index) || index is ClearTutorial or SortTutorial)
            return Mechanics.None;
        if (NewMechanics.TryGetValue(index, out var mechanic)
            || (index != SortTutorial + 1 && NewMechanics.TryGetValue(index - 1, out mechanic)))
            return mechanic;

        // Those unseen for longest come back first, with enough chance that the same few do not always meet.
        // A barrier is a hard enough thing to count as one of them.
        var count = index switch { < 30 => dice.Range(0, 2), < 70 => dice.Range(1, 3), _ => dice.Range(2, 4) };
        count -= layout >= MapType.DoubleBarrier ? 1 : 0;
        return NewMechanics
            .Where(entry => entry.Key < index && (entry.Value != Mechanics.FireTruck || layout == MapType.SingleLine))
            .Select(entry => entry.Value)
            .OrderBy(candidate => earlier.FindLastIndex(recipe => recipe.Has(candidate)) + dice.Range(0, 6))
            .Take(count)
            .Aggregate(Mechanics.None, (all, one) => all | one);
    }

    private static LotShape ChooseShape(int vehicles, Mechanics mechanics, List<Recipe> earlier, Dice dice) => LotShape.All
        .Where(shape => vehicles >= shape.FewestVehicles || shape == LotShape.Plainest)
        .Where(shape => shape.Curve is null || ((mechanics & NeedAGrid) == 0 && earlier[^1].Shape.Curve is null))
        .MinBy(shape => earlier.FindLastIndex(recipe => recipe.Shape == shape) + dice.Range(0, Math.Min(4, earlier.Count / 4)))!;
}
