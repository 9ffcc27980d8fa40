namespace Holdout.Game;

/// <summary>The game's own reasons for sending a guest away, beside those of the room.</summary>
public static class LanRefusal
{
    /// <summary>It brought a fighter that the host's tables do not have.</summary>
    public const Refusal UnknownFighter = Refusal.FirstOfGame;
}
