/*
 * Keeps a value in step across peers by marking it on change. NetPart gathers the marks into a bit
 * mask, writes the marked fields and clears the marks after an update, while a full state leaves
 * them set.
 */
namespace Holdout.Engine;

/// <summary>A field of a <see cref="NetPart"/> that the host copies to its guests.</summary>
public abstract class Replicated
{
    internal bool IsChanged { get; set; }

    internal abstract void Write(WireWriter writer);

    internal abstract void Read(WireReader reader, bool isUpdate);
}

public sealed class Replicated<T> : Replicated
{
    private readonly Action<T>? hook;
    private T stored;
    private bool inHook;

    internal Replicated(T initial, Action<T>? hook) => (stored, this.hook) = (initial, hook);

    public T Value
    {
        get => stored;
        set
        {
            // The hook stores by setting Value again, and inHook keeps that inner set from calling
            // it anew. From 3 to 5, the inner set marks and stores 5; the outer then compares
            // equal, and |= keeps the mark.
            if (hook != null && Net.IsHost && !inHook)
                CallHook(hook, value);
            IsChanged |= !EqualityComparer<T>.Default.Equals(stored, value);
            stored = value;
        }
    }

    internal override void Write(WireWriter writer) => writer.Put(stored);

    internal override void Read(WireReader reader, bool isUpdate)
    {
        // A full state is stored without the hook. In an update only the hook stores the value.
        if (isUpdate && hook != null)
            hook(reader.Get<T>());
        else
            stored = reader.Get<T>();
    }

    private void CallHook(Action<T> call, T value)
    {
        inHook = true;
        try
        {
            call(value);
        }
        finally
        {
            // Reset even if the hook throws, or later sets would skip it.
            inHook = false;
        }
    }
}
