/*
 * Draws skulls, faces, hair, beards and the bases of hats, for the dressing methods to combine. A
 * caller opens the scope with Head and draws the rest while it is open, so coordinates are
 * relative to a point 2.2 above the ground. Painted features go through Flat, which lays them in
 * thin layers just in front of the plane FaceZ; hair and hats are solids a little wider than the
 * skull.
 */
namespace Holdout.Content;

// Everything here is drawn in the scope that Head opens, about the middle of the skull.
public sealed partial class Tailor
{
    private const double FaceZ = 0.36;
    private const double EyeX = 0.165;
    private const double EyeY = -0.04;

    private enum Mouth
    {
        None,
        Smile,
        Grin,
        Smirk,
        Stern,
    }

    /// <summary>
    /// Leaves the Head bone selected and its scope open; the caller disposes the result after the
    /// last piece of head or hat.
    /// </summary>
    private MeshBuilder.Scope Head(Colour skin, double jaw = 0.33)
    {
        var scope = m.At((0, Skeleton.FaceHeight, 0));
        m.Bone = (int)RoleBone.Head;
        m.Cylinder((0, -0.44, 0), 0.13, 0.12, skin.Shade(0.85f), 6);
        // Each ring is height, half-width, half-depth and the z of its centre. From -0.28 to 0.2
        // the front stays flat at FaceZ (0.32 + 0.04 = 0.36 at the jaw), which the painted
        // features rely on; the lowest of them, the grin, ends at -0.277.
        Rounded(skin, (-0.37, jaw - 0.13, 0.22, 0.07), (-0.28, jaw, 0.32, 0.04), (-0.13, 0.41, FaceZ, 0), (0.2, 0.41, FaceZ, 0),
            (0.32, 0.35, 0.3, 0), (0.37, 0.22, 0.18, 0));
        m.Mirrored(() => m.Box((0.43, -0.07, 0.02), (0.08, 0.15, 0.11), skin.Shade(0.95f), angles: (0, -20, -8)));
        m.Taper((0, -0.165, FaceZ), 0.09, (0.085, 0.12), (0.045, 0.03), skin.Mix(Red, 0.14f));
        return scope;
    }

    /// <param name="frown">Degrees by which the brows dip towards the nose.</param>
    /// <param name="open">The height of the eyes; 1 is wide awake.</param>
    private void Face(Colour iris, Colour brows, Mouth mouth, double frown = -2, double open = 1, bool lashes = false)
    {
        m.Mirrored(side =>
        {
            // The brow sinks as the eye narrows: open 1 puts it at 0.105, open 0.7 at 0.078.
            m.Box((EyeX + 0.005, EyeY + 0.055 + 0.09 * open, FaceZ + 0.005), (0.17, lashes ? 0.028 : 0.05, 0.03),
                brows, angles: (0, 0, frown));
            if (lashes)
                Spot((0.215, -0.175), (0.045, 0.024), Hex(0xEB8A80), 1);
            // Set only after the brow and the blush, which belong to the skull and must not move
            // with the eyes.
            m.Bone = (int)RoleBone.Eyes;
            Spot((EyeX, EyeY + 0.014), (0.086, 0.1 * open), Ink, 1);
            using (m.Glowing(0.35))
            {
                Spot((EyeX, EyeY - 0.004), (0.08, 0.094 * open), Colour.White, 2);
                Spot((EyeX - 0.01, EyeY), (0.056, 0.082 * open), iris, 3);
                Spot((EyeX - 0.01, EyeY + 0.004), (0.032, 0.05 * open), Ink, 4);
                // Multiplying by side undoes the mirroring, so both glints shift the same way, as
                // from one light: they land at x 0.177 and -0.133, each 0.022 to the +x side of
                // its iris.
                Spot((EyeX - 0.01 + 0.022 * side, EyeY + 0.036 * open), (0.018, 0.02), Colour.White, 5);
            }
            if (lashes)
                Flat(Ink, 2, (0.215, EyeY + 0.06 * open), (0.285, EyeY + 0.1 * open), (0.19, EyeY + 0.105 * open));
        });

        var lips = lashes ? Hex(0xB23A48) : Hex(0x6B2F2C);
        if (mouth == Mouth.Grin)
        {
            Flat(Hex(0x6B2F2C), 1, (-0.1, -0.195), (-0.06, -0.262), (0, -0.277), (0.06, -0.262), (0.1, -0.195));
            Flat(Colour.White, 2, (-0.085, -0.202), (-0.07, -0.228), (0.07, -0.228), (0.085, -0.202));
        }
        else if (mouth != Mouth.None)
        {
            // How far each corner rises above -0.24; Smirk lifts one side, and Stern, the
            // fallback, drops both. With raised corners the mouth is not convex, which Flat
            // requires, so it is drawn as two convex halves that share an edge.
            var (left, right) = mouth switch { Mouth.Smile => (0.035, 0.035), Mouth.Smirk => (0, 0.045), _ => (-0.008, -0.008) };
            Flat(lips, 1, (-0.08, -0.24 + left), (-0.025, -0.256), (0.025, -0.256), (0, -0.228));
            Flat(lips, 1, (0, -0.228), (0.025, -0.256), (0.08, -0.24 + right));
        }
    }

