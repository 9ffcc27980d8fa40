/*
 * Holds four edge distances for ScreenRect.Inset to cut off; a pair means left and right, then top
 * and bottom.
 */
namespace Holdout.Engine;

public readonly record struct Margins(float Left, float Top, float Right, float Bottom)
{
    public Margins(float sides, float ends) : this(sides, ends, sides, ends) { }

    public Vector2 Sum => new(Left + Right, Top + Bottom);

    public static implicit operator Margins(float all) => new(all, all, all, all);
}
