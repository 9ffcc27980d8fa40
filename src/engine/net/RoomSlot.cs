namespace Holdout.Engine;

/// <summary>A player's place in the room. It is on every peer for as long as that player is connected.</summary>
public abstract class RoomSlot : NetPart
{
    private const uint BlockMark = 1;

    /// <summary>From 0: the lowest that was free.</summary>
    public byte Number { get; internal set; }

    public bool IsReadyToBegin { get; set; }

    public override void WriteState(WireWriter writer, bool isUpdate)
    {
        writer.Put((BlockMark, Number, IsReadyToBegin));
        base.WriteState(writer, isUpdate);
    }

    public override void ReadState(WireReader reader, bool isUpdate)
    {
        (_, Number, IsReadyToBegin) = reader.Get<(uint, byte, bool)>();
        base.ReadState(reader, isUpdate);
    }
}
