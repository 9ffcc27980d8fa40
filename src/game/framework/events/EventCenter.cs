namespace Holdout.Game;

/// <summary>
/// The process-wide hub of named events. A send calls the name's listeners at once, in the order they were added, and
/// allocates nothing. Sender and listener must agree on the argument types, or the send throws at that listener.
/// </summary>
/// <remarks>
/// A send walks the live list by index: a listener added meanwhile is called too, and removing one at or before the
/// current place makes the next one miss the send.
/// </remarks>
public sealed class EventCenter
{
    private static EventCenter? instance;

    private readonly Dictionary<string, List<BaseEvent>> eventDic = [];

    static EventCenter() => Statics.OnReset(() => instance = null);

    public static EventCenter Instance => instance ??= new EventCenter();

    /// <summary>Listeners of every name: a count that grows from one visit of a scene to the next is a leak.</summary>
    public int ListenerCount => eventDic.Values.Sum(listeners => listeners.Count);

    /// <summary>Every listener, as the name it listens to and the object whose method it is.</summary>
    public IEnumerable<(string Name, object? Owner)> Listeners =>
        eventDic.SelectMany(pair => pair.Value.Select(listener => (pair.Key, listener.Owner)));

    public void AddListener(string eventName, Action callback) =>
        Add(new Event0(eventName, callback));

    public void AddListener<T0>(string eventName, Action<T0> callback) =>
        Add(new Event1<T0>(eventName, callback));

    public void AddListener<T0, T1>(string eventName, Action<T0, T1> callback) =>
        Add(new Event2<T0, T1>(eventName, callback));

    public void AddListener<T0, T1, T2>(string eventName, Action<T0, T1, T2> callback) =>
        Add(new Event3<T0, T1, T2>(eventName, callback));

    public void AddListener<T0, T1, T2, T3>(string eventName, Action<T0, T1, T2, T3> callback) =>
        Add(new Event4<T0, T1, T2, T3>(eventName, callback));

    public void AddListener<T0, T1, T2, T3, T4>(string eventName, Action<T0, T1, T2, T3, T4> callback) =>
        Add(new Event5<T0, T1, T2, T3, T4>(eventName, callback));

    public void RemoveListener(string eventName, Action callback) => Remove(eventName, callback);

    public void RemoveListener<T0>(string eventName, Action<T0> callback) => Remove(eventName, callback);

    public void RemoveListener<T0, T1>(string eventName, Action<T0, T1> callback) => Remove(eventName, callback);

    public void RemoveListener<T0, T1, T2>(string eventName, Action<T0, T1, T2> callback) => Remove(eventName, callback);

    public void RemoveListener<T0, T1, T2, T3>(string eventName, Action<T0, T1, T2, T3> callback) => Remove(eventName, callback);

    public void RemoveAllListener(string eventName)
    {
        if (eventDic.TryGetValue(eventName, out var listeners))
            listeners.Clear();
    }

    /// <summary>True when the name has NO listener.</summary>
    public bool GetEventNum(string eventName) => ListenerAt(eventName, 0) is null;

    /// <summary>Calls every listener of the name; typed ones get the arguments of their last typed send.</summary>
    public void SendEvent(string eventName, Action? onDispatched = null)
    {
        for (var i = 0; ListenerAt(eventName, i) is { } listener; i++)
            Dispatch(listener, onDispatched);
    }

    public void SendEvent<T0>(string eventName, T0 p0, Action? onDispatched = null)
    {
        for (var i = 0; ListenerAt(eventName, i) is { } listener; i++)
        {
            var typed = (Event1<T0>)listener;
            typed.Param0 = p0;
            Dispatch(typed, onDispatched);
        }
    }

    public void SendEvent<T0, T1>(string eventName, T0 p0, T1 p1, Action? onDispatched = null)
    {
        for (var i = 0; ListenerAt(eventName, i) is { } listener; i++)
        {
            var typed = (Event2<T0, T1>)listener;
            (typed.Param0, typed.Param1) = (p0, p1);
            Dispatch(typed, onDispatched);
        }
    }

    public void SendEvent<T0, T1, T2>(string eventName, T0 p0, T1 p1, T2 p2, Action? onDispatched = null)
    {
        for (var i = 0; ListenerAt(eventName, i) is { } listener; i++)
        {
            var typed = (Event3<T0, T1, T2>)listener;
            (typed.Param0, typed.Param1, typed.Param2) = (p0, p1, p2);
            Dispatch(typed, onDispatched);
        }
    }

    public void SendEvent<T0, T1, T2, T3>(string eventName, T0 p0, T1 p1, T2 p2, T3 p3, Action? onDispatched = null)
    {
        for (var i = 0; ListenerAt(eventName, i) is { } listener; i++)
        {
            var typed = (Event4<T0, T1, T2, T3>)listener;
            (typed.Param0, typed.Param1, typed.Param2, typed.Param3) = (p0, p1, p2, p3);
            Dispatch(typed, onDispatched);
        }
    }

    public void SendEvent<T0, T1, T2, T3, T4>(string eventName, T0 p0, T1 p1, T2 p2, T3 p3, T4 p4, Action? onDispatched = null)
    {
        for (var i = 0; ListenerAt(eventName, i) is { } listener; i++)
        {
            var typed = (Event5<T0, T1, T2, T3, T4>)listener;
            (typed.Param0, typed.Param1, typed.Param2, typed.Param3, typed.Param4) = (p0, p1, p2, p3, p4);
            Dispatch(typed, onDispatched);
        }
    }

    private static void Dispatch(BaseEvent listener, Action? onDispatched)
    {
        listener.OnDispatched = onDispatched;
        listener.Dispatch();
        listener.OnDispatched = null;
    }

    private BaseEvent? ListenerAt(string eventName, int index) =>
        eventDic.TryGetValue(eventName, out var listeners) && index < listeners.Count ? listeners[index] : null;

    private void Add(BaseEvent listener)
    {
        if (!eventDic.TryGetValue(listener.Name, out var listeners))
            eventDic[listener.Name] = listeners = [];
        listeners.Add(listener);
    }

    private void Remove<TCallback>(string eventName, TCallback callback) where TCallback : Delegate
    {
        for (var i = 0; ListenerAt(eventName, i) is { } listener; i++)
        {
            if (((BaseEvent<TCallback>)listener).theCallback.Equals(callback))
            {
                eventDic[eventName].RemoveAt(i);
                return;
            }
        }
    }
}
