namespace Holdout.Game;

// PENDING
public sealed class MainPlayer : OrvPlayer;
