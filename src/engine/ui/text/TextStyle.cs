namespace Holdout.Engine;

/// <summary>All that decides where a text's letters stand. <see cref="Label"/> explains the members.</summary>
internal readonly record struct TextStyle(
    float Size,
    Face Face,
    bool Wraps = false,
    bool Markup = false,
    bool Capitals = false,
    float Spacing = 0,
    IReadOnlyDictionary<char, (char Shown, Colour Colour)>? StandIns = null);
