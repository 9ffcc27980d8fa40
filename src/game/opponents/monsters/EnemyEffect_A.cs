namespace Holdout.Game;

/// <summary>A projectile that templates can tell from the plain one; it behaves alike.</summary>
public sealed class EnemyEffect_A : EnemyEffect;
