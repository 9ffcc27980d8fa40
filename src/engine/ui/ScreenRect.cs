namespace Holdout.Engine;

/// <summary>An upright rectangle, from its lowest corner.</summary>
public readonly record struct ScreenRect(float X, float Y, float Width, float Height)
{
    public ScreenRect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y) { }

    public static ScreenRect Unit => new(0, 0, 1, 1);

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(X + Width, Y + Height);

    public Vector2 Size => new(Width, Height);

    public Vector2 Centre => Min + Size / 2;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static ScreenRect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    /// <summary>The point at these shares of its width and height.</summary>
    public Vector2 At(Vector2 share) => Min + Size * share;

    public bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;

    /// <summary>What the two have in common; empty if they do not meet.</summary>
    public ScreenRect Overlap(ScreenRect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return new(min, Vector2.Min(Max, other.Max) - min);
    }

    public ScreenRect Inset(Margins by) => new(X + by.Left, Y + by.Bottom, Width - by.Sum.X, Height - by.Sum.Y);

    /// <summary>The least upright rectangle that holds this one after the mapping.</summary>
    public ScreenRect Mapped(in Matrix3x2 mapping)
    {
        var half = Vector2.Abs(new Vector2(mapping.M11, mapping.M12) * Width) + Vector2.Abs(new Vector2(mapping.M21, mapping.M22) * Height);
        return new(Vector2.Transform(Centre, mapping) - half / 2, half);
    }
}
