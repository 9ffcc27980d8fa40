/*
 * Builds flat ground markers in two layers: a faint, outlined shape at full size, and a fill that
 * grows over it until the given seconds are up. Cone, Circle and Lane only work out an outline,
 * and Build turns it into nodes that stay hidden until they are switched on. Meshes are shared by
 * key, and fill animations by duration and direction.
 */
namespace Holdout.Content;

/// <summary>Red shapes on the ground that show where an attack will land, and fill up until it does.</summary>
internal static class Warnings
{
    private const float Lift = 0.09f;
    private const float EdgeWidth = 0.09f;

    private static readonly Dictionary<(float Seconds, bool IsLengthwise), StateGraph> Fillings = [];

    /// <summary>A sector before its parent; an angle of 360 is a circle around it.</summary>
    public static Node Cone(Node parent, float reach, float angle, float seconds)
    {
        // One step for every ten degrees, but at least four: 90 gives nine steps and so ten points
        // from -45 to 45, while 30 gives four steps.
        int steps = Math.Max(4, (int)(angle / 10));
        var arc = Enumerable.Range(0, steps + 1).Select(step => Vector3.FromYaw(angle * ((float)step / steps - 0.5f)) * reach);
        // A full circle starts and ends on the same point, so the first is dropped; a sector gets
        // its tip at the parent instead.
        return Build(parent, $"Cone {reach} {angle}", angle >= 360 ? arc.Skip(1) : arc.Prepend(default), seconds, isLengthwise: false);
    }

    public static Node Circle(Node parent, float radius, float seconds) => Cone(parent, radius, 360, seconds);

    /// <summary>An arrow along the way that its parent is about to rush.</summary>
    public static Node Lane(Node parent, float length, float width, float seconds)
    {
        float half = width / 2;
        // With length 10 and width 4, the sides run straight to 8 and the tip lies at 10. The
        // length must exceed half the width, or the shoulders fall behind the start.
        Vector3[] arrow = [new(-half, 0, 0), new(-half, 0, length - half), new(0, 0, length), new(half, 0, length - half), new(half, 0, 0)];
        return Build(parent, $"Lane {length} {width}", arrow, seconds, isLengthwise: true);
    }

    /// <summary>
    /// The key must hold every measure that shapes the outline, because meshes are shared by it.
    /// </summary>
    private static Node Build(Node parent, string key, IEnumerable<Vector3> outline, float seconds, bool isLengthwise)
    {
        var warning = new Node("Warning", parent).Lasting(seconds);
        var shape = new Node("Shape", warning) { LocalPosition = Vector3.Up * Lift };
        shape.Add(Flat(MeshBuilder.Shared($"Warning/{key}", m => DrawOutlined(m, [.. outline]))));

        // Raised a little above the shape, so that the two translucent faces do not share a plane
        // and flicker.
        var fill = new Node("Fill", warning) { LocalPosition = Vector3.Up * (Lift + 0.01f) };
        fill.Add(Flat(MeshBuilder.Shared($"Warning/{key}/Fill", m => m.Face(Palette.Enemy.WithAlpha(0.3f), [.. outline]))));
        fill.Add(new Animator { Graph = Filling(seconds, isLengthwise) });
        return warning;
    }

    private static MeshView Flat(Mesh mesh) => new() { Mesh = mesh, Blend = Blend.Translucent, Lit = false, CastsShadow = false };

    private static void DrawOutlined(MeshBuilder m, Vector3[] outline)
    {
        m.Face(Palette.Enemy.WithAlpha(0.16f), [.. outline]);
        // The negative inset pushes the points outward, so the border lies around the marked area
        // and takes nothing from it.
        var outer = Polygons.Inset([.. outline.Select(point => point.Plan)], -EdgeWidth);
        // Starting last at the final point makes the first quad close the ring.
        for (int index = 0, last = outline.Length - 1; index < outline.Length; last = index++)
            m.Face(Palette.Enemy.WithAlpha(0.8f), outline[last], outer[last].AtHeight(), outer[index].AtHeight(), outline[index]);
    }

    private static StateGraph Filling(float seconds, bool isLengthwise)
    {
        if (!Fillings.TryGetValue((seconds, isLengthwise), out var graph))
        {
            // A lane keeps its full width and grows only along z, while a cone grows along x and z
            // together. Both start at a hundredth, not zero, so the scale does not collapse.
            var clip = ClipBuilder.Once(seconds).Key(0, Pose.Rest.Size("", isLengthwise ? 1 : 0.01f, 1, 0.01f))
                .Key(seconds, Pose.Rest, Arrival.Steady);
            Fillings[(seconds, isLengthwise)] = graph = StateGraph.Of("Fill", clip);
        }
        return graph;
    }
}
