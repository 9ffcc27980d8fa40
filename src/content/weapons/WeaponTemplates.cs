/*
 * Registers a template for each gun and hand weapon, built on demand by WeaponModels.Build and
 * then given its behaviour. Guns get handles to their moving parts, and hand weapons a trigger box
 * sized from their Muzzle node.
 */
namespace Holdout.Content;

/// <summary>The weapons as fighters carry them: each model with its rules.</summary>
public static class WeaponTemplates
{
    /// <summary>A stroke hits a little wider and further than the blade that is seen.</summary>
    private const float StrokeWidth = 0.6f;

    private const float StrokeOverreach = 0.45f;

    public static void Register(Catalog catalog)
    {
        foreach (var name in WeaponModels.Firearms)
            catalog.Template($"Weapon/Prefabs/{name}", () => Firearm(name));
        foreach (var name in WeaponModels.Melee)
            catalog.Template($"Weapon/Prefabs/{name}", () => Melee(name));
    }

    private static Node Firearm(string name)
    {
        var gun = WeaponModels.Build(name);
        // Most guns have no Load or Barrels child, so the animator lookup must allow for null.
        gun.Add(new OrvHotWeapon { weaponHide = gun.Find(WeaponModels.Load), weaponAni = gun.Find(WeaponModels.Barrels)?.Get<Animator>() });
        return gun;
    }

    private static Node Melee(string name)
    {
        var weapon = WeaponModels.Build(name);
        // The box starts at the fist: a machete's tip at 1.35 gives a length of 1.8, centred at
        // 0.9.
        var length = weapon.At(WeaponModels.Muzzle).LocalPosition.Z + StrokeOverreach;
        weapon.Add(new BoxCollider
        {
            IsTrigger = true,
            BodiesOnly = true,
            Centre = Vector3.Forward * length / 2,
            Size = new(StrokeWidth, StrokeWidth, length),
        });
        weapon.Add<OrvWeapon>();
        return weapon;
    }
}
