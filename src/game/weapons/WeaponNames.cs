namespace Holdout.Game;

/// <summary>The firearms that have rules of their own.</summary>
public static class WeaponNames
{
    public const string Flamethrower = "Flamethrower";

    /// <summary>It needs a moment to get going when the fire stick is pushed.</summary>
    public static bool StartsLate(string name) => name is Flamethrower or "M134";

    /// <summary>The camera shows more ground while it is aimed.</summary>
    public static bool Zooms(string name) => name is "AWP" or "M82A1" or "RPG";
}
