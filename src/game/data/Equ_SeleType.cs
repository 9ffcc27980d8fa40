namespace Holdout.Game;

/// <summary>The kind of an item.</summary>
public enum Equ_SeleType
{
    All,
    Armor,
    Weapon,
    Missile,
    Melee,
    End,
    Material,
    Fnish,
}
