/*
 * Finds spots for a recipe's vehicles inside a scaled outline, either on a turned grid or along a
 * curve. Pack tries growing sizes, and for each sets reach and rebuilds Obstacles before FillGrid
 * or FollowCurve runs, as the tests for free ground read both. On a grid the tunnels go first,
 * then several random tilings of the remaining cells compete. Obstacles is filled only by Pack, so
 * callers must read it afterwards. Spots depend on the order of the dice draws, so an added draw
 * changes the level.
 */
using Quorvel.Game.Board;

namespace Quorvel.Tools;

/// <summary>Fills a recipe's shape with spots, as tightly as they will go.</summary>
public sealed class LotPacker(Recipe recipe, Dice dice)
{
    /// <summary>
    /// Half a vehicle's width and half a gap. On a grid of these, vehicles are 2 cells wide and 3, 4 or 5 long.
    /// </summary>
    private const float Cell = 0.345f;
    /// <summary>
    /// What two cells leave over beside a vehicle's width.
    /// </summary>
    private const float Gap = 2 * Cell - VehicleTemplate.Width;
    private const int GridSize = 46;
    /// <summary>
    /// Two cars of 3 cells and one cell between them. It must differ from the single lengths 3 to
    /// 5, because Tile knows a pair by its length alone.
    /// </summary>
    private const int PairCells = 7;

    private static readonly float[] GridYaws = [45, 45, 30, 60, 20, 70, 0];

    /// <summary>
    /// Drawn once for the packer, so the grid keeps its angle while the shape grows.
    /// </summary>
    private readonly float gridYaw = dice.Pick(GridYaws);
    private readonly float cell = Cell * recipe.Scale;
    /// <summary>
    /// The near edge of the usable ground, moved up to clear the belt or the tutorial car. Centre
    /// follows it, so the shape stays in the middle of what is left.
    /// </summary>
    private readonly float bottom = recipe.Has(Mechanics.Slide) ? Ground.Belt.Centre.Z + Ground.Belt.HalfSize.Z + Gap
        : recipe.Index == CampaignPlan.ClearTutorial ? LotLayout.TutorialCarPosition.Z + 0.6f
        : LotLayout.FieldMin.Z;

    /// <summary>
    /// Half the shape's extent at the size being tried. Zero until Pack sets it, so IsInShape and
    /// FollowCurve depend on that.
    /// </summary>
    private Vector3 reach;

    /// <summary>What nobody may stand on or drive through.</summary>
    public List<Box> Obstacles { get; } = [];

    private Vector3 Centre => new(0, 0, (bottom + LotLayout.FieldMax.Z) / 2);

    /// <summary>
    /// Shared with the composer, so the tunnel it writes stands where its house was tested.
    /// </summary>
    public static Vector3 TunnelBehind(Spot mouth) => mouth.Position - mouth.Forward * BusTunnel.Mouth.Z;

    /// <summary>Grows the shape until it holds enough vehicles, or fills the lot.</summary>
    public List<Spot> Pack()
    {
        const float Growth = 0.02f;

        List<Spot> spots = [];
        // Area grows with the number of vehicles, so size goes with the square root: 40 vehicles
        // at scale 1 start at 0.5.
        var roughly = MathF.Sqrt(recipe.Vehicles / 160f) * recipe.Scale;
        // Starting at 1 at most guarantees a pass, and the margin of one step lets the full lot be
        // tried despite rounding. If that is still too small, fewer spots come back.
        for (var size = Math.Min(roughly, 1); size < 1 + Growth && spots.Count < recipe.Vehicles; size += Growth)
        {
            reach = new Vector3(LotLayout.FieldMax.X, 0, LotLayout.FieldMax.Z - Centre.Z) * size;
            // PlaceTunnels adds its houses here, and those of the previous size must not linger.
            Obstacles.Clear();
            if (recipe.Has(Mechanics.Slide))
                Obstacles.Add(Ground.Belt);
            if (recipe.Index == CampaignPlan.ClearTutorial)
                Obstacles.Add(Ground.TutorialCar(recipe.Scale));

            // A curve grows by whole rings, so the last but one may be nearer the mark.
            var grown = recipe.Shape.Curve is { } curve ? FollowCurve(curve) : FillGrid();
            // Wanting 40 with 36 from the last size, a jump to 48 is 8 over against 4 short, so
            // the 36 stay.
            if (recipe.Shape.Curve is not null && grown.Count - recipe.Vehicles > recipe.Vehicles - spots.Count)
                break;
            spots = grown;
        }

        return spots;
    }

