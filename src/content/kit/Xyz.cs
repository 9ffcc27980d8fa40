namespace Holdout.Content;

/// <summary>A point, a size or three angles, written as a plain tuple: <c>(0, 1.5, 0)</c>.</summary>
public readonly record struct Xyz(float X, float Y, float Z)
{
    public Vector3 Vector => new(X, Y, Z);

    public static implicit operator Xyz((double X, double Y, double Z) tuple) => new((float)tuple.X, (float)tuple.Y, (float)tuple.Z);

    public static implicit operator Xyz(Vector3 vector) => new(vector.X, vector.Y, vector.Z);

    public static implicit operator Vector3(Xyz point) => point.Vector;

    /// <summary>The same on every axis.</summary>
    public static implicit operator Xyz(double all) => (all, all, all);
}
