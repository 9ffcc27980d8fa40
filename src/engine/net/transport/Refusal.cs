namespace Holdout.Engine;

/// <summary>Why a host turned a guest away. The codes from <see cref="FirstOfGame"/> on are the game's own, which it names.</summary>
public enum Refusal : byte
{
    None,
    OtherVersion,
    RoomFull,
    MatchUnderWay,

    /// <summary>It was in the room, and had not taken the step that everybody waited for when its time was up.</summary>
    Silent,

    FirstOfGame = 128,
}
