/*
 * Dresses seven of the roles, one method for each, reached through the Dress entry of its row in
 * RoleLook.All. Each method starts with the torso, adds clothing, gear, arms and legs at heights
 * measured from the ground, and then opens the Head scope, inside which hair, face and headgear
 * are drawn. The using declarations close at the end of the method, hat before head, so anything
 * that belongs to the body must be drawn before Head is called.
 */
namespace Holdout.Content;

// The roles who had a trade in town.
public sealed partial class Tailor
{
    public void Courier()
    {
        var (jacket, cap, hair) = (Hex(0xF2B632), Hex(0x2F7FD0), Hex(0x6A4028));
        Torso(jacket);
        OpenFront(White, jacket.Shade(0.85f));
        m.Ball((0, 1.78, -0.22), (0.32, 0.14, 0.2), jacket.Shade(0.88f));
        Sash(Palette.Leather);
        using (OnHips())
        {
            m.Box((-0.32, 1, -0.22), (0.42, 0.34, 0.18), Hex(0xA86A38), 0.04, (0, 50, 0));
            // The flap is 0.02 wider and deeper than the bag and shares its turn of 50 degrees, so
            // it wraps the top without coinciding with the sides.
            m.Box((-0.33, 1.1, -0.23), (0.44, 0.17, 0.2), Palette.Leather, angles: (0, 50, 0));
        }
        Arms(jacket, jacket, Fair, cap);
        Legs(Palette.Navy, Red, null, soles: White, bootHeight: 0.3);
        using var head = Head(Fair);
        Face(Hex(0x3D8FD6), hair, Mouth.Grin);
        Nape(hair);
        Fringe(hair);
        using var hat = m.At((0, 0.24, -0.01), (-10, 0, 0));
        Rounded(cap, (-0.03, 0.46, 0.42, 0), (0.13, 0.44, 0.4, 0), (0.25, 0.33, 0.3, 0), (0.29, 0.14, 0.13, 0));
        // The peak starts at z 0.3, well inside the cap's front at 0.42, so no gap shows between
        // them.
        m.ExtrudeUp((0, 0, 0), 0.045, White, 0, (-0.36, 0.3), (-0.32, 0.62), (-0.16, 0.74), (0.16, 0.74), (0.32, 0.62), (0.36, 0.3));
        m.ExtrudeFront((0, 0.11, 0.41), 0.04, jacket, 0, (-0.16, 0.06), (0, 0.01), (0.16, 0.06), (0, -0.07));
        m.Cylinder((0, 0.28, 0), 0.06, 0.04, White, 6);
    }

    public void Medic()
    {
        var (scrubs, hair, cross) = (Hex(0x55BFA0), Hex(0xD9692E), Hex(0x35B558));
        Torso(White);
        OpenFront(scrubs, White.Shade(0.9f));
        Straps(Palette.Teal);
        // The depth of 0.28 matches this role's Pack in RoleLook, from which Grow places a slung
        // gun; change the two together, or the gun sinks into the pack or floats behind it.
        Pack(scrubs, (0.56, 0.54, 0.28));
        Cross((0, 1.48, -Front - 0.27), 0.32, White);
        CoatTails(White, 0.7);
        Arms(White, White, Hex(0x8FD3EE), scrubs);
        Legs(scrubs, White, Palette.Teal, soles: Palette.Teal);
        using var head = Head(Fair, jaw: 0.3);
        Face(Hex(0x3FA366), hair.Shade(0.8f), Mouth.Smile, frown: -6, lashes: true);
        Nape(hair, -0.26);
        Crown(hair);
        Fringe(hair, -0.05);
        Locks(hair, -0.28);
        m.Ball((0, 0.3, -0.48), 0.23, hair);
        using var hat = m.At((0, 0.37, 0.14), (-12, 0, 0));
        m.Taper(default, 0.26, (0.52, 0.36), (0.64, 0.3), White, 0.04);
        // The cap's half-depth narrows from 0.18 to 0.15 and is about 0.164 at this height, so
        // 0.17 sets the cross just proud of it.
        Cross((0, 0.14, 0.17), 0.17, cross);
    }

