/*
 * Holds callback lists, with and without a parameter, that run synchronously inside Fire.
 */
namespace Vorel.KestuSDK;

public delegate void EventListAction();

public delegate void EventListAction<in T>(T parameter);

/// <summary>Callbacks in the order of their registration. Changing the list while it fires is an error.</summary>
public sealed class EventList
{
    private readonly List<EventListAction?> actions = [];

    public void Register(EventListAction? action) => actions.Add(action);

    /// <summary>
    /// Removes one registration, the first that is equal. An action added twice needs two removals,
    /// and a lambda must be passed as the same delegate that was registered.
    /// </summary>
    public void UnRegister(EventListAction? action) => actions.Remove(action);

    public void Fire()
    {
        // Null entries are passed over. An exception from an action leaves the loop, so the later
        // ones aren't called.
        foreach (EventListAction? action in actions) action?.Invoke();
    }
}

/// <inheritdoc cref="EventList"/>
public sealed class EventList<T>
{
    private readonly List<EventListAction<T>?> actions = [];

    public void Register(EventListAction<T>? action) => actions.Add(action);

    public void UnRegister(EventListAction<T>? action) => actions.Remove(action);

    public void Fire(T parameter)
    {
        foreach (EventListAction<T>? action in actions) action?.Invoke(parameter);
    }
}
