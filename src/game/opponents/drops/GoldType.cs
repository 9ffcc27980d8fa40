namespace Holdout.Game;

/// <summary>The size of a coin or gem pile, and the name of its pool.</summary>
public enum GoldType
{
    Gold_XS,
    Gold_S,
    Gold_M,
    Gold_L,
    Gold_XL,
    Gold_XXL,
    Gem_S,
    Gem_L,
    Gem_XL,
}
