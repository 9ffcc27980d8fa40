/*
 * Numbers the player's sounds from 0 in the order declared, so inserting or moving a member shifts
 * the values after it.
 */
namespace Holdout.Game;

/// <summary>The sounds that hang on every player.</summary>
public enum PlayerAudioIndex
{
    Revive,
    BuffGrowBlind,
    BuffPoisoning,
    BuffSubSpeed,
    DropMoney,
    BuffDizzy,
    HungerAudio1,
    HungerAudio2,
    EquipGrenade,
    GrowGrenade,
    CancleGrenade,
    BatteryPickup,
    CanPickup,
    DrugPickup,
    AmmoPickup,
    DrinkPickup,
    GrenadePickup,
    GemPickup,
    DeadAudio,
}
