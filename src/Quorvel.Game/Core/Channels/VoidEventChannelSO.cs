namespace Quorvel.Game.Core;

/// <summary>An announcement without a payload. The first channel of each type can be raised by that type alone.</summary>
public sealed class VoidEventChannelSO
{
    private static readonly Dictionary<VoidEventType, VoidEventChannelSO> dictionary = [];

    public VoidEventChannelSO(VoidEventType eventType = VoidEventType.None)
    {
        this.eventType = eventType;
        AddToDict();
    }

    public event Action? onEventRaised;

    public VoidEventType eventType { get; }

    /// <summary>The channel that <see cref="TriggerEvent"/> raises for a type, made on first asking.</summary>
    public static VoidEventChannelSO Of(VoidEventType eventType) => dictionary.GetValueOrDefault(eventType) ?? new(eventType);

    public static void TriggerEvent(VoidEventType eventType) => dictionary.GetValueOrDefault(eventType)?.RaiseEvent();

    public void RaiseEvent() => onEventRaised?.Invoke();

    private void AddToDict() => dictionary.TryAdd(eventType, this);
}
