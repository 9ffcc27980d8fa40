namespace Holdout.Engine;

/// <summary>
/// One thing to draw, in screen pixels with y up: a textured or plain quadrilateral, or a glyph. The corners run
/// anticlockwise from the bottom left; a triangle has its last two alike.
/// </summary>
public struct UiQuad
{
    public Vector2 A, B, C, D;

    /// <summary>Shares of the texture, from its bottom left.</summary>
    public Vector2 UvA, UvB, UvC, UvD;

    /// <summary>The colour at A and B.</summary>
    public Colour Bottom;

    /// <summary>The colour at C and D.</summary>
    public Colour Top;

    /// <summary>Nothing outside it may be drawn.</summary>
    public ScreenRect Clip;

    /// <summary>None for a plain colour and for a glyph.</summary>
    public Texture? Texture;

    /// <summary>Above 0 for a glyph. A is then the pen on the baseline, and B - A and D - A are one em across and up.</summary>
    public int CodePoint;

    public Face Face;

    /// <summary>By how many ems the glyph is fattened all round.</summary>
    public float Outline;

    public readonly bool IsGlyph => CodePoint > 0;
}
