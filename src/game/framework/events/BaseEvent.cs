namespace Holdout.Game;

/// <summary>One listener of the hub. A typed record keeps the arguments of the last typed send that reached it.</summary>
public abstract class BaseEvent(string name)
{
    public string Name { get; } = name;

    /// <summary>The completion action of the send that is dispatching this record; null between sends.</summary>
    public Action? OnDispatched { get; set; }

    /// <summary>The object whose method listens, or null for a static one.</summary>
    public abstract object? Owner { get; }

    public void Dispatch()
    {
        CallListener();
        OnDispatched?.Invoke();
    }

    protected abstract void CallListener();
}

/// <summary>A listener together with its callback, by which the hub finds it again.</summary>
public abstract class BaseEvent<TCallback>(string name, TCallback callback) : BaseEvent(name) where TCallback : Delegate
{
    public TCallback theCallback { get; } = callback;

    public override object? Owner => theCallback.Target;
}

public sealed class Event0(string name, Action callback)
    : BaseEvent<Action>(name, callback)
{
    protected override void CallListener() => theCallback();
}

public sealed class Event1<T0>(string name, Action<T0> callback)
    : BaseEvent<Action<T0>>(name, callback)
{
    public T0 Param0 = default!;

    protected override void CallListener() => theCallback(Param0);
}

public sealed class Event2<T0, T1>(string name, Action<T0, T1> callback)
    : BaseEvent<Action<T0, T1>>(name, callback)
{
    public T0 Param0 = default!;
    public T1 Param1 = default!;

    protected override void CallListener() => theCallback(Param0, Param1);
}

public sealed class Event3<T0, T1, T2>(string name, Action<T0, T1, T2> callback)
    : BaseEvent<Action<T0, T1, T2>>(name, callback)
{
    public T0 Param0 = default!;
    public T1 Param1 = default!;
    public T2 Param2 = default!;

    protected override void CallListener() => theCallback(Param0, Param1, Param2);
}

public sealed class Event4<T0, T1, T2, T3>(string name, Action<T0, T1, T2, T3> callback)
    : BaseEvent<Action<T0, T1, T2, T3>>(name, callback)
{
    public T0 Param0 = default!;
    public T1 Param1 = default!;
    public T2 Param2 = default!;
    public T3 Param3 = default!;

    protected override void CallListener() => theCallback(Param0, Param1, Param2, Param3);
}

public sealed class Event5<T0, T1, T2, T3, T4>(string name, Action<T0, T1, T2, T3, T4> callback)
    : BaseEvent<Action<T0, T1, T2, T3, T4>>(name, callback)
{
    public T0 Param0 = default!;
    public T1 Param1 = default!;
    public T2 Param2 = default!;
    public T3 Param3 = default!;
    public T4 Param4 = default!;

    protected override void CallListener() => theCallback(Param0, Param1, Param2, Param3, Param4);
}
