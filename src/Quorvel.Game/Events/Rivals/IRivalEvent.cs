namespace Quorvel.Game.Events;

/// <summary>What the screens and the home buttons of the race and the mission ask of either record.</summary>
public interface IRivalEvent
{
    /// <summary>How many contests a day holds.</summary>
    const int StageCount = 3;

    /// <summary>The most contestants in one contest, the player included.</summary>
    const int SeatCount = 5;

    /// <summary>Whole seconds to the end of the event's day; 0 on the other event's days.</summary>
    int timeLeft { get; }

    /// <summary>A result has just been shown, and the screen still stands on it.</summary>
    bool vuaChoiXong { get; set; }

    bool IsRunning { get; }

    /// <summary>The contests won today.</summary>
    int Stage { get; }

    /// <summary>Those in the current contest, the player first.</summary>
    IReadOnlyList<Contestant> Contestants { get; }
}
