namespace Holdout.Game;

/// <summary>Spawn points that a scene sets aside for bosses.</summary>
public sealed class BossBornPoints : PlayerBornPoints;
