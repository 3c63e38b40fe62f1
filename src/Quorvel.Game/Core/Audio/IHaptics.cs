namespace Quorvel.Game.Core;

/// <summary>The device's vibration motor.</summary>
public interface IHaptics
{
    void Initialise();

    void Play(HapticKind kind);
}

/// <summary>The ways in which a device can buzz.</summary>
public enum HapticKind
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
}
