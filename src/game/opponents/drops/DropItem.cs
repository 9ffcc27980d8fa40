namespace Holdout.Game;

/// <summary>One battle item, as it is rolled, dropped and picked up.</summary>
public sealed class DropItem
{
    /// <summary>The <see cref="WeaponGuid"/> of a gun that nobody has carried yet.</summary>
    public const int NewWeapon = -1;

    public PropType Type;

    /// <summary>Meaningful only when <see cref="Type"/> is <see cref="PropType.Weapon"/>.</summary>
    public DropWeapon WeaponId;

    /// <summary>The id of the weapon that was thrown away, or <see cref="NewWeapon"/>.</summary>
    public int WeaponGuid;

    /// <summary>The pool that holds this item's pickups.</summary>
    public string PoolName => Type == PropType.Weapon ? WeaponId.ToString() : Type.ToString();
}
