using Quorvel.Game.Screens;

namespace Quorvel.Game.Events;

/// <summary>
/// The streak's ladder as a tower under a drifting sky: a lift on a rail, a marker and a ledge for each checkpoint.
/// </summary>
internal sealed class StreakTower : Widget
{
    private const float HeightPerWin = 130;
    private const float FloorHeight = 360;
    private const float RailX = -290;
    private const float TowerX = 20;
    private const float LedgeX = 310;
    private const float LiftStartY = -300;
    private const float LiftEndY = 60;

    /// <summary>The share of the tower's speed at which the clouds go by.</summary>
    private const float CloudPace = 0.4f;

    private readonly float height;
    private readonly Widget clouds;
    private readonly Widget world;
    private readonly Shape progressBar;
    private readonly List<(Badge Block, Image Tick, Image Chest)> stops = [];
    private readonly WinstreakChest winstreakChest;
    private readonly Image trophy;

    public StreakTower(Vector2 viewSize)
    {
        var checkPoints = WinstreakDataFragment.cur.checkPoints;
        height = checkPoints[^1] * HeightPerWin;
        this.AddShape(new ShapeStyle(Hue.Blue.Main, Colour.Hex(0xCDF1FF)), viewSize.X, viewSize.Y);
        clouds = this.AddGroup("Clouds");
        for (var i = 0; i < 10; i++)
            clouds.AddImage("streak/cloud", 240 + i % 3 * 60).At(int.IsEvenInteger(i) ? -310 : 330, i * 270 - 60).Faded(0.85f);

        world = this.AddGroup("World");
        trophy = BuildTower(viewSize.X);
        world.AddShape(Surfaces.Card(Hue.Navy, ShapeStyle.Round), 44, height + 140).Pivoted(0.5f, 0).At(RailX, -120);
        progressBar = world.AddShape(new ShapeStyle(Hue.Gold.Light, Hue.Orange.Main, 12), 24).Pivoted(0.5f, 0).At(RailX, 0);
        for (var index = 1; index < checkPoints.Count; index++)
            AddStop(index, checkPoints[index], isTop: index == checkPoints.Count - 1);

        winstreakChest = world.Add(new WinstreakChest(190));
        Lift = this.AddImage("streak/lift", 170, 200).At(RailX, LiftStartY);
    }

    public Widget Lift { get; }

    /// <summary>Puts the lift a share of the way up, from 0 to 1; the tower sinks past it.</summary>
    public void Draw(float share)
    {
        Lift.Y = float.Lerp(LiftStartY, LiftEndY, share);
        world.Y = Lift.Y - share * height;
        clouds.Y = -share * height * CloudPace;
        progressBar.Height = share * height;
    }

    /// <summary>
    /// Ticks the checkpoints up to <paramref name="reached"/>, and stands the live chest on <paramref name="next"/>.
    /// </summary>
    public void Mark(int reached, int next)
    {
        foreach (var (index, (block, tick, chest)) in stops.Index())
        {
            var checkPoint = index + 1;
            (tick.IsOn, block.Label.IsOn) = (checkPoint <= reached, checkPoint > reached);
            block.Style = Surfaces.Raised(tick.IsOn ? Hue.Gold : Hue.Blue, ShapeStyle.Round, lip: 8);
            chest.IsOn = checkPoint > next;
            if (checkPoint == next)
                winstreakChest.SetPos(chest.Place);
        }

        winstreakChest.SetRewardBubble(next);
        trophy.IsOn = !winstreakChest.IsOn;
    }

    /// <summary>Returns the trophy that takes the last chest's place on the roof.</summary>
    private Image BuildTower(float viewWidth)
    {
        world.AddImage("streak/ground", viewWidth * 1.3f, 414).At(0, -150);
        var roofY = height - 130;
        for (var top = roofY; top > 0; top -= FloorHeight)
            world.AddImage("streak/floor", 434, FloorHeight + 2).Pivoted(0.5f, 1).At(TowerX, top);

        var cup = world.AddImage("icons/trophy", 260).At(TowerX, roofY + 230);
        world.AddImage("streak/roof", 500, 215).At(TowerX, roofY + 90);
        return cup;
    }

    private void AddStop(int index, int wins, bool isTop)
    {
        var y = wins * HeightPerWin;
        if (!isTop)
            world.AddCard(Hue.Gold, 220, 46).At(LedgeX, y - 96);

        var chest = world.AddImage(WinstreakChest.SpriteOf(index), 170).At(isTop ? new(TowerX, y + 60) : new(LedgeX, y));
        var block = world.AddBadge(wins, Hue.Blue, 104).At(RailX, y);
        stops.Add((block, block.AddImage("icons/tick", 70), chest));
    }
}
