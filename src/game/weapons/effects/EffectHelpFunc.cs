namespace Holdout.Game;

/// <summary>A place for helpers that effects share. There are none so far.</summary>
public sealed class EffectHelpFunc;
