namespace Holdout.Engine;

/// <summary>Why a host turned a guest away.</summary>
public enum Refusal : byte
{
    None,
    OtherVersion,
    RoomFull,
    MatchUnderWay,

    /// <summary>It was in the room, and said nothing for too long while everybody waited for it.</summary>
    Silent,

    /// <summary>It was in the room, and brought a fighter that the host's tables do not have.</summary>
    UnknownFighter,
}
