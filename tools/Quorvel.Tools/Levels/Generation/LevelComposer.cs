using Quorvel.Game.Board;
using Quorvel.Game.Core;

namespace Quorvel.Tools;

/// <summary>Makes a level from a recipe: packs the lot, turns the vehicles, colours them and hands out their roles.</summary>
/// <remarks>
/// The records end up in an order in which they can leave, so a role may make any vehicle wait for an earlier one.
/// </remarks>
public sealed partial class LevelComposer
{
    private const int MostAttempts = 200;

    private readonly Recipe recipe;
    private readonly Dice dice;
    private readonly BusLevelSO level;
    private readonly List<JunkColor> palette;
    private readonly List<JunkColor> bag = [];
    private readonly LotGraph graph;

    private LevelComposer(Recipe recipe, int attempt)
    {
        this.recipe = recipe;
        dice = new Dice((recipe.Index * 1009 + recipe.Variant) * MostAttempts + attempt);
        level = new BusLevelSO { busMapHardness = recipe.Hardness, mapType = recipe.Layout };
        palette = ChoosePalette();

        var packer = new LotPacker(recipe, dice);
        var spots = packer.Pack();
        var depth = 0.3f + 0.05f * Math.Max(recipe.Pressure, 0);
        LotPeeler.Peel(spots, packer.Obstacles, recipe.Scale, depth, dice).ForEach(Park);
        if (recipe.Has(Mechanics.Slide))
            level.busSlideDataList = Several(8, 10, () => new SlideBusData { busType = SmallSize(), color = NextColour() });
        if (recipe.Index == CampaignPlan.RefreshTutorial)
            BuryTutorialVehicle();

        graph = new LotGraph(level, recipe.Scale);
        graph.WriteBlockingLists();
        GatherColours();
        HandOutRoles();
        level.totalMinionNum = LevelRules.CountSeats(level);
        PlaceAnchors();
    }

    private List<BusPosData> Records => level.busPosDatas;

    /// <summary>The first attempt that has everything the recipe asks for, and keeps every rule.</summary>
    public static BusLevelSO Compose(Recipe recipe)
    {
        var complaint = "";
        for (var attempt = 0; attempt < MostAttempts; attempt++)
        {
            var level = new LevelComposer(recipe, attempt).level;
            complaint = FindFault(level, recipe);
            if (complaint is null)
                return level;
        }

        throw new InvalidOperationException($"Level {recipe.Index} cannot be made: {complaint}.");
    }

    private static string? FindFault(BusLevelSO level, Recipe recipe)
    {
        var leeway = recipe.Shape.Curve is null ? 1.2f : 1.5f;
        if ((recipe.Mechanics ^ LevelRules.MechanicsOf(level)) is not Mechanics.None and var missing)
            return $"{missing} found no place";
        if (level.busPosDatas.Count > Math.Min(recipe.Vehicles * leeway, CampaignPlan.MostVehicles))
            return "it has too many vehicles";
        if (recipe.IsIntroduction && HidesItsNovelty(level))
            return "what it introduces is buried";
        return LevelRules.Check(level, recipe.Index).FirstOrDefault();
    }

    // Ropes and tunnels get their places before anybody knows how deep those will lie.
    private static bool HidesItsNovelty(BusLevelSO level) => level.itemRopeDatas.Select(rope => rope.indexXeKeo)
        .Concat(level.tunnelDataPacks.Select(tunnel => tunnel.lockBusIndex))
        .Any(vehicle => level.busPosDatas[vehicle].weight > 2);

    // Short numbers keep the files small, and the blocking lists are worked out from the rounded ones.
    private static Vector3 Rounded(Vector3 point) => new(Round(point.X, 3), 0, Round(point.Z, 3));

    private static Quaternion Facing(float yaw)
    {
        var turn = Rotations.FromYaw(yaw);
        return new Quaternion(0, Round(turn.Y, 5), 0, Round(turn.W, 5));
    }

    // Adding zero turns a negative zero, which would be written with its sign, into a plain one.
    private static float Round(float value, int digits) => MathF.Round(value, digits) + 0f;

    /// <summary>
    /// Red and blue, which the treasure counts, and others; the duller ones come only once the bright are used up.
    /// </summary>
    private List<JunkColor> ChoosePalette()
    {
        List<JunkColor> bright =
            [JunkColor.Green, JunkColor.Yellow, JunkColor.Purple, JunkColor.Pink, JunkColor.Cyan, JunkColor.Orange];
        List<JunkColor> dull = [JunkColor.Brown, JunkColor.Black, JunkColor.White];
        if (recipe.Index > CampaignPlan.SortTutorial)
        {
            bright.Add(dull[dice.Range(0, dull.Count)]);
            dice.Shuffle(bright);
            dice.Shuffle(dull);
        }

        return [.. bright.Prepend(JunkColor.Red).Prepend(JunkColor.Blue).Union(dull).Take(recipe.ColoursLeft)];
    }

