/*
 * Splits outlines into triangles and offsets flat ones. Triangulate asks IsEar for a corner that
 * can be cut off, emits it and shrinks its list of remaining corners; its points must run
 * counterclockwise as seen from the normal's tip. Inset works apart from these and takes either
 * direction, since it reads the winding from the signed area.
 */
namespace Holdout.Content;

/// <summary>Work on flat outlines, convex or not.</summary>
internal static class Polygons
{
    /// <summary>
    /// Cuts an outline into triangles by clipping its ears, and appends their indices counted from <paramref name="first"/>.
    /// </summary>
    public static void Triangulate(ReadOnlySpan<Vector3> points, Vector3 normal, int first, List<int> indices)
    {
        Span<int> left = stackalloc int[points.Length];
        for (var index = 0; index < left.Length; index++)
            left[index] = index;

        // Each pass drops one corner, so n points give n - 2 triangles and fewer than three give
        // none. A convex 0, 1, 2, 3 yields 3, 0, 1 and then 3, 1, 2.
        while (left.Length >= 3)
        {
            var ear = 0;
            // If no corner qualifies, the search ends on the last one and clips it anyway, so the
            // outer loop still finishes.
            while (ear < left.Length - 1 && left.Length > 3 && !IsEar(points, normal, left, ear))
                ear++;
            indices.Add(first + left[(ear + left.Length - 1) % left.Length]);
            indices.Add(first + left[ear]);
            indices.Add(first + left[(ear + 1) % left.Length]);
            left[(ear + 1)..].CopyTo(left[ear..]);
            left = left[..^1];
        }
    }

    /// <summary>The outline with every edge moved inwards; a negative distance moves them out.</summary>
    public static Xy[] Inset(ReadOnlySpan<Xy> outline, float distance)
    {
        var area = 0f;
        for (int index = 0, last = outline.Length - 1; index < outline.Length; last = index++)
            area += outline[last].X * outline[index].Y - outline[index].X * outline[last].Y;

        var inset = new Xy[outline.Length];
        for (var index = 0; index < outline.Length; index++)
        {
            var point = outline[index].Vector;
            var before = (point - outline[(index + outline.Length - 1) % outline.Length].Vector).Direction;
            var after = (outline[(index + 1) % outline.Length].Vector - point).Direction;
            // Dividing by 1 + dot moves both edges by the full distance. The 0.4 floor limits a
            // sharp corner's travel to about 2.24 distances.
            var mitre = (before + after) / MathF.Max(0.4f, 1 + Vector2.Dot(before, after));
            inset[index] = point + new Vector2(-mitre.Y, mitre.X) * (area > 0 ? distance : -distance);
        }
        return inset;
    }

    private static bool IsEar(ReadOnlySpan<Vector3> points, Vector3 normal, ReadOnlySpan<int> left, int ear)
    {
        var (a, b, c) = (points[left[(ear + left.Length - 1) % left.Length]], points[left[ear]], points[left[(ear + 1) % left.Length]]);
        if (Side(a, b, c) <= 0)
            return false;
        // Skips the triangle's own corners, which sit at steps 0, 1 and length - 1.
        for (var step = 2; step < left.Length - 1; step++)
        {
            var other = points[left[(ear + step) % left.Length]];
            if (Side(a, b, other) >= 0 && Side(b, c, other) >= 0 && Side(c, a, other) >= 0)
                return false;
        }
        return true;

        float Side(Vector3 from, Vector3 to, Vector3 point) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal);
    }
}
