/*
 * Turns a role's look into a mesh on one skeleton. Make hands a new Tailor to the role's Dress,
 * which calls the garment methods; these draw through the mesh builder m and take their
 * proportions from body, so one garment fits different builds. The builder's current bone and
 * frame are shared state: Torso leaves the chest set, OnArms and OnLegs set a bone for each side,
 * and OnHips holds the pelvis for as long as its scope is open. Skirts are drawn on a placeholder
 * bone, which Make replaces at the end.
 */
namespace Holdout.Content;

/// <summary>
/// Draws one role onto the <see cref="Skeleton"/> at rest: the body and the garments that several share. Heights are from the
/// ground; limbs are drawn for the right side about their own axis, and mirrored.
/// </summary>
public sealed partial class Tailor(MeshBuilder m, Physique body)
{
    private const double WaistLine = 1.14;
    private const double ChestLine = 1.58;

    /// <summary>Stands for a bone until <see cref="HangSkirt"/> has chosen one for each corner.</summary>
    private const int SkirtBone = -1;

    private static readonly Colour Fair = Colour.Hex(0xF7CDA8);
    private static readonly Colour Ruddy = Colour.Hex(0xEFB08C);
    private static readonly Colour Tanned = Colour.Hex(0xD99C6C);
    private static readonly Colour Brown = Colour.Hex(0xAE7148);
    private static readonly Colour Deep = Colour.Hex(0x86543A);
    private static readonly Colour Ink = Colour.Hex(0x2B2B3A);
    private static readonly Colour White = Palette.Chalk;
    private static readonly Colour Gold = Colour.Hex(0xF0BE3C);
    private static readonly Colour Red = Colour.Hex(0xCC4236);

    /// <summary>The z of the chest's flat front.</summary>
    private double Front => body.Depth;

    public static MeshData Make(RoleLook role)
    {
        var mesh = MeshBuilder.Build(builder => role.Dress(new Tailor(builder, role.Physique)));
        // HangSkirt has to run before the mesh leaves, since SkirtBone is -1 and no real bone. It
        // changes the vertices one for one and in order, so the indices still fit.
        return new MeshData(Array.ConvertAll(mesh.Vertices, HangSkirt), mesh.Indices);
    }

    private static Colour Hex(int rgb) => Colour.Hex(rgb);

    /// <summary>A solid through level slices with rounded corners, each (height, half width, half depth, shift forwards).</summary>
    private void Rounded(Colour colour, params (double Y, double X, double Z, double Shift)[] slices) =>
        m.Loft(colour, Array.ConvertAll(slices, Slice));

    /// <summary>Twelve points, from the front of the right side round the back to the front of the left.</summary>
    private static Vector3[] Slice((double Y, double X, double Z, double Shift) slice)
    {
        // The corner's radius is 0.45 of the smaller half size, so opposite corners never meet.
        // Half sizes of 0.4 and 0.2 give a radius of 0.09 and corner centres at x = 0.31 and z =
        // 0.11.
        var corner = 0.45 * Math.Min(slice.X, slice.Z);
        var points = new Vector3[12];
        for (var point = 0; point < points.Length; point++)
        {
            // Three points go to each quarter, at 0, 45 and 90 degrees within it. Point 4 is in
            // quarter 1, at the right and back, and lies at yaw 90 + 45 = 135. Every slice has the
            // same count and order, so Loft can join them point to point.
            var quarter = point / 3;
            var (right, front) = (quarter < 2 ? 1 : -1, quarter is 0 or 3 ? 1 : -1);
            Xyz centre = ((slice.X - corner) * right, slice.Y, slice.Shift + (slice.Z - corner) * front);
            points[point] = centre.Vector + Vector3.FromYaw(90 * quarter + 45 * (point % 3)) * (float)corner;
        }
        return points;
    }

    private void BothSides(RoleBone right, double x, Action draw) => m.Mirrored(side =>
    {
        // The left bone must come directly after its right one in RoleBone, as it is found by
        // adding 1. The bone is not put back here, so a caller who draws on afterwards has to set
        // its own.
        m.Bone = (int)right + (side > 0 ? 0 : 1);
        using (m.At((x, 0, 0)))
            draw();
    });

