namespace Quorvel.Game.Screens;

/// <summary>A pointer that swings over a strip of multipliers.</summary>
public sealed class Roulette : Widget
{
    private const float SwingSeconds = 1.28f;
    private const float StripWidth = 700;

    private static readonly (float Multiple, Hue Hue)[] Zones =
        [(2, Hue.Green), (3, Hue.Gold), (5, Hue.Red), (3, Hue.Gold), (2, Hue.Green)];

    /// <summary>The x at which each zone but the last ends.</summary>
    private static readonly float[] CheckPoints = [-200, -55, 55, 200];

    private readonly Image pointer;
    private float seconds;

    public Roulette()
    {
        this.AddShape(Surfaces.Card(Hue.Navy, 34) with { Lip = 0 }, StripWidth + 24, 124);
        float[] edges = [-StripWidth / 2, .. CheckPoints, StripWidth / 2];
        for (var i = 0; i < Zones.Length; i++)
        {
            var (multiple, hue) = Zones[i];
            var zone =
                this.AddShape(Surfaces.Raised(hue, 22, lip: 8) with { Shadow = 0, Outline = 3 }, edges[i + 1] - edges[i], 100);
            zone.At((edges[i] + edges[i + 1]) / 2, 0).AddLabel(Kit.Times((int)multiple), Lettering.White(52, hue), 100).At(0, 4);
        }

        pointer = this.AddImage("icons/arrow", 76).At(0, -72);
    }

    public event Action? Moved;

    public bool IsRunning { get; set; }

    /// <summary>The multiplier under the pointer; a pointer on a border is in the later zone.</summary>
    public float Multiple => Zones[CheckPoints.Count(end => end <= pointer.X)].Multiple;

    public void Start()
    {
        (seconds, IsRunning) = (0, true);
        Swing();
    }

    protected override void OnFrame()
    {
        if (!IsRunning)
            return;

        seconds += GameTime.Delta;
        Swing();
    }

    // The ease is a cosine, so running on past its end swings the pointer back.
    private void Swing()
    {
        pointer.X = (Ease.InOutSine(seconds / SwingSeconds) - 0.5f) * (StripWidth - 30);
        Moved?.Invoke();
    }
}