    public void Mechanic()
    {
        var (shirt, overalls, hair) = (Hex(0xEE7C2E), Hex(0x3F72B8), Hex(0x382630));
        Torso(shirt);
        Band(1.12, 1.34, overalls);
        // The bib spans 1.29 to 1.63 and so laps over the band, which ends at 1.34. The pocket and
        // buttons take higher layers to lie on top of it.
        Patch(overalls, 2, (0, 1.46), (0.42, 0.34));
        Patch(overalls.Shade(0.8f), 3, (0, 1.46), (0.2, 0.14));
        Straps(overalls);
        m.Mirrored(() => Patch(Gold, 4, (0.18, 1.61), (0.06, 0.06)));
        Pouch(0.24, Hex(0xA86A38));
        Pouch(-0.26, Red);
        Arms(shirt, Brown, Palette.Mustard, Palette.Mustard.Shade(0.85f));
        Legs(overalls, Palette.Leather, Palette.Leather);
        using var head = Head(Brown, jaw: 0.31);
        Face(Hex(0x7A4622), hair, Mouth.Grin, lashes: true);
        Nape(hair);
        Crown(hair);
        // A headband, 0.01 wider than the hair's lowest ring so that it is not buried in the
        // Crown.
        Rounded(shirt, (0.2, 0.46, 0.415, 0), (0.3, 0.45, 0.41, 0));
        m.Mirrored(() =>
        {
            m.Blob((0.45, 0.46, -0.1), 0.28, hair, 3, 0.07, 8);
            using (m.At((0.16, 0.31, 0.39), (-24, 6, 0)))
                Lens(default, 0.14, Palette.Brass, Hex(0x8FE3F0));
        });
    }

    public void Sheriff()
    {
        var (coat, hat, hair) = (Hex(0xA9713F), Hex(0xEBDDBB), Hex(0xC9C6C0));
        Torso(coat);
        OpenFront(Palette.Denim, coat.Shade(0.75f));
        Kerchief(Red);
        Patch(Gold, 4, Star((-0.25, 1.5), 0.11));
        CoatTails(coat, 0.5);
        Arms(coat, coat, Palette.Leather, coat.Shade(0.75f));
        Legs(Palette.Slate, Palette.Leather, Ink, bootHeight: 0.44);
        using var head = Head(Ruddy, jaw: 0.36);
        Face(Hex(0x5B86A8), hair, Mouth.Stern, frown: 12, open: 0.7);
        Nape(hair);
        Moustache(hair, droop: 0.13);
        using var top = Hat();
        m.ExtrudeUp((0, -0.02, 0), 0.05, hat, 0, (-0.44, 0.5), (-0.2, 0.68), (0.2, 0.68), (0.44, 0.5),
            (0.44, -0.5), (0.2, -0.68), (-0.2, -0.68), (-0.44, -0.5));
        // The side flaps start at 0.43, just inside the flat middle's edge at 0.44, so the brim
        // stays closed where they tilt up.
        m.Mirrored(() =>
        {
            using (m.At((0.43, -0.02, 0), (0, 0, 34)))
                m.ExtrudeUp(default, 0.05, hat, 0, (0, 0.5), (0.24, 0.34), (0.33, 0), (0.24, -0.34), (0, -0.5));
            // The two halves of the crown overlap at the base, each reaching 0.07 past the middle,
            // but their narrower tops part and leave the crease.
            m.Taper((0.15, 0.02, 0), 0.42, (0.44, 0.7), (0.26, 0.52), hat, 0.08, (-0.01, 0));
        });
        Rounded(Palette.Leather, (0.03, 0.39, 0.37, 0), (0.14, 0.37, 0.35, 0));
        m.ExtrudeFront((0, 0, 0.36), 0.04, Gold, 0, Star((0, 0.14), 0.09));
    }

