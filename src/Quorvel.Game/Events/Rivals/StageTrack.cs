namespace Quorvel.Game.Events;

/// <summary>The bar over the day's three contests, with a picture at the end of each.</summary>
public sealed class StageTrack : Widget
{
    private const float Length = 600;

    /// <summary>From the bar's left end: its start, then the end of each contest.</summary>
    private static readonly float[] Stops = [11.4f, 196, 410.5f, 589];

    private readonly Bar bar;
    private readonly List<Image> ticks = [];

    public StageTrack() => bar = this.AddBar(Length, 44, Hue.Gold);

    /// <summary>Rides on the bar to show how far the day has come.</summary>
    public Widget? Marker { get; set; }

    public void AddGoal(string sprite)
    {
        var goal = this.AddImage(sprite, 120, 92).At(PlaceOf(ticks.Count + 1));
        ticks.Add(goal.AddImage("icons/tick", 56).At(34, -28));
    }

    public void Show(int stage)
    {
        bar.Fill = (float)stage / IRivalEvent.StageCount;
        Marker?.X = PlaceOf(stage).X;
        foreach (var (index, tick) in ticks.Index())
            tick.IsOn = index < stage;
    }

    private static Vector2 PlaceOf(int stop) => new(Stops[Math.Clamp(stop, 0, Stops.Length - 1)] - Length / 2, 0);
}