    /// <summary>Colours are drawn from a bag that holds each twice, which keeps them even without making them regular.</summary>
    private JunkColor NextColour()
    {
        if (bag.Count == 0)
        {
            bag.AddRange([.. palette, .. palette]);
            dice.Shuffle(bag);
        }

        return bag.Pop();
    }

    private List<T> Several<T>(int fewest, int most, Func<T> make) =>
        [.. Enumerable.Range(0, dice.Range(fewest, most + 1)).Select(_ => make())];

    private BusType SmallSize() => dice.Fraction() < 0.55f ? BusType.Car : BusType.Van;

    private void Park(Spot spot)
    {
        void Add(Vector3 position) => Records.Add(
            new BusPosData { color = NextColour(), type = spot.Size, position = Rounded(position), rotation = Facing(spot.Yaw) });

        if (spot.Use == SpotUse.TowedPair)
        {
            var apart = spot.Forward * (Spot.LengthOf(spot.Size) + Spot.RopeLength) * recipe.Scale / 2;
            level.itemRopeDatas.Add(new ItemRopeData { indexXeKeo = Records.Count, indexXeFollow = Records.Count + 1 });
            Add(spot.Position + apart);
            Add(spot.Position - apart);
            return;
        }

        if (spot.Use == SpotUse.Mouth)
        {
            level.tunnelDataPacks.Add(new TunnelDataPack
            {
                datas = Several(3, 5, () => new TunnelBusData { busType = (BusType)dice.Range(0, 3), color = NextColour() }),
                position = Rounded(LotPacker.TunnelBehind(spot)),
                rotation = Facing(spot.Yaw),
                lockBusIndex = Records.Count,
            });
        }

        Add(spot.Position);
    }

    /// <summary>The Refresh tutorial calls one record's passengers first; it should be just out of reach.</summary>
    private void BuryTutorialVehicle()
    {
        var draft = new LotGraph(level, recipe.Scale);
        var shallow = draft.Vehicles.LastOrDefault(vehicle => draft.Blockers(vehicle).Count == 1);
        var record = Records[shallow];
        Records.RemoveAt(shallow);
        Records.Insert(TransportCenter.RefreshTutorialIndex(Records.Count + 1), record);
    }

    /// <summary>
    /// Under little pressure, vehicles that are due at about the same time often share a colour, which spares slots.
    /// </summary>
    private void GatherColours()
    {
        const int Neighbourhood = 3;

        var sharing = recipe.Index >= CampaignPlan.RefreshTutorial ? 0.6f - 0.12f * Math.Max(recipe.Pressure, 0) : 0;
        var order = UsualOrder().ConvertAll(vehicle => Records[vehicle]);
        for (var i = Neighbourhood; i < order.Count; i++)
        {
            // Swapping, rather than repainting, keeps the colours even.
            var wanted = order[i - dice.Range(1, Neighbourhood + 1)].color;
            if (dice.Fraction() < sharing && order.Skip(i).FirstOrDefault(later => later.color == wanted) is { } donor)
                (order[i].color, donor.color) = (wanted, order[i].color);
        }

        foreach (var rope in level.itemRopeDatas.Where(_ => dice.Fraction() < sharing))
            Records[rope.indexXeFollow].color = Records[rope.indexXeKeo].color;
    }

    /// <summary>Calls buried vehicles before their time, at even intervals through the level.</summary>
    private void PlaceAnchors()
    {
        var count = Math.Max((recipe.Pressure - 2) * Records.Count / 45, recipe.Index >= CampaignPlan.FirstPuzzle ? 1 : 0);
        var order = UsualOrder().Where(vehicle => Records[vehicle].color.IsOrdinary()).ToList();
        List<AnchorPointData> anchors = [];
        for (var i = 0; i < count; i++)
        {
            var due = (int)((i + dice.Fraction()) / count * order.Count * 0.6f);
            var lead = 8 + recipe.Pressure + dice.Range(0, 4 + recipe.Pressure);
            anchors.Add(new AnchorPointData { busIndex = order[Math.Min(due + lead, order.Count - 1)], anchorPoint = due });
        }

        level.anchorPoints = [.. anchors.DistinctBy(anchor => anchor.busIndex)];
        if (level.busSlideDataList.Count > 0 && !recipe.IsIntroduction)
            level.busSlideAnchorPoints = [new AnchorPointData { busIndex = 0, anchorPoint = order.Count * 2 / 3 }];
    }

    /// <summary>Roughly the order in which the supply gets round to the vehicles: the least buried first.</summary>
    private List<int> UsualOrder() => [.. graph.Vehicles.OrderBy(graph.MovesToFree)];
}
