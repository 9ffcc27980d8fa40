namespace Holdout.Game;

/// <summary>The step that a wall is making.</summary>
/// <param name="Time">Seconds of movement.</param>
/// <param name="Speed">Units a second.</param>
/// <param name="Delay">Seconds of rest afterwards.</param>
public readonly record struct MoveData(float Time, float Speed, float Delay);
