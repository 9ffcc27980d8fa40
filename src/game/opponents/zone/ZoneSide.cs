namespace Holdout.Game;

/// <summary>The side of the map that a wall of the danger zone, or its warning band, comes from.</summary>
[Flags]
public enum ZoneSide
{
    None = 0,
    Left = 1,
    Top = 2,
    Right = 4,
    Bottom = 8,
}
