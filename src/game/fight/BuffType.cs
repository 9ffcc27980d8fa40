/*
 * Tells OrvCharacter.AddBuff and HasBuff which effect on a fighter is meant.
 */
namespace Holdout.Game;

// PENDING
public enum BuffType
{
    SubSpeed,
    GrowBlind,
    Dizzy,
    Poisoning,
    Invincible,
}
