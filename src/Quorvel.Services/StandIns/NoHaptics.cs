using Quorvel.Game.Core;

namespace Quorvel.Services;

/// <summary>A desktop has nothing to vibrate.</summary>
public sealed class NoHaptics : IHaptics
{
    public void Initialise() { }

    public void Play(HapticKind kind) { }
}
