namespace Holdout.Engine;

/// <summary>Why a host turned a guest away.</summary>
public enum Refusal : byte
{
    None,
    OtherVersion,
    RoomFull,
    MatchUnderWay,
}
