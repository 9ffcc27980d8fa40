namespace Holdout.Game;

/// <summary>
/// Marks a label that shows what was typed or counted as it is: a player's or a room's name, a number. It never holds a text
/// of the table, so no language is expected of it.
/// </summary>
public sealed class Verbatim : Component;