    private bool IsInShape(Vector3 point) =>
        recipe.Shape.Contains((point.X - Centre.X) / reach.X, (point.Z - Centre.Z) / reach.Z);

    private bool IsOpenGround(Box patch, IEnumerable<Spot> taken) =>
        patch.IsInField() && !Obstacles.Exists(obstacle => obstacle.Overlaps(patch))
        && !taken.Any(spot => spot.Footprint(recipe.Scale).Overlaps(patch));

    // A half-filled bus holds its slot longest, so easy levels have few.
    private BusType AnySize() => (dice.Fraction() * (recipe.Pressure < 0 ? 0.8f : 1)) switch
    {
        < 0.46f => BusType.Car,
        < 0.78f => BusType.Van,
        _ => BusType.Bus,
    };

    /// <summary>
    /// Column and row 23 fall on Centre; half steps give the middle of a cell.
    /// </summary>
    private Vector3 GridPoint(float column, float row) =>
        Centre + Vector3.Transform(new Vector3(column - GridSize / 2, 0, row - GridSize / 2) * cell, Rotations.FromYaw(gridYaw));

    private List<Spot> FillGrid()
    {
        const int Tilings = 24;

        var mouths = PlaceTunnels();
        var isOpen = new bool[GridSize, GridSize];
        for (var i = 0; i < GridSize * GridSize; i++)
        {
            var point = GridPoint(i % GridSize + 0.5f, i / GridSize + 0.5f);
            isOpen[i % GridSize, i / GridSize] =
                IsInShape(point) && IsOpenGround(Ground.Patch(point, Rotations.FromYaw(gridYaw), cell - Gap, cell - Gap), mouths);
        }

        // Each tiling gets its own copy because Tile closes the cells it covers. The winner has
        // the greatest summed length, not the most vehicles, so short ones gain nothing by number.
        var fullest = Enumerable.Range(0, Tilings)
            .Select(_ => Tile((bool[,])isOpen.Clone()))
            .MaxBy(tiling => tiling.Sum(spot => spot.Footprint(recipe.Scale, Gap / 2).HalfSize.Z))!;
        return [.. mouths, .. fullest];
    }

    /// <summary>Goes through the cells row by row, and covers each with a piece that leaves few slivers, if any fits.</summary>
    private List<Spot> Tile(bool[,] isOpen)
    {
        bool IsOpen(int column, int row) => column is >= 0 and < GridSize && row is >= 0 and < GridSize && isOpen[column, row];

        List<Spot> spots = [];
        var pairsWanted = !recipe.Has(Mechanics.Ropes) ? 0 : recipe.IsGentle ? 1 : 2;
        for (var i = 0; i < GridSize * GridSize; i++)
        {
            var (column, row) = (i % GridSize, i / GridSize);
            if (!isOpen[column, row])
                continue;

            var (best, bestScore) = ((Wide: 0, Tall: 0), float.MinValue);
            // With 60 vehicles and 2 pairs wanted, a pair is the favourite at about 10 open cells
            // in 60. Length 7 is tried only then.
            var favourite = pairsWanted > 0 && dice.Range(0, recipe.Vehicles) < 4 * pairsWanted + 2
                ? PairCells
                : 3 + (int)AnySize();
            foreach (var length in (int[])[3, 4, 5, favourite])
            {
                foreach (var (wide, tall) in (ReadOnlySpan<(int, int)>)[(length, 2), (2, length)])
                {
                    // The cell is the piece's lowest column and row. Pieces reach only onwards
                    // from it, so a cell that is passed over stays empty.
                    if (!Enumerable.Range(0, wide * tall).All(k => IsOpen(column + k % wide, row + k / wide)))
                        continue;

                    var (rows, columns) = (Enumerable.Range(row, tall), Enumerable.Range(column, wide));
                    // A sliver is an open cell beside the piece with a closed one beyond it, too
                    // narrow for any vehicle. The side of the earlier rows is not counted, since
                    // no later piece reaches there.
                    var slivers = rows.Count(r => IsOpen(column + wide, r) && !IsOpen(column + wide + 1, r))
                        + rows.Count(r => IsOpen(column - 1, r) && !IsOpen(column - 2, r))
                        + columns.Count(c => IsOpen(c, row + tall) && !IsOpen(c, row + tall + 1));
                    // A favourite without slivers beats any other length, but with two it scores
                    // at most about 0.5 and can lose to a cleaner fit.
                    var score = (length == favourite ? 1.5f : 0) + dice.Fraction() - slivers;
                    if (score > bestScore)
                        (best, bestScore) = ((wide, tall), score);
                }
            }

            if (best.Wide == 0)
                continue;

            for (var k = 0; k < best.Wide * best.Tall; k++)
                isOpen[column + k % best.Wide, row + k / best.Wide] = false;

            var cells = Math.Max(best.Wide, best.Tall);
            // A piece that is wider than tall lies along the columns, hence the quarter turn.
            var spot = new Spot(GridPoint(column + best.Wide / 2f, row + best.Tall / 2f),
                gridYaw + (best.Wide > best.Tall ? 90 : 0), BusType.Car);
            spots.Add(cells == PairCells ? spot with { Use = SpotUse.TowedPair } : spot with { Size = (BusType)(cells - 3) });
            pairsWanted -= cells == PairCells ? 1 : 0;
        }

        return spots;
    }

