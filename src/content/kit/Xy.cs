namespace Holdout.Content;

/// <summary>A point of an outline or of a map, or a flat size, written as a plain tuple: <c>(2, 0.5)</c>.</summary>
public readonly record struct Xy(float X, float Y)
{
    public Vector2 Vector => new(X, Y);

    public static implicit operator Xy((double X, double Y) tuple) => new((float)tuple.X, (float)tuple.Y);

    public static implicit operator Xy(Vector2 vector) => new(vector.X, vector.Y);

    public static implicit operator Vector2(Xy point) => point.Vector;

    /// <summary>Read as a point of the map: y becomes z.</summary>
    public Vector3 AtHeight(double height = 0) => new(X, (float)height, Y);
}
