/*
 * Tells melee from firearm attacks; changeWeaponImpl picks Melee for slot 0 and FarAttack for both
 * gun slots.
 */
namespace Holdout.Game;

public enum PlayerAtkType
{
    None,
    Melee,
    FarAttack,
    Reloading,
}
