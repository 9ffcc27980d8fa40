namespace Holdout.Game;

/// <summary>Slow, blind, dizzy and poisoned. The last one does nothing.</summary>
public enum BuffType
{
    SubSpeed,
    GrowBlind,
    Dizzy,
    Poisoning,
    Invincible,
}
