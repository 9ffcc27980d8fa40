/*
 * Chooses a health bar's pool queue and, by its name, the prefab.
 */
namespace Holdout.Game;

public enum HpBarType
{
    Enemy = 1,
    Boss,
    MainPlayer,
    OtherPlayer,
    FriendPlayer,
}