    private void OnArms(RoleBone right, Action draw) => BothSides(right, Skeleton.Shoulder.X, draw);

    private void OnLegs(RoleBone right, Action draw) => BothSides(right, Skeleton.Hip.X, draw);

    /// <summary>
    /// The caller must dispose the scope, or later shapes would go on joining the pelvis.
    /// </summary>
    private MeshBuilder.Scope OnHips() => m.OnBone((int)RoleBone.Pelvis);

    /// <summary>Leaves the chest as the current bone.</summary>
    private void Torso(Colour colour)
    {
        m.Bone = (int)RoleBone.Chest;
        // The lowest slice, at 1.08, is 0.04 narrower than the waist and sits inside the trousers,
        // which reach up to 1.14. That overlap keeps the waist closed when the torso turns against
        // the hips.
        Rounded(colour, (1.08, body.Waist - 0.04, body.Depth - 0.04, 0), (WaistLine + 0.04, body.Waist, body.Depth, 0),
            (ChestLine, body.Chest, body.Depth, 0), (1.72, body.Chest, body.Depth, 0), (1.84, body.Chest * 0.6, body.Depth * 0.7, 0));
    }

    /// <summary>
    /// The pieces overlap at the joints so that bending opens no hole: the sleeve goes down to 1.27
    /// and the forearm up to 1.38. The cuff is 0.11 tall from cuffHeight, so 0.98 puts it at the
    /// wrist and 1.2 at the elbow, like a rolled sleeve; with null there is none.
    /// </summary>
    private void Arms(Colour sleeve, Colour forearm, Colour hand, Colour? cuff = null, double cuffHeight = 0.98)
    {
        var limb = body.Limb;
        OnArms(RoleBone.RightArm, () =>
            m.Lathe(default, sleeve, 6, (limb, 1.27), (limb * 1.15, 1.45), (limb * 1.35, 1.66), (limb * 0.8, 1.79)));
        OnArms(RoleBone.RightForearm, () =>
        {
            m.Lathe(default, forearm, 6, (limb * 0.85, 0.93), (limb * 1.05, 1.28), (limb * 0.6, 1.38));
            if (cuff is { } colour)
                m.Cylinder((0, cuffHeight, 0), limb * 1.25, 0.11, colour, 6);
        });
        OnArms(RoleBone.RightHand, () =>
        {
            m.Box((0, 0.86, 0), (0.22, 0.25, 0.25), hand, 0.06);
            m.Box((-0.09, 0.91, 0.11), (0.09, 0.1, 0.14), hand.Shade(0.94f));
        });
        // Drawn outside OnArms, so there is just one grenade, at the left hand, and on its own
        // bone, so it can move apart from the hand.
        using (m.OnBone((int)RoleBone.Grenade))
        using (m.At((-Skeleton.Shoulder.X, 0.98, 0.12)))
        {
            m.Ball(default, (0.17, 0.2, 0.17), Hex(0x6E8F3E), 6);
            m.Block((0, 0.16, 0), (0.1, 0.1, 0.1), Palette.Steel);
        }
    }

