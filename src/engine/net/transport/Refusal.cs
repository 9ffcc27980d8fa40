namespace Holdout.Engine;

/// <summary>
/// Why a host turned a guest away. The codes from <see cref="FirstOfGame"/> on are the game's own, which it names. They
/// follow the room's own at once, so that the game's first keeps the code that peers of this version already know.
/// </summary>
public enum Refusal : byte
{
    None,
    OtherVersion,
    RoomFull,
    MatchUnderWay,

    /// <summary>It was in the room, and had not taken the step that everybody waited for when its time was up.</summary>
    Silent,

    FirstOfGame,
}
