namespace Holdout.Engine;

/// <summary>Callbacks that run as they stood when the call began. One that fails is logged and the rest still run.</summary>
public sealed class Listeners
{
    private Action? all;

    public int Count => all?.GetInvocationList().Length ?? 0;

    public void Add(Action listener) => all += listener;

    public void Remove(Action listener) => all -= listener;

    public void Clear() => all = null;

    public void Call()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(all))
            Log.Guard(listener);
    }
}

/// <summary>As <see cref="Listeners"/>, with a value.</summary>
public sealed class Listeners<T>
{
    private Action<T>? all;

    public void Add(Action<T> listener) => all += listener;

    public void Remove(Action<T> listener) => all -= listener;

    public void Clear() => all = null;

    public void Call(T value)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(all))
        {
            try
            {
                listener(value);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }
}
