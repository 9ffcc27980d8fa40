namespace Holdout.Game;

/// <summary>What was killed; also the class of a monster.</summary>
public enum KillType
{
    OrdinaryMonster,
    EliteMonster,
    Boss,
    Player,
}
