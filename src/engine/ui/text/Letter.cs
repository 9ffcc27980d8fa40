namespace Holdout.Engine;

/// <summary>One letter of a text, at the size that the text asks for.</summary>
/// <param name="Index">Where it stands in the text.</param>
/// <param name="Colour">None: the label's.</param>
internal readonly record struct Letter(int CodePoint, int Index, Face Face, float Size, float Advance, Colour? Colour);
