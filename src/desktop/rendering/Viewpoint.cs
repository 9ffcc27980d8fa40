/*
 * Folds eye, rotation, projection and OpenGL's depth range into one matrix when built, and answers
 * from then on without further state. The layer test reads only the mask and the box test only the
 * matrix, so neither stands in for the other.
 */
namespace Holdout.Desktop;

/// <summary>Where one picture is seen from.</summary>
internal readonly struct Viewpoint
{
    /// <summary>Depth runs 0..1 in the engine's projections and -1..1 in OpenGL.</summary>
    private static readonly Matrix4x4 ToOpenGl = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    public Viewpoint(Vector3 eye, Quaternion rotation, Matrix4x4 projection, int layerMask)
    {
        (Eye, Rotation, LayerMask) = (eye, rotation, layerMask);
        // A perspective projection has 0 here, since it takes w from depth; an orthographic one
        // leaves w at 1.
        IsOrthographic = projection.M44 == 1;
        ToClip = Camera.ViewFrom(eye, rotation) * projection * ToOpenGl;
    }

    public Vector3 Eye { get; }

    public Quaternion Rotation { get; }

    public int LayerMask { get; }

    public bool IsOrthographic { get; }

    public Matrix4x4 ToClip { get; }

    public Vector3 Forward => Rotation.Apply(Vector3.Forward);

    public bool Shows(int layer) => (LayerMask & Layers.Mask(layer)) != 0;

    /// <summary>False only when the box lies wholly beyond one side of the view.</summary>
    public bool Sees(in Extent box)
    {
        var m = ToClip;
        var centre = Vector4.Transform(box.Centre, m);
        var half = box.Size / 2;
        // No corner can raise w + x above the centre's value by more than this reach, and the same
        // goes for y and z. With w = 1, x = -1.2 and a reach of 0.3 the best corner gets 0.1, so
        // the box still counts as seen.
        var reachLow = Vector4.Abs(m.X + new Vector4(m.M14)) * half.X + Vector4.Abs(m.Y + new Vector4(m.M24)) * half.Y
            + Vector4.Abs(m.Z + new Vector4(m.M34)) * half.Z;
        var reachHigh = Vector4.Abs(new Vector4(m.M14) - m.X) * half.X + Vector4.Abs(new Vector4(m.M24) - m.Y) * half.Y
            + Vector4.Abs(new Vector4(m.M34) - m.Z) * half.Z;
        var inside = Vector4.Min(new Vector4(centre.W) + centre + reachLow, new Vector4(centre.W) - centre + reachHigh);
        return inside.X >= 0 && inside.Y >= 0 && inside.Z >= 0;
    }
}
