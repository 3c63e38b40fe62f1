namespace Quorvel.Game.Core;

/// <summary>Everything beyond the game that it talks to. Whoever boots the game says what stands behind each door.</summary>
public sealed record Outside
{
    private static Outside? current;

    public static Outside Current
    {
        get => current ?? throw new InvalidOperationException("The game has not been booted.");
        internal set => current = value;
    }

    public required Settings Settings { get; init; }

    public required IKeyValueStore Store { get; init; }

    public required IHttp Http { get; init; }

    public required IDevice Device { get; init; }
}