    public void Fireman()
    {
        var (coat, stripe, hair) = (Hex(0x3A4256), Hex(0xF2E04A), Hex(0x4A3022));
        Torso(coat);
        using (m.Glowing(0.3))
        {
            Band(1.42, 1.54, stripe);
            Band(1.46, 1.5, White, 0.02);
        }
        Collar(coat.Shade(1.3f));
        Straps(Palette.Orange);
        Tank(0, 0.19, stripe, Red);
        CoatTails(coat, 0.74, stripe);
        Arms(coat, coat, Palette.Orange, stripe, 1.02);
        Legs(Hex(0xC49A52), Ink, Red, soles: stripe, bootHeight: 0.42);
        using var head = Head(Tanned, jaw: 0.38);
        Face(Hex(0x6A4028), hair, Mouth.Grin, frown: 4, open: 0.85);
        Nape(hair);
        Moustache(hair, droop: -0.05);
        using var hat = Hat();
        // Shifted back and stretched, the brim reaches 0.6 * 1.15 + 0.12 = 0.81 behind but only
        // 0.57 in front. The scope ends here so that the dome keeps its own shape.
        using (m.At((0, 0, -0.12), scale: (1, 1, 1.15)))
            Brim(Red, 0.6, -0.06);
        m.Dome(default, (0.5, 0.38, 0.48), Red, 12);
        m.ExtrudeSide(default, 0.08, Red.Shade(0.8f), 0, (0.4, 0.1), (0.3, 0.4), (0, 0.47), (-0.34, 0.36), (-0.52, 0.02));
        m.ExtrudeFront((0, 0, 0.45), 0.06, Gold, 0, (-0.13, 0.03), (0.13, 0.03), (0.16, 0.26), (0, 0.38), (-0.16, 0.26));
        m.Box((0, 0.18, 0.48), (0.05, 0.17, 0.02), Ink);
    }

    public void Butcher()
    {
        var (stripe, hair) = (Hex(0xC4483E), Hex(0xB85A26));
        Torso(White);
        // The step of 0.19 is twice the stripe's 0.095, so coloured and white stripes come out
        // equally wide.
        foreach (var height in new[] { 1.22, 1.41, 1.6 })
            Band(height, height + 0.095, stripe, 0.006);
        var apron = Hex(0x5E8FA8);
        Patch(apron, 2, (-0.36, 1.1), (0.36, 1.1), (0.22, 1.66), (-0.22, 1.66));
        Straps(apron);
        // The skirt goes on the thigh and not the trunk, so that it swings with the stride. Its
        // top, 0.54 + 0.58 = 1.12, laps over the bib's lower edge at 1.1.
        OnLegs(RoleBone.RightThigh, () => m.Taper((0.01, 0.54, Front - 0.02), 0.58, (0.42, 0.08), (0.38, 0.08), apron));
        using (OnHips())
        {
            // Links sit 0.17 apart but are 0.2 long, so they overlap and read as one string.
            for (var link = 0; link < 3; link++)
                m.Ball((0.5, 1 - link * 0.17, 0.14), (0.065, 0.1, 0.065), Hex(0xC8644E), 5);
        }
        Arms(stripe, Ruddy, Ruddy, White, 1.2);
        Legs(Palette.Gunmetal, White, Palette.Leather, bootHeight: 0.44);
        using var head = Head(Ruddy, jaw: 0.41);
        Face(Hex(0x55784A), hair, Mouth.Grin, frown: 18, open: 0.75);
        m.Mirrored(() => m.Beam((0.41, 0.1, 0.15), (0.37, -0.33, 0.25), (0.08, 0.12), hair, 0.02, (0.26, 0.3)));
        using var hat = m.At((0.08, 0.29, 0), (-6, 0, -14));
        m.Taper(default, 0.27, (0.44, 0.74), (0.1, 0.68), White, 0.03);
        // At 0.06 up, the hat is about 0.364 by 0.727, so a band of 0.39 by 0.74 stays outside it.
        m.Taper((0, 0.06, 0), 0.06, (0.39, 0.74), (0.32, 0.73), stripe);
    }

