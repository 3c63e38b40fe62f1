namespace Quorvel.Game.Core;

/// <summary>Passes a channel's announcements on to a handler while its object is active.</summary>
public sealed class VoidEventListener(VoidEventChannelSO? channel, Action? OnEventRaised) : Behaviour
{
    public VoidEventListener(VoidEventType eventType, Action handler) : this(VoidEventChannelSO.Of(eventType), handler) { }

    protected override void OnEnable() => channel?.onEventRaised += Respond;

    protected override void OnDisable() => channel?.onEventRaised -= Respond;

    // An earlier listener of the same announcement may have put this one's object away.
    private void Respond()
    {
        if (IsActive)
            OnEventRaised?.Invoke();
    }
}
