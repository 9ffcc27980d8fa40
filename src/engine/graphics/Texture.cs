namespace Holdout.Engine;

/// <summary>The description of a picture. The renderer makes the pixels when it first needs them.</summary>
public abstract class Texture(int width, int height)
{
    public int Width { get; } = width;

    public int Height { get; } = height;
}

/// <summary>An SVG drawing. Its size is in screen units; the renderer draws it as finely as it is shown.</summary>
public sealed class SvgTexture(int width, int height, string svg) : Texture(width, height)
{
    public string Svg { get; } = svg;
}

/// <summary>A picture worked out pixel by pixel, from a position of 0..1 with its origin at the bottom left.</summary>
public sealed class PaintedTexture(int width, int height, Func<Vector2, Colour> paint) : Texture(width, height)
{
    public Func<Vector2, Colour> Paint { get; } = paint;
}

/// <summary>What a <see cref="Camera"/> draws into.</summary>
public sealed class TargetTexture(int width, int height) : Texture(width, height);

/// <summary>A studio picture of a model, on a see-through ground.</summary>
/// <param name="build">Makes the posed model. Only its mesh views are read, and it is thrown away at once.</param>
public sealed class ModelTexture(int width, int height, Func<Node> build) : Texture(width, height)
{
    public Func<Node> Build { get; } = build;

    /// <summary>The camera's Euler angles. A yaw of 180 looks a figure in the face; 270 shows a gun pointing right.</summary>
    public Vector3 Angles { get; init; } = new(10, 160, 0);

    /// <summary>The point in the middle of the picture. None: the middle of the model.</summary>
    public Vector3? Focus { get; init; }

    /// <summary>How many units the picture spans from bottom to top. None: the whole model just fits.</summary>
    public float? Span { get; init; }
}