    private void Legs(Colour trousers, Colour boots, Colour? belt, Colour? shins = null, Colour? soles = null, double bootHeight = 0.36)
    {
        var limb = body.Limb + 0.035;
        using (OnHips())
        {
            // The hips are at least 0.34 to each side, even on a narrower waist, which leaves room
            // for the tops of the thighs.
            Rounded(trousers, (0.86, body.Waist * 0.7, body.Depth * 0.6, 0),
                (0.98, Math.Max(0.34, body.Waist), body.Depth, 0), (1.14, body.Waist, body.Depth, 0));
            if (belt is { } colour)
            {
                Rounded(colour, (1.07, body.Waist + 0.04, body.Depth + 0.025, 0), (1.17, body.Waist + 0.025, body.Depth + 0.025, 0));
                m.Box((0, 1.12, Front + 0.03), (0.15, 0.12, 0.03), Gold);
            }
        }
        OnLegs(RoleBone.RightThigh, () => m.Lathe(default, trousers, 6, (limb * 0.9, 0.56), (limb * 1.12, 0.9), (limb * 0.8, 1.06)));
        OnLegs(RoleBone.RightCalf, () =>
        {
            m.Lathe(default, shins ?? trousers, 6, (limb * 0.78, 0.25), (limb * 0.95, 0.59), (limb * 0.55, 0.7));
            // The boot starts at 0.14, so its height is bootHeight less 0.14 and its top ends at
            // bootHeight. A value must be above 0.14 to give a shaft.
            m.Cylinder((0, 0.14, 0), limb * 0.88, bootHeight - 0.14, boots, 6, limb * 1.08);
        });
        OnLegs(RoleBone.RightFoot, () =>
        {
            m.Taper((0, 0.03, 0.08), 0.19, (0.28, 0.46), (0.24, 0.36), boots, 0.05, (0, -0.03));
            m.Block((0, 0, 0.08), (0.27, 0.06, 0.45), soles ?? Ink);
        });
    }

    /// <summary>A strip right round the torso.</summary>
    private void Band(double bottom, double top, Colour colour, double swell = 0.015) =>
        Rounded(colour, (bottom, Girth(bottom) + swell, body.Depth + swell, 0), (top, Girth(top) + swell, body.Depth + swell, 0));

    /// <summary>
    /// Follows the same slope as Torso, so a band lies evenly on it: the waist's width up to 1.18,
    /// the chest's from 1.58, and halfway between at 1.38. Change it together with the slices in
    /// Torso.
    /// </summary>
    private double Girth(double y) =>
        double.Lerp(body.Waist, body.Chest, Math.Clamp((y - WaistLine - 0.04) / (ChestLine - WaistLine - 0.04), 0, 1));

    /// <summary>An outline of (x, y) laid on the chest; a higher layer lies over a lower.</summary>
    private void Patch(Colour colour, int layer, params ReadOnlySpan<Xy> outline) =>
        m.ExtrudeFront((0, 0, Front - 0.03), 0.06 + 0.03 * layer, colour, 0, outline);

    /// <summary>
    /// The box is centred at Front - 0.03, so its face is at Front + 0.015 for each layer: 0.015
    /// out on layer 1 and 0.09 on layer 6.
    /// </summary>
    private void Patch(Colour colour, int layer, Xy centre, Xy size) =>
        m.Box((centre.X, centre.Y, Front - 0.03), (size.X, size.Y, 0.06 + 0.03 * layer), colour);

    /// <summary>The shirt that shows through an open jacket.</summary>
    private void OpenFront(Colour shirt, Colour lapels)
    {
        Patch(shirt, 1, (-0.08, 1.16), (0.08, 1.16), (0.14, 1.76), (-0.14, 1.76));
        m.Mirrored(() => Patch(lapels, 2, (0.09, 1.4), (0.25, 1.68), (0.2, 1.79), (0.12, 1.77)));
    }

    /// <summary>
    /// The outline is given as (z, height) and runs from the chest over the shoulder at 1.85 and
    /// down the back. Its depths come from Front, so it fits any build.
    /// </summary>
    private void Straps(Colour colour) => m.Mirrored(() => m.ExtrudeSide((0.19, 0, 0), 0.08, colour, 0,
        (Front + 0.02, 1.3), (Front + 0.02, 1.73), (Front * 0.7, 1.85), (-Front * 0.7, 1.85), (-Front - 0.02, 1.73), (-Front - 0.02, 1.3)));

    /// <summary>From the right shoulder to the left hip.</summary>
    private void Sash(Colour colour, double width = 0.1) =>
        m.Box((0, 1.47, 0), (width, 0.76, 2 * Front + 0.1), colour, 0.02, (0, 0, -36));

    private void Collar(Colour colour, double height = 0.09) =>
        Rounded(colour, (1.74, 0.27, body.Depth + 0.03, 0), (1.74 + height, 0.33, body.Depth + 0.07, -0.02));

    private void Kerchief(Colour colour)
    {
        Collar(colour);
        Patch(colour, 4, (-0.18, 1.78), (0.18, 1.78), (0, 1.54));
    }

