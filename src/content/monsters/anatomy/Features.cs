/*
 * Adds body parts to MeshBuilder, each put together from a few simple solids at whatever place,
 * scale and bone the caller has set. Skull and Chin share a neck at the origin so that their teeth
 * meet, hands hang below the origin, and feet stand on it. Most parts open a scaled placement
 * first, so their inner numbers are proportions and not final sizes. Teeth, claws and toes all
 * come from Spike, and the glowing parts limit their glow to a using scope.
 */
namespace Holdout.Content;

/// <summary>What the infected have in common: burning eyes, bad teeth, claws, and the fungus that grows out of them.</summary>
internal static class Features
{
    public static readonly Colour Maw = Colour.Hex(0x4A1424);
    public static readonly Colour Flesh = Colour.Hex(0xD9566B);
    public static readonly Colour Fungus = Colour.Hex(0xE8483F);
    public static readonly Colour Acid = Colour.Hex(0xB8F03A);
    public static readonly Colour Ember = Colour.Hex(0xFFD23E);

    extension(MeshBuilder m)
    {
        /// <summary>A human head without its jaw, 0.7 wide, above and before a neck at the origin.</summary>
        public void Skull(Colour skin, Colour eyes)
        {
            m.Rod((0, -0.15, -0.05), (0, 0.15, 0.02), 0.17, skin.Shade(0.85f));
            m.Taper((0, 0.12, 0.1), 0.56, (0.62, 0.62), (0.7, 0.66), skin, 0.12);
            m.Box((0, 0.1, 0.12), (0.46, 0.14, 0.5), Maw);
            m.Box((0, 0.27, 0.42), (0.1, 0.08, 0.05), Maw);
            m.Mirrored(side =>
            {
                m.Box((0.36, 0.36, 0.05), (0.08, 0.18, 0.14), skin.Shade(0.85f));
                // The right eye is a third larger than the left, which gives the face its lopsided
                // stare.
                m.Eye((0.17, 0.39, 0.41), side > 0 ? 0.1 : 0.075, eyes, skin);
            });
            m.Teeth((0, 0.15, 0.38), 0.42, 4, -0.12);
        }

        /// <summary>The lower jaw of a <c>Skull</c>.</summary>
        public void Chin(Colour skin)
        {
            m.Taper((0, -0.12, 0.18), 0.17, (0.42, 0.48), (0.56, 0.56), skin.Shade(0.9f), 0.05);
            m.Box((0, 0.05, 0.2), (0.36, 0.03, 0.36), Flesh);
            // Three teeth at -0.18, 0 and 0.18 stand between the skull's four at -0.21, -0.07,
            // 0.07 and 0.21, so the rows interlock.
            m.Teeth((0, 0.04, 0.41), 0.36, 3, 0.11);
        }

        /// <summary>A right eye, in its socket and under a scowling brow.</summary>
        public void Eye(Xyz centre, double radius, Colour glow, Colour brow)
        {
            // From here on, one unit is the eye's radius, so socket, brow and glow keep their
            // proportions at any size. The glowing ball reaches 0.9 forward and the socket only
            // 0.5, so it stands out of the dark.
            using var placed = m.At(centre, default, radius);
            m.Ball(default, (1.4, 1.3, 0.5), Maw, 6);
            m.Box((0, 1.25, 0.2), (3, 0.7, 1.1), brow.Shade(0.7f), angles: (0, 0, 18));
            using (m.Glowing())
                m.Ball((0, 0, 0.3), (1, 0.9, 0.6), glow, 6);
        }

        /// <summary>A row across x; a negative length hangs down.</summary>
        public void Teeth(Xyz middle, double width, int count, double length)
        {
            for (var index = 0; index < count; index++)
            {
                // Spreads the roots evenly from edge to edge: width 0.26 with three teeth gives
                // -0.13, 0 and 0.13. The count must be at least two, because the spacing divides
                // by count - 1.
                var root = middle.Vector + Vector3.Right * (float)(width * (index / (count - 1.0) - 0.5));
                // Long and short teeth take turns: a length of -0.14 hangs down 0.161, then 0.112.
                // Their thickness follows from width / count, so more teeth are also thinner.
                m.Spike(root, root + Vector3.Up * (float)(length * (index % 2 == 0 ? 1.15 : 0.8)), width / count * 0.55, Palette.Bone);
            }
        }

        // A four-sided rod whose far end has radius 0, which makes it a point.
        public void Spike(Xyz root, Xyz tip, double radius, Colour colour) => m.Rod(root, tip, radius, colour, 4, 0);

