namespace Quorvel.Engine;

/// <summary>One playing of a clip on a puppet's track.</summary>
public sealed class ClipPlay(Clip clip, bool loops)
{
    /// <summary>Raised at the end of the clip, or of each round of a loop.</summary>
    public event Action? Completed;

    public Clip Clip => clip;

    public bool Loops => loops;

    /// <summary>Seconds into the clip; set it to start part of the way in.</summary>
    public float Time { get; set; }

    public bool HasCompleted { get; private set; }

    internal void Advance(float seconds)
    {
        if (HasCompleted && !loops)
            return;

        Time += seconds;
        var isAtEnd = Time >= clip.Duration;
        if (isAtEnd)
            Time = loops && clip.Duration > 0 ? Time % clip.Duration : clip.Duration;

        clip.Show(Time);
        if (isAtEnd)
        {
            HasCompleted = true;
            Log.Guard(Completed);
        }
    }
}
