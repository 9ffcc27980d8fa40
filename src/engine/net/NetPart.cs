using System.Runtime.CompilerServices;

namespace Holdout.Engine;

/// <summary>A component of a <see cref="Networked"/> object, with remote calls and replicated fields.</summary>
public abstract class NetPart : Component
{
    private readonly List<Replicated> fields = [];
    private double lastSent = double.MinValue;

    // A class's calls are its static fields, and must be known before the first of them arrives.
    protected NetPart() => RuntimeHelpers.RunClassConstructor(GetType().TypeHandle);

    public Networked Identity => field ??= Node.Need<Networked>();
    public NetId Id => Identity.Id;

    /// <summary>It is this machine's slot or player object.</summary>
    public bool IsOwn => Identity.IsOwn;

    internal bool IsDue => ChangedMask != 0 && Clock.RealElapsed - lastSent > UpdatePeriod + Clock.Slack;

    /// <summary>More than this many seconds pass between two updates of its fields.</summary>
    protected virtual float UpdatePeriod => 0.1f;

    private uint ChangedMask
    {
        get
        {
            var mask = 0u;
            for (var bit = 0; bit < fields.Count; bit++)
                mask |= fields[bit].IsChanged ? 1u << bit : 0;
            return mask;
        }
    }

    /// <summary>Every field; or, for an update, a mask of those that changed and then only these.</summary>
    public virtual void WriteState(WireWriter writer, bool isUpdate)
    {
        var mask = isUpdate ? ChangedMask : uint.MaxValue;
        if (isUpdate && fields.Count > 0)
            writer.Put(mask);
        if (isUpdate && mask != 0)
            lastSent = Clock.RealElapsed;
        for (var bit = 0; bit < fields.Count; bit++)
        {
            if ((mask & 1u << bit) != 0)
                fields[bit].Write(writer);
            fields[bit].IsChanged &= !isUpdate;
        }
    }

    public virtual void ReadState(WireReader reader, bool isUpdate)
    {
        var mask = isUpdate && fields.Count > 0 ? reader.Get<uint>() : uint.MaxValue;
        for (var bit = 0; bit < fields.Count; bit++)
        {
            if ((mask & 1u << bit) != 0)
                fields[bit].Read(reader, isUpdate);
        }
    }

    /// <summary>It stands for this machine's player from now on: once for a player object, and for a slot again after each match.</summary>
    protected internal virtual void BecameOwn() { }

    /// <summary>
    /// On the host: what a guest sends about this part may have been overtaken by what the host decided a moment ago, so
    /// that a refusal of it is no sign of a fault.
    /// </summary>
    protected internal virtual bool IsOvertaken => false;

    /// <summary>Declares the next field. Call it from the constructor; the order is that on the wire.</summary>
    /// <param name="hook">Takes each new value on the host, and on a guest each that comes in an update. It must store it.</param>
    protected Replicated<T> Replicate<T>(T initial, Action<T>? hook = null)
    {
        var declared = new Replicated<T>(initial, hook);
        fields.Add(declared);
        return declared;
    }
}
