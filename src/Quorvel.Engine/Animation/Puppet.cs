namespace Quorvel.Engine;

/// <summary>A group of sprites with named clips. Each track plays its clips one after another; higher tracks win.</summary>
public class Puppet(string? name = null) : Widget(name)
{
    private readonly Dictionary<string, Clip> clips = [];
    private readonly List<Queue<ClipPlay>> tracks = [];

    public float TimeScale { get; set; } = 1;

    /// <summary>Makes an empty clip, to be keyed fluently.</summary>
    public Clip AddClip(string clipName, float duration) => clips[clipName] = new Clip(clipName, duration);

    public float DurationOf(string clipName) => clips[clipName].Duration;

    /// <summary>Replaces whatever the track is playing, at once.</summary>
    public ClipPlay Play(string clipName, bool loops = false, int track = 0)
    {
        var queue = Track(track);
        if (queue.TryPeek(out var current))
            current.Clip.Reset();
        queue.Clear();
        return Enqueue(clipName, loops, track);
    }

    /// <summary>Plays after the clips that the track already has; a loop gives way at the end of its round.</summary>
    public ClipPlay Enqueue(string clipName, bool loops = false, int track = 0)
    {
        var play = new ClipPlay(clips[clipName], loops);
        Track(track).Enqueue(play);
        if (Track(track).Count == 1)
            play.Clip.Show(0);
        return play;
    }

    /// <summary>Stops every track, leaving the parts where they are.</summary>
    public void ClearTracks() => tracks.ForEach(track => track.Clear());

    /// <summary>Stops every track and puts the parts back as they were set up.</summary>
    public void Reset()
    {
        ClearTracks();
        foreach (var clip in clips.Values)
            clip.Reset();
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < tracks.Count; i++)
        {
            var track = tracks[i];
            if (track.Count > 1 && track.Peek().HasCompleted)
                track.Dequeue().Clip.Reset();
            if (track.TryPeek(out var play))
                play.Advance(GameTime.Delta * TimeScale);
        }
    }

    private Queue<ClipPlay> Track(int index)
    {
        while (tracks.Count <= index)
            tracks.Add([]);
        return tracks[index];
    }
}