    /// <summary>The skirt of a long coat, open at the front.</summary>
    private void CoatTails(Colour colour, double hem, Colour? trim = null)
    {
        using var skirt = m.OnBone(SkirtBone);
        var (waist, border, bottom) = (Edge(WaistLine), Edge(hem + 0.07), Edge(hem));
        // The strips are not closed from the last point to the first, and this leaves the coat
        // open at the front.
        for (var point = 1; point < waist.Length; point++)
        {
            m.Sheet(colour, waist[point - 1], waist[point], border[point], border[point - 1]);
            m.Sheet(trim ?? colour.Shade(0.85f), border[point - 1], border[point], bottom[point], bottom[point - 1]);
        }

        Vector3[] Edge(double y)
        {
            // The square root makes the skirt spread quickly below the waist and then more slowly:
            // 0 at 1.14 and about 0.75 at 0.58. A height above WaistLine would give NaN, so the
            // hem must be no higher than 1.07 to leave room for the border above it.
            var flare = Math.Sqrt(WaistLine - y);
            // Below the waist the skirt is at least 0.48 to each side, whatever the build; at the
            // waist itself it keeps to the body.
            var points = Slice((y, Math.Max(body.Waist + 0.02 + 0.1 * flare, flare > 0 ? 0.48 : 0),
                body.Depth + 0.02 + 0.14 * flare, -0.02 * flare));
            var opening = (float)(0.03 + 0.16 * flare);
            // Adds a front edge on each side, making 14 points from 12. The gap widens with the
            // flare, from 0.03 to each side at the waist to about 0.15 at a hem of 0.58.
            return [points[0] with { X = opening }, .. points, points[^1] with { X = -opening }];
        }
    }

    /// <summary>A skirt hangs from the hips and its hem goes with the nearer thigh, so that it stretches and no knee comes through.</summary>
    private static Vertex HangSkirt(Vertex vertex) => vertex.Bone != SkirtBone ? vertex : vertex with
    {
        Bone = (int)(vertex.Position.Y > Skeleton.Hip.Y ? RoleBone.Pelvis
            : vertex.Position.X > 0 ? RoleBone.RightThigh : RoleBone.LeftThigh),
    };

    /// <summary>
    /// Half the pack's depth is taken off so that its near face lies 0.02 inside the back, whatever
    /// its size.
    /// </summary>
    private void Pack(Colour colour, Xyz size, double height = 1.48) => m.Box((0, height, -Front - size.Z / 2 + 0.02), size, colour, 0.06);

    private void Tank(double x, double radius, Colour colour, Colour band)
    {
        Xyz foot = (x, 1.1, -Front - radius + 0.02);
        m.Lathe(foot, colour, 6, (radius * 0.6, 0), (radius, 0.07), (radius, 0.66), (radius * 0.4, 0.78));
        m.Lathe(foot, band, 6, (radius + 0.015, 0.42), (radius + 0.015, 0.54));
        m.Block(foot.Vector + Vector3.Up * 0.77f, (0.08, 0.1, 0.08), Palette.Brass);
    }

    private void Pouch(double x, Colour colour)
    {
        using (OnHips())
            m.Box((x, 1.04, Front + 0.03), (0.17, 0.2, 0.13), colour);
    }

    /// <summary>
    /// Even points are the five tips and odd ones the notches between, at 0.45 of the radius: a
    /// radius of 0.2 gives notches at 0.09.
    /// </summary>
    private static Xy[] Star(Xy centre, double radius) =>
        [.. Enumerable.Range(0, 10).Select(point =>
            (Xy)(centre.Vector + Vector3.FromYaw(36 * point).Plan * (float)(point % 2 == 0 ? radius : radius * 0.45)))];

    /// <summary>
    /// The upright is 0.002 thicker than the crossbar, so their faces do not coincide and flicker
    /// where they cross.
    /// </summary>
    private void Cross(Xyz centre, double size, Colour colour) =>
        m.Box(centre, (size, size * 0.34, 0.03), colour).Box(centre, (size * 0.34, size, 0.032), colour);
}