    /// <summary>A convex shape painted on the face, its points anticlockwise in (x, y).</summary>
    private void Flat(Colour colour, int layer, params Xy[] outline) =>
        m.Face(colour, [.. outline.Select(point => (Xyz)(point.X, point.Y, FaceZ + 0.003 * layer))]);

    /// <summary>
    /// Ten points 36 degrees apart make an ellipse; the minus sign runs them anticlockwise, as Flat
    /// needs.
    /// </summary>
    private void Spot(Xy centre, Xy radii, Colour colour, int layer) =>
        Flat(colour, layer,
            [.. Enumerable.Range(0, 10).Select(point => (Xy)(centre.Vector + Vector3.FromYaw(-36 * point).Plan * radii.Vector))]);

    /// <summary>The back and sides, down to a height.</summary>
    private void Nape(Colour colour, double bottom = -0.2, double flare = 0)
    {
        Rounded(colour, (bottom, 0.38 + flare, 0.17 + flare, -0.21), (bottom + 0.12, 0.445 + flare, 0.2 + flare, -0.21),
            (0.21, 0.44, 0.19, -0.19));
        m.Mirrored(() =>
            m.ExtrudeSide((0.41, 0, 0), 0.06, colour, 0, (-0.05, 0.22), (0.26, 0.22), (0.17, -0.06), (0.1, 0.03), (-0.05, 0.03)));
    }

    /// <summary>
    /// The rings must rise in order, so height has to exceed 0.32, where the second ring would meet
    /// the first.
    /// </summary>
    private void Crown(Colour colour, double height = 0.46) =>
        Rounded(colour, (0.19, 0.45, 0.405, -0.005), (height - 0.13, 0.43, 0.39, -0.005),
            (height - 0.03, 0.33, 0.3, -0.01), (height, 0.17, 0.15, -0.02));

    /// <summary>Pointed locks over the forehead, swept to one side.</summary>
    private void Fringe(Colour colour, double sweep = 0.04) => m.ExtrudeFront((0, 0, FaceZ + 0.01), 0.09, colour, 0,
        (-0.36, 0.27), (0.36, 0.27), (0.37, 0.02), (0.26, 0.19), (0.12 + sweep, 0.12), (0.08, 0.21),
        (-0.06 + sweep, 0.1), (-0.12, 0.21), (-0.26, 0.17), (-0.37, 0.02));

    /// <summary>Two strands that frame the face.</summary>
    private void Locks(Colour colour, double bottom) =>
        m.Mirrored(() => m.Beam((0.39, 0.24, 0.25), (0.4, bottom, 0.27), (0.13, 0.2), colour, endSection: (0.04, 0.06)));

    /// <summary>
    /// The outer tip drops by the whole droop and the lower edge by 0.3 of it; a negative droop
    /// curls the tip up.
    /// </summary>
    private void Moustache(Colour colour, double droop = 0) => m.Mirrored(() => m.ExtrudeFront((0, 0, FaceZ + 0.02), 0.07, colour, 0,
        (0, -0.16), (0.1, -0.15), (0.25, -0.19 - droop), (0.14, -0.245 - droop * 0.3), (0, -0.215)));

    private void Beard(Colour colour, double length)
    {
        Rounded(colour, (-0.38 - length, 0.1, 0.08, 0.3), (-0.39, 0.31, 0.22, 0.19), (-0.275, 0.39, 0.25, 0.16));
        m.Mirrored(() => m.Beam((0.39, 0.02, 0.18), (0.31, -0.32, 0.25), (0.1, 0.14), colour, endSection: (0.16, 0.28)));
        Moustache(colour);
    }

    /// <summary>Worn well back, so that the face shows from above.</summary>
    private MeshBuilder.Scope Hat(double cock = 0) => m.At((0, 0.28, -0.01), (-9, 0, cock));

    /// <summary>
    /// The inner edge stays at 0.46, so radius must be larger; curl moves only the outer edge,
    /// downwards when negative.
    /// </summary>
    private void Brim(Colour colour, double radius, double curl = 0) =>
        m.Lathe(default, colour, 12, (0.46, -0.05), (radius, curl - 0.03), (radius, curl + 0.015), (0.46, 0.04));

    /// <summary>A round glass in a frame, facing forwards.</summary>
    private void Lens(Xyz centre, double radius, Colour frame, Colour glass)
    {
        m.Rod(centre.Vector - Vector3.Forward * 0.08f, centre.Vector + Vector3.Forward * 0.04f, radius, frame, 8);
        // The glass ends 0.01 ahead of the frame, whose flat end would otherwise hide it.
        using (m.Glowing(0.6))
            m.Rod(centre, centre.Vector + Vector3.Forward * 0.05f, radius * 0.72, glass, 8);
    }
}
