/*
 * Numbers a role's equipment slots from 0 by declaration order.
 */
namespace Holdout.Game;

/// <summary>A role's equipment slot.</summary>
public enum Equ_PosType
{
    Head,
    Hand,
    Parts1,
    Body,
    Foot,
    Parts2,
    Weapon1,
    Weapon2,
    Missile,
    Melee,
    /// <summary>
    /// Equals 10, the count of slots above.
    /// </summary>
    End,
}