        /// <summary>A hand that hangs from the origin.</summary>
        public void Claw(double size, double nails, Colour skin, Colour? nail = null)
        {
            // The scale covers the nails too, so their final length is about nails * size.
            using var sized = m.At(default, default, size);
            m.Box((0, -0.1, 0), (0.3, 0.26, 0.17), skin, 0.05);
            for (var finger = -1; finger <= 1; finger++)
                m.Spike((finger * 0.1, -0.19, 0), (finger * 0.16, -0.19 - nails, -0.08), 0.07, nail ?? Palette.Bone);
            // The thumb points to negative x, the inner side of a right hand; mirroring puts it
            // right for the left.
            m.Spike((-0.13, -0.06, 0), (-0.3, -0.2, -0.04), 0.06, nail ?? Palette.Bone);
        }

        public void Fist(double size, Colour skin)
        {
            using var sized = m.At(default, default, size);
            m.Box((0, -0.17, 0), (0.4, 0.38, 0.38), skin, 0.08);
            // Knuckles 0.11 wide stand 0.125 apart, which leaves a narrow groove between them.
            for (var knuckle = -1; knuckle <= 1; knuckle++)
                m.Box((knuckle * 0.125, -0.3, 0.13), (0.11, 0.18, 0.2), skin.Shade(0.82f));
        }

        public void Boot(double size, Colour leather, Colour sole)
        {
            using var sized = m.At(default, default, size);
            // The top leans back by 0.07, towards the ankle, so the toe sticks out in front.
            m.Taper((0, 0.05, 0.08), 0.2, (0.27, 0.5), (0.23, 0.3), leather, 0.04, (0, -0.07));
            m.Block((0, 0, 0.08), (0.29, 0.06, 0.53), sole);
        }

        public void Paw(double size, Colour skin)
        {
            using var sized = m.At(default, default, size);
            m.Taper((0, 0, 0.07), 0.19, (0.3, 0.4), (0.19, 0.2), skin, lean: (0, -0.06));
            // The claws spread from 0.1 to 0.17 apart and dip from 0.06 to 0.02, so their tips
            // stay just above the ground.
            for (var toe = -1; toe <= 1; toe++)
                m.Spike((toe * 0.1, 0.06, 0.22), (toe * 0.17, 0.02, 0.46), 0.065, Palette.Bone);
        }

        public void Toadstool(Xyz foot, Xyz lean, double size)
        {
            using var placed = m.At(foot, lean, size);
            m.Cylinder(default, 0.22, 0.75, Palette.Bone, 5, 0.16);
            // The cap starts at 0.65 and the stalk ends at 0.75, so they overlap without a gap.
            // The chalk spots come after this scope and so do not glow.
            using (m.Glowing(0.25))
                m.Dome((0, 0.65, 0), (0.68, 0.48, 0.68), Fungus, 7);
            m.Around(3, _ => m.Box((0, 1, 0.36), (0.2, 0.08, 0.2), Palette.Chalk, angles: (32, 0, 0)));
        }

        /// <summary>A glowing blister with an inflamed rim.</summary>
        public void Boil(Xyz centre, double radius, Colour glow)
        {
            using (m.Glowing(0.75))
            using (m.Mottled(0.12))
                m.Ball(centre, radius, glow, 6);
        }

        /// <summary>Blisters strewn over the upper side of an ellipsoid.</summary>
        public void Boils(Xyz centre, Xyz radii, int count, double size, Colour glow, double lowest = -0.1)
        {
            for (var index = 0; index < count; index++)
            {
                // Spaces the heights evenly between lowest and the top without touching either:
                // four boils from -0.1 sit at about 0.04, 0.31, 0.59 and 0.86. Lowest must not be
                // under -1, or the square root below can fail.
                float height = (float)(lowest + (1 - lowest) * (index + 0.5) / count);
                // Turning by 137.5 degrees each time, the golden angle, keeps boils from lining
                // up. The root shortens the flat part so that the whole vector has length 1.
                var outward = (Vector3.FromYaw(index * 137.5f) * MathF.Sqrt(1 - height * height)) with { Y = height };
                // The factor 0.92 sinks each boil slightly into the surface. Sizes run through
                // 0.7, 1, 1.3, 0.85 and 1.15 times size and then repeat, so they look random but
                // come out the same each time.
                m.Boil(centre.Vector + outward * radii.Vector * 0.92f, size * (0.7 + index * 7 % 5 * 0.15), glow);
            }
        }

        /// <summary>The torn hem of a garment: points that hang from an ellipse.</summary>
        public void Tatters(Xyz centre, Xy radii, double length, Colour cloth)
        {
            // Scaling by the radii turns a unit circle into the ellipse, and makes the heights
            // below fractions of length.
            using var placed = m.At(centre, default, (radii.X, length, radii.Y));
            // Nine points stand 40 degrees apart and each spans about 41, so the hem has no gaps.
            // Their tips hang at 0.55, 0.75, 0.95 and 1.15 of length in turn, which makes it
            // ragged.
            m.Around(9, index => m.Sheet(cloth, (-0.36, 0.1, 0.96), (0.36, 0.1, 0.96), (0.1, -0.55 - index * 5 % 4 * 0.2, 1.12)));
        }
    }
}
