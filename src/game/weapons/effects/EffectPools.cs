namespace Holdout.Game;

/// <summary>The names of a firearm's pools, which are also those of its effect templates.</summary>
public static class EffectPools
{
    public static string Shot(string weaponName) => weaponName + "Effect";

    public static string Hit(string weaponName) => weaponName + "HitEffect";

    public static string Prewarm(string weaponName) => weaponName + "PrewarmEffect";

    public static string Self(string weaponName) => weaponName + "SelfEffect";

    /// <summary>Null, with an error in the log, when there is no such pool.</summary>
    public static Node? Take(string pool, EffectArgs? args = null) => PoolBase.Instance.GetPool(pool)?.OnSpawn(args);
}
