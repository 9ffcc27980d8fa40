namespace Holdout.Engine;

/// <summary>Marks an object that can exist on every peer under one id. Until the host shares it, it is an ordinary object.</summary>
public sealed class Networked : Component
{
    /// <summary>The path, one of <see cref="Room.SharedTemplates"/>, that guests build it from. Empty for an object placed in a scene.</summary>
    public string Template = "";

    public NetId Id { get; private set; }
    public bool IsOwn { get; private set; }
    public bool IsShared { get; internal set; }

    /// <summary>Those that it had when it was shared, in their order.</summary>
    internal NetPart[] Parts { get; private set; } = [];

    internal bool IsDue => Array.Exists(Parts, static part => part.IsDue);

    internal void Name(NetId id) => (Id, IsShared, Parts) = (id, true, [.. Node.Components.OfType<NetPart>()]);

    internal void MakeOwn()
    {
        IsOwn = true;
        foreach (var part in Parts)
            Log.Guard(part.BecameOwn);
    }

    internal NetPart? PartOf(Type kind)
    {
        foreach (var part in Parts)
        {
            if (kind.IsInstanceOfType(part))
                return part;
        }
        return null;
    }

    internal void WriteState(WireWriter writer, bool isUpdate)
    {
        foreach (var part in Parts)
            part.WriteState(writer, isUpdate);
    }

    internal void ReadState(WireReader reader, bool isUpdate)
    {
        foreach (var part in Parts)
            part.ReadState(reader, isUpdate);
    }

    protected override void Destroyed()
    {
        if (IsShared)
            Net.Peer?.Withdraw(this);
    }
}
