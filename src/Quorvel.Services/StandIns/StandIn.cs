namespace Quorvel.Services;

/// <summary>Base of the local stand-ins for outside services: they answer on a later frame, in real time.</summary>
public abstract class StandIn
{
    /// <summary>Longer than anything in the game is prepared to wait.</summary>
    public const float LateSeconds = 15;

    /// <summary>A player's stand-ins are always sound; tests make them misbehave.</summary>
    public Conduct Conduct { get; set; }

    protected internal bool IsFailing => Conduct == Conduct.Failing;

    protected internal void Answer(Action answer)
    {
        if (Conduct == Conduct.Late)
            Stage.Current.Post(answer, LateSeconds);
        else if (Conduct != Conduct.Silent)
            Stage.Current.Post(answer);
    }
}

/// <summary>How a stand-in behaves.</summary>
public enum Conduct
{
    Sound,
    Failing,
    Late,
    Silent,
}