    public void Chemist()
    {
        var (suit, rubber, glow) = (Hex(0xC6D24A), Hex(0x474C5C), Hex(0x7CFFB0));
        Torso(suit);
        Patch(rubber, 1, (0, 1.44), (0.05, 0.58));
        Collar(rubber);
        Straps(rubber);
        using (m.Glowing(0.7))
        {
            m.Mirrored(() => Tank(0.17, 0.15, glow, rubber));
            // The shape is mirrored but the colour is picked by side, so the two vials differ.
            m.Mirrored(side => m.Cylinder((0.19, 1.36, Front + 0.06), 0.045, 0.2, side > 0 ? glow : Hex(0xFF8AD0), 5));
        }
        CoatTails(suit, 0.78);
        Arms(suit, rubber, rubber, rubber.Shade(1.3f), 1.16);
        Legs(suit, rubber, rubber, bootHeight: 0.5);
        using var head = Head(Fair);
        // No Face is drawn for this role: the mask covers the mouth, and the lenses below stand
        // where the eyes would be. Its front lies at 0.39 or more from the second ring up, clear
        // of FaceZ.
        Rounded(rubber, (-0.39, 0.2, 0.12, 0.24), (-0.26, 0.37, 0.16, 0.24), (-0.1, 0.425, 0.18, 0.21), (0.15, 0.425, 0.18, 0.21));
        Rounded(rubber, (0.02, 0.425, 0.375, 0), (0.11, 0.425, 0.375, 0));
        m.Rod((0, -0.19, 0.34), (0, -0.29, 0.56), 0.14, Palette.Steel, 8, 0.11);
        m.Rod((0, -0.28, 0.54), (0, -0.295, 0.575), 0.07, Ink);
        m.Mirrored(() =>
        {
            Lens((0.18, 0, 0.39), 0.155, Palette.Brass, glow);
            m.Rod((0.2, -0.24, 0.32), (0.36, -0.32, 0.44), 0.11, Palette.Orange);
            // Each spike of hair starts at 0.42 of the way to its tip, which hides the root in the
            // skull: the first begins at x 0.336, inside the half-width of 0.41.
            foreach (var tip in new Xyz[] { (0.8, 0.36, 0), (0.78, 0.06, -0.16), (0.6, 0.62, -0.06),
                (0.52, 0.42, -0.56), (0.3, 0.08, -0.72), (0.16, 0.62, -0.44) })
                m.Rod(tip.Vector * 0.42f, tip, 0.2, White, 5, 0.02);
        });
    }

    public void Farmer()
    {
        var (plaid, overalls, straw) = (Hex(0xC9503C), Hex(0x4C86B0), Hex(0xEBC865));
        Torso(plaid);
        Band(1.62, 1.68, plaid.Shade(0.65f), 0.005);
        Band(1.12, 1.32, overalls);
        Patch(overalls, 2, (0, 1.42), (0.48, 0.3));
        Straps(overalls);
        m.Cylinder((0, 1.15, -Front - 0.14), 0.2, 0.55, Palette.Plank, 8, 0.28);
        m.Mirrored(() => m.Rod((0.08, 1.6, -Front - 0.2), (0.3, 2, -Front - 0.3), 0.1, Palette.Leaf, 5, 0.02));
        // The basket's rim is at 1.15 + 0.55 = 1.7, so this ball, centred at 1.76, rests partly
        // inside it.
        m.Ball((0, 1.76, -Front - 0.18), (0.2, 0.16, 0.19), Palette.Orange, 6);
        Arms(plaid, Ruddy, Ruddy, plaid.Shade(0.7f), 1.2);
        Legs(overalls, Palette.Moss, null, bootHeight: 0.46);
        using var head = Head(Ruddy, jaw: 0.37);
        // No mouth is needed, because Beard adds a moustache over that place.
        Face(Hex(0x5B86A8), White, Mouth.None, frown: -10, open: 0.72);
        Nape(White);
        Beard(White, 0.26);
        // The ear of the straw starts at x 0.4, just before the stalk ends at 0.42, so the two
        // join without a gap.
        m.Rod((0.06, -0.25, 0.4), (0.42, -0.16, 0.58), 0.012, straw, 4)
            .Rod((0.4, -0.165, 0.57), (0.56, -0.17, 0.64), 0.035, straw, 4, 0.01);
        using var hat = Hat(cock: 3);
        // Opened after the hat's scope and held to the end, so that brim, crown and band are all
        // mottled.
        using var weave = m.Mottled(0.09);
        Brim(straw, 0.76, -0.05);
        m.Lathe(default, straw, 12, (0.44, 0), (0.38, 0.24), (0.24, 0.33));
        // The band follows the slope of the crown about 0.0175 outside it: 0.45 against 0.4325
        // below, 0.425 against 0.4075 above.
        m.Lathe(default, Palette.Moss, 12, (0.45, 0.03), (0.425, 0.13));
    }
}
