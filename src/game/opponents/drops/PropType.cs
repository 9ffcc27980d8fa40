namespace Holdout.Game;

/// <summary>The kind of a battle item. The names of the first five are also the names of their pools.</summary>
public enum PropType
{
    None = -1,
    Drink,
    Grenade,
    Drug,
    Ammo,

    /// <summary>One gem.</summary>
    Gemp,
    Weapon,
    MAX,
}
