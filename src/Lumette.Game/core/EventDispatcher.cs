namespace Lumette.Game.Core;

/// <summary>What screen parts tell each other through the <see cref="EventDispatcher"/>.</summary>
public enum EventID
{
    None,
    OnThumbDressClick,
    OnDressLableClick,
    OnItemBuy,
    OnItemRent,
    ChangeAvatar,
    CheckItemShopDress,
    OnDrawItemDone,
}

/// <summary>The event bus of the current scene. Its listeners go when the scene does.</summary>
public sealed class EventDispatcher : Component
{
    private readonly Dictionary<EventID, Action<object?>?> _listeners = [];

    /// <summary>The scene's dispatcher; the first use in a scene that has none makes it.</summary>
    public static EventDispatcher Instance => Resident.OfScene<EventDispatcher>();

    public void RegisterListener(EventID id, Action<object?> callback) =>
        _listeners[id] = _listeners.GetValueOrDefault(id) + callback;

    public void RemoveListener(EventID id, Action<object?> callback) =>
        _listeners[id] = _listeners.GetValueOrDefault(id) - callback;

    /// <summary>Calls, in order, the listeners that were registered when the post began.</summary>
    public void PostEvent(EventID id, object? argument = null) => _listeners.GetValueOrDefault(id)?.Invoke(argument);
}
