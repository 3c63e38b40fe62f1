namespace Quorvel.Engine;

/// <summary>A stage's count of frames, game time and real time; read through <see cref="GameTime"/>.</summary>
internal sealed class FrameClock
{
    /// <summary>A stall or a sleeping laptop must not run down a countdown.</summary>
    private const double LongestStep = 0.1;

    public long Frame { get; private set; }

    public double Now { get; private set; }

    public double RealNow { get; private set; }

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public float Scale { get; set; } = 1;

    public bool IsHeld { get; set; }

    public void Advance(double realSeconds)
    {
        var real = Math.Clamp(realSeconds, 0, LongestStep);
        var scaled = IsHeld ? 0 : real * Scale;
        Frame++;
        RealNow += real;
        Now += scaled;
        RealDelta = (float)real;
        Delta = (float)scaled;
    }
}
