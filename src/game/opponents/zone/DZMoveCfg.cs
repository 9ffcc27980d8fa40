namespace Holdout.Game;

/// <summary>One step of a wall's schedule: it moves for <c>End - Start</c> seconds, then rests.</summary>
/// <param name="Start">Seconds; only the difference to <paramref name="End"/> counts.</param>
/// <param name="End">Seconds; later than <paramref name="Start"/>.</param>
/// <param name="Rate">Percent of the wall's whole travel that this step covers.</param>
/// <param name="Delay">Seconds of rest after the movement.</param>
public sealed record DZMoveCfg(int Start, int End, int Rate, int Delay);