    /// <summary>Stands tunnels on the rim of the shape, facing in along the grid.</summary>
    private List<Spot> PlaceTunnels()
    {
        const int Tries = 400;

        List<Spot> mouths = [];
        var wanted = !recipe.Has(Mechanics.Tunnels) ? 0 : recipe.IsGentle ? 1 : 2;
        for (var i = 0; i < Tries && mouths.Count < wanted; i++)
        {
            var quarter = dice.Range(0, 4);
            // A bus covers 2 by 5 cells, so its centre lies on a grid line across its width and
            // mid-cell along its length. Odd quarters swap the two.
            var point =
                GridPoint(dice.Range(0, GridSize) + quarter % 2 * 0.5f, dice.Range(0, GridSize) + (quarter + 1) % 2 * 0.5f);
            var mouth = new Spot(point, gridYaw + 90 * quarter, BusType.Bus, SpotUse.Mouth);
            var (patch, house) =
                (mouth.Footprint(recipe.Scale), Ground.TunnelHouse(TunnelBehind(mouth), Rotations.FromYaw(mouth.Yaw)));
            // The mouth and a point ahead of it lie inside the shape, while the far side of the
            // house lies outside.
            var isOnRim = IsInShape(point) && IsInShape(point + mouth.Forward * 1.5f)
                && !IsInShape(house.Centre - mouth.Forward * 0.3f);
            // A null distance means the box is not met ahead. The new mouth must have no obstacle
            // in front, and the new house must not stand in front of an earlier mouth.
            if (isOnRim && IsOpenGround(patch, mouths) && IsOpenGround(house, mouths)
                && Obstacles.TrueForAll(obstacle => patch.DistanceTo(obstacle) is null)
                && mouths.TrueForAll(other => other.Footprint(recipe.Scale).DistanceTo(house) is null))
            {
                mouths.Add(mouth);
                Obstacles.Add(house);
            }
        }

        return mouths;
    }

    /// <summary>Walks along a curve in small steps, and parks a vehicle wherever there is room for one.</summary>
    private List<Spot> FollowCurve(LotCurve curve)
    {
        const float Step = 0.04f;

        List<Spot> spots = [];
        var scale = recipe.Scale;
        var (size, start) = (BusType.Car, dice.Range(0, 360f));
        var (radius, degrees) = ((curve == LotCurve.Rings ? 0.75f : 1.05f) * scale, 0f);
        while (radius + Cell * scale < reach.X)
        {
            var outward = Ground.Ahead(Rotations.FromYaw(start + degrees));
            // Rings park vehicles along the curve; rays and spirals point them outward.
            var spot = new Spot(Centre + outward * radius, start + degrees + (curve == LotCurve.Rings ? 90 : 0), size);
            if (IsOpenGround(spot.Footprint(scale, Gap), spots))
            {
                spots.Add(spot);
                // A spiral draws a size after each vehicle it parks, while other curves keep one
                // for the whole ring.
                size = curve == LotCurve.Spiral ? (BusType)dice.Range(0, 2) : size;
            }

            // The same step along the arc at any radius: about 2.3 degrees at radius 1, half that
            // at 2.
            var turn = float.RadiansToDegrees(Step / radius);
            degrees += turn;
            if (curve == LotCurve.Spiral)
            {
                radius += turn / 360 * 1.45f * scale;
            }
            else if (degrees >= 360)
            {
                // Long vehicles would stick out of a tight ring.
                var next = curve == LotCurve.Rays ? AnySize() : (BusType)dice.Range(0, Math.Min((int)radius + 1, 3));
                // Rays stand end to end, so half of each ring's length counts, and the old size
                // must be read before it is replaced. Rings lie side by side, so a fixed distance
                // does.
                radius += scale * (curve == LotCurve.Rays ? (Spot.LengthOf(size) + Spot.LengthOf(next)) / 2 + 0.14f : 0.86f);
                (size, degrees) = (next, 0);
            }
        }

        return spots;
    }
}
