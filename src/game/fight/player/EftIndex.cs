namespace Holdout.Game;

/// <summary>The effects that hang on every player.</summary>
public enum EftIndex
{
    Revive,
    Dizzy,
    SubSpeed,
    Poisoning,
    UseDrug,
    UseDrink,
    UseFood,
}
