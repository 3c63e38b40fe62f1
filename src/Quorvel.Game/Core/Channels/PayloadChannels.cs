namespace Quorvel.Game.Core;

/// <summary>An announcement that carries a value.</summary>
public abstract class EventChannelSO<T>
{
    public event Action<T>? onEventRaised;

    public void RaiseEvent(T payload) => onEventRaised?.Invoke(payload);
}

/// <summary>Passes a channel's values on to a handler while its object is active.</summary>
public abstract class EventListener<T>(EventChannelSO<T>? channel, Action<T>? OnEventRaised) : Behaviour
{
    protected override void OnEnable() => channel?.onEventRaised += Respond;

    protected override void OnDisable() => channel?.onEventRaised -= Respond;

    private void Respond(T payload) => OnEventRaised?.Invoke(payload);
}

/// <summary>A channel of yes-or-no values.</summary>
public sealed class BoolEventChannelSO : EventChannelSO<bool>;

/// <summary>A channel of real numbers.</summary>
public sealed class FloatEventChannelSO : EventChannelSO<float>;

/// <summary>A channel of whole numbers.</summary>
public sealed class IntEventChannelSO : EventChannelSO<int>;

/// <summary>Listens to a <see cref="BoolEventChannelSO"/>.</summary>
public sealed class BoolEventListener(BoolEventChannelSO? channel, Action<bool>? handler) : EventListener<bool>(channel, handler);

/// <summary>Listens to a <see cref="FloatEventChannelSO"/>.</summary>
public sealed class FloatEventListener(FloatEventChannelSO? channel, Action<float>? handler)
    : EventListener<float>(channel, handler);

/// <summary>Listens to an <see cref="IntEventChannelSO"/>.</summary>
public sealed class IntEventListener(IntEventChannelSO? channel, Action<int>? handler) : EventListener<int>(channel, handler);
