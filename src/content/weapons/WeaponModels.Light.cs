/*
 * Draws the pistols, rifles and shotguns, and the crossbow's bolt, from the shared helpers Slab,
 * Pipe, Cut, Barrel, Grip, Sight and Scope. The Guns table names these methods, and Build calls
 * them through Piece, which applies Design.Size afterwards, so the numbers here are in proportion
 * before the swelling. The table's Tip repeats the place where a barrel ends, and the two must be
 * changed together. Details laid over a body are made slightly wider than it, because faces at
 * equal width would coincide.
 */
namespace Holdout.Content;

// Pistols, rifles and shotguns.
public static partial class WeaponModels
{
    private static void ServicePistol(MeshBuilder m)
    {
        Grip(m, Walnut);
        Slab(m, -0.1, 0.44, 0.11, 0.08, 0.1, Dark);
        Slab(m, -0.13, 0.5, 0.2, 0.13, 0.13, Bright);
        // Grooves at -0.08, -0.035 and 0.01, each 0.02 long. They are 0.136 wide on a slide of
        // 0.13, so only 0.003 stands out on either side.
        for (var notch = 0; notch < 3; notch++)
            Slab(m, -0.08 + notch * 0.045, -0.06 + notch * 0.045, 0.2, 0.08, 0.136, Metal);
        Slab(m, 0.14, 0.28, 0.245, 0.05, 0.136, Dark);
        Barrel(m, 0.5, 0.56, 0.19, 0.04, Dark);
        Sight(m, 0.44, 0.26, 0.04);
        Sight(m, -0.08, 0.26, 0.04);
    }

    private static void FlarePistol(MeshBuilder m)
    {
        var orange = Colour.Hex(0xF07A28);
        Grip(m, Dark);
        Cut(m, 0.14, orange, (-0.13, 0.09), (0.3, 0.08), (0.3, 0.2), (0.08, 0.33), (-0.07, 0.3));
        Pipe(m, 0.06, 0.5, 0.22, 0.115, orange);
        Pipe(m, 0.3, 0.37, 0.22, 0.122, Palette.Chalk);
        // The wide mouth ends at 0.62, the table's Tip. Barrel adds a dark disc of 0.62 times the
        // radius, here about 0.09, which reads as the opening.
        Barrel(m, 0.5, 0.62, 0.22, 0.145, Bright);
        Cut(m, 0.05, Metal, (-0.1, 0.22), (-0.05, 0.28), (-0.16, 0.38), (-0.21, 0.34));
    }

    private static void Revolver(MeshBuilder m)
    {
        Grip(m, Wood);
        Cut(m, 0.1, Bright, (-0.11, 0.08), (0.3, 0.07), (0.32, 0.3), (0, 0.31), (-0.06, 0.22));
        // The drum's radius of 0.115 is more than the frame's half width of 0.05, so it bulges
        // 0.065 on both sides.
        m.Rod((0, 0.185, 0.04), (0, 0.185, 0.25), 0.115, Metal);
        Slab(m, 0.28, 0.76, 0.21, 0.15, 0.1, Bright);
        Barrel(m, 0.7, 0.78, 0.23, 0.042, Metal);
        Pipe(m, 0.3, 0.55, 0.12, 0.028, Dark);
        Cut(m, 0.035, Red, (0.62, 0.28), (0.74, 0.28), (0.74, 0.35));
        Cut(m, 0.04, Dark, (-0.07, 0.2), (-0.02, 0.27), (-0.12, 0.35), (-0.16, 0.32));
    }

    private static void MachinePistol(MeshBuilder m)
    {
        Grip(m, Dark);
        // Leans 10 degrees to follow the slanted grip. It spans roughly -0.42 to -0.14 in height,
        // so its top is buried in the grip, which ends near -0.2.
        m.Box((0, -0.28, -0.055), (0.07, 0.28, 0.1), Bright, angles: (10, 0, 0));
        Slab(m, -0.26, 0.4, Bore, 0.2, 0.15, Metal);
        Slab(m, 0.22, 0.41, 0.12, 0.13, 0.17, Palette.Mustard);
        Slab(m, -0.1, 0.14, 0.22, 0.04, 0.156, Dark);
        Barrel(m, 0.4, 0.58, Bore, 0.042, Dark);
        Sight(m, 0.34, 0.28);
        Sight(m, -0.2, 0.28);
    }

    private static void SubmachineGun(MeshBuilder m)
    {
        Grip(m, Dark);
        Slab(m, -0.16, 0.4, Bore, 0.17, 0.13, Metal);
        Pipe(m, -0.14, 0.72, 0.26, 0.045, Metal);
        Cut(m, 0.16, Palette.Denim, (0.36, 0.23), (0.7, 0.22), (0.7, 0.12), (0.36, 0.05));
        Cut(m, 0.07, Bright, (0.22, 0.1), (0.31, 0.1), (0.33, -0.1), (0.42, -0.27), (0.34, -0.31), (0.24, -0.12));
        Barrel(m, 0.7, 0.86, Bore, 0.04, Dark);
        m.Ring((0, 0.34, 0.69), 0.05, 0.028, Dark, 6, (90, 0, 0));
        Slab(m, -0.42, -0.16, 0.2, 0.04, 0.1, Bright);
        Slab(m, -0.47, -0.41, 0.13, 0.24, 0.11, Dark);
    }

    /// <summary>
    /// Differs from GildedRifle's base only in colours, so a change to CurvedMagazineRifle reshapes
    /// both guns.
    /// </summary>
    private static void WoodenRifle(MeshBuilder m) => CurvedMagazineRifle(m, Metal, Wood, Colour.Hex(0xCB6A36));

    private static void GildedRifle(MeshBuilder m)
    {
        CurvedMagazineRifle(m, Gold, Colour.Hex(0x8E2B35), Gold);
        // The bayonet reaches 1.46, past the barrel's end at 1.22. The table's Tip stays at 1.22,
        // so the Muzzle node sits at the barrel and not at the blade's point.
        Cut(m, 0.03, Edge, (0.92, 0.13), (0.92, 0.04), (1.3, 0.04), (1.46, 0.13));
        Slab(m, 0.02, 0.22, 0.33, 0.1, 0.1, Dark);
    }

    /// <summary>
    /// The barrel must go on ending at 1.22, because AK47 and AK47ZN both carry that Tip in the
    /// table.
    /// </summary>
    private static void CurvedMagazineRifle(MeshBuilder m, Colour steel, Colour furniture, Colour magazine)
    {
        Grip(m, furniture);
        Slab(m, -0.14, 0.42, Bore, 0.19, 0.13, steel);
        Slab(m, 0.1, 0.32, 0.22, 0.035, 0.14, Dark);
        Cut(m, 0.11, furniture, (-0.13, 0.23), (-0.13, 0.11), (-0.54, -0.05), (-0.54, 0.19));
        Cut(m, 0.09, magazine, (0.22, 0.1), (0.37, 0.1), (0.41, -0.08), (0.54, -0.24), (0.42, -0.34), (0.27, -0.14));
        Slab(m, 0.42, 0.76, 0.18, 0.21, 0.145, furniture);
        Pipe(m, 0.76, 0.95, 0.245, 0.03, steel);
        Slab(m, 0.92, 0.97, 0.22, 0.1, 0.06, Dark);
        Barrel(m, 0.76, 1.22, Bore, 0.036, steel);
        Sight(m, 1.12, 0.2, 0.14);
    }

    private static void Carbine(MeshBuilder m)
    {
        Grip(m, Tan);
        Slab(m, -0.13, 0.4, 0.17, 0.2, 0.13, Metal);
        Pipe(m, -0.3, -0.13, 0.2, 0.045, Dark);
        Cut(m, 0.11, Tan, (-0.24, 0.26), (-0.24, 0.15), (-0.38, 0.12), (-0.47, -0.04), (-0.52, -0.04), (-0.52, 0.26));
        Cut(m, 0.08, Dark, (0.22, 0.1), (0.35, 0.1), (0.41, -0.22), (0.28, -0.25));
        Slab(m, 0.4, 0.84, Bore, 0.17, 0.15, Tan);
        // Four slots from 0.45 to 0.795, inside the handguard's 0.4 to 0.84; a fifth would end at
        // 0.89 and hang over the thin barrel.
        for (var slot = 0; slot < 4; slot++)
            Slab(m, 0.45 + slot * 0.095, 0.51 + slot * 0.095, 0.19, 0.045, 0.156, Dark);
        Pipe(m, 0.84, 1, Bore, 0.032, Metal);
        Barrel(m, 1, 1.12, Bore, 0.05, Dark);
        Slab(m, 0.06, 0.25, 0.33, 0.13, 0.11, Dark);
        // The red bar is 0.01 longer than the sight's housing at both ends but narrower and lower,
        // so it shows only there, like two lenses. The using covers this one statement, so the
        // front sight below doesn't glow.
        using (m.Glowing())
            Slab(m, 0.05, 0.26, 0.345, 0.05, 0.06, Red);
        Sight(m, 0.8, 0.26);
    }

    private static void LongRifle(MeshBuilder m)
    {
        Grip(m, Dark);
        Slab(m, -0.13, 0.4, 0.17, 0.19, 0.125, Metal);
        // The carrying handle is one outline: over the top from back to front, then back
        // underneath, which leaves the gap between handle and receiver.
        Cut(m, 0.06, Metal, (-0.08, 0.25), (-0.06, 0.41), (0.32, 0.38), (0.37, 0.25), (0.3, 0.25), (0.28, 0.33), (0.01, 0.34), (0, 0.25));
        Cut(m, 0.115, Palette.Olive, (-0.12, 0.25), (-0.12, 0.12), (-0.58, -0.04), (-0.58, 0.25));
        Cut(m, 0.08, Bright, (0.22, 0.1), (0.36, 0.1), (0.38, -0.14), (0.24, -0.17));
        Pipe(m, 0.4, 0.96, 0.17, 0.105, Palette.Olive, 0.07);
        Barrel(m, 0.96, 1.34, Bore, 0.034, Metal);
        Cut(m, 0.04, Dark, (0.96, 0.2), (1.09, 0.2), (1.07, 0.39), (1.04, 0.39));
    }

    private static void Crossbow(MeshBuilder m)
    {
        Grip(m, Dark);
        Cut(m, 0.12, Wood, (-0.48, 0.2), (0.82, 0.22), (0.82, 0.1), (-0.1, 0.08), (-0.48, -0.04));
        Slab(m, 0.72, 0.84, 0.17, 0.15, 0.2, Metal);
        // Half the bow is drawn at positive x and repeated on the other side. The limb starts at x
        // 0.08, inside the metal block that reaches 0.1, so the joint is covered.
        m.Mirrored(() =>
        {
            m.ExtrudeUp((0, 0.14, 0), 0.08, Red, 0, (0.08, 0.82), (0.34, 0.76), (0.6, 0.52), (0.57, 0.49), (0.31, 0.68), (0.08, 0.73));
            m.Cylinder((0.58, 0.13, 0.5), 0.05, 0.11, Bright, 6);
            // Ends at x 0, where it meets its mirror image, so the string forms a drawn V with its
            // point at z 0.14. It belongs to the weapon's mesh and stays drawn when the Load node
            // is hidden.
            m.Rod((0.58, 0.22, 0.5), (0, 0.24, 0.14), 0.013, Palette.Chalk, 4);
        });
        m.Ring((0, 0.16, 0.92), 0.09, 0.03, Metal, 6);
        Scope(m, -0.2, 0.16, 0.35, Palette.Healing);
    }

    /// <summary>
    /// Becomes the Load node and shares the crossbow's coordinates and scale. The shaft begins at
    /// 0.16, just ahead of the string's point at 0.14, and the head narrows to a radius of 0.
    /// </summary>
    private static void Bolt(MeshBuilder m)
    {
        Pipe(m, 0.16, 0.92, 0.25, 0.02, Palette.Chalk);
        Pipe(m, 0.9, 1.08, 0.25, 0.055, Palette.Flame, 0);
    }

    private static void DoubleBarrel(MeshBuilder m)
    {
        // This outline includes the wrist of the stock, so Grip isn't called and the gun has no
        // trigger guard.
        Cut(m, 0.125, Wood, (0.08, 0.22), (0.08, 0.04), (-0.04, -0.07), (-0.14, -0.02), (-0.52, -0.16),
            (-0.54, 0.12), (-0.2, 0.1), (-0.1, 0.14));
        Slab(m, 0.04, 0.28, 0.16, 0.19, 0.2, Bright);
        Slab(m, 0.1, 0.22, 0.16, 0.08, 0.21, Gold);
        Cut(m, 0.18, Wood, (0.28, 0.16), (0.68, 0.16), (0.66, 0.07), (0.28, 0.04));
        m.Mirrored(() =>
        {
            // The shift happens inside the mirroring, so the barrels and hammers land at x 0.06
            // and -0.06. With a radius of 0.066 the barrels overlap by 0.012 in the middle and
            // leave no gap; the table's Tip lies between them at x 0.
            using (m.At((0.06, 0, 0)))
            {
                Barrel(m, 0.26, 1.08, 0.19, 0.066, Metal);
                Cut(m, 0.03, Dark, (0.08, 0.24), (0.13, 0.25), (0.03, 0.34), (0, 0.31));
            }
        });
        Sight(m, 1.02, 0.22);
    }

    private static void PumpGun(MeshBuilder m)
    {
        Cut(m, 0.12, Walnut, (0.02, 0.23), (0.06, 0.06), (-0.03, -0.09), (-0.15, -0.01), (-0.52, -0.12), (-0.54, 0.16), (-0.18, 0.13));
        Slab(m, 0, 0.36, 0.165, 0.2, 0.135, Metal);
        // Each box is 0.19 wide and passes through the 0.135 receiver, so one box shows as a shell
        // on both sides.
        for (var shell = 0; shell < 4; shell++)
            m.Box((0, 0.17, 0.07 + shell * 0.07), (0.19, 0.14, 0.05), Red);
        Barrel(m, 0.36, 1.18, 0.215, 0.05, Bright);
        Pipe(m, 0.36, 1.04, 0.11, 0.042, Dark);
        // The five ribs touch end to end from 0.41 to 0.76. Even ones are thicker and lighter,
        // 0.092 against 0.08, which makes the ridges of the pump.
        for (var rib = 0; rib < 5; rib++)
            Pipe(m, 0.41 + rib * 0.07, 0.48 + rib * 0.07, 0.105, rib % 2 == 0 ? 0.092 : 0.08, rib % 2 == 0 ? Wood : Walnut);
        Sight(m, 1.12, 0.25, 0.05);
    }

    private static void DrumGun(MeshBuilder m)
    {
        var shell = Colour.Hex(0x8693A3);
        Grip(m, Dark);
        Cut(m, 0.16, shell, (-0.52, 0.28), (0.86, 0.28), (0.86, 0.14), (0.76, 0.07), (-0.15, 0.08), (-0.52, -0.03));
        Slab(m, -0.57, -0.51, 0.125, 0.33, 0.17, Dark);
        // The drum lies across the gun, along x. The red hub is 0.01 longer at each end, or it
        // would be hidden inside.
        m.Rod((-0.12, -0.1, 0.33), (0.12, -0.1, 0.33), 0.18, Dark, 10);
        m.Rod((-0.13, -0.1, 0.33), (0.13, -0.1, 0.33), 0.08, Red, 10);
        for (var vent = 0; vent < 3; vent++)
            Slab(m, 0.53 + vent * 0.1, 0.59 + vent * 0.1, 0.2, 0.06, 0.166, Palette.Soot);
        Barrel(m, 0.86, 1.08, Bore, 0.06, Dark);
        Sight(m, 0.8, 0.28, 0.16);
        Sight(m, -0.02, 0.28, 0.14);
    }

    private static void TubeGun(MeshBuilder m)
    {
        Grip(m, Dark);
        Cut(m, 0.18, Palette.Teal, (-0.5, 0.3), (0.84, 0.3), (0.9, 0.1), (-0.14, 0.08), (-0.24, -0.08), (-0.5, -0.08));
        // The tubes lie at x 0.075 and -0.075 with a radius of 0.07, so they span 0.29 together,
        // and the red strap of 0.3 just encloses them.
        m.Mirrored(() => m.Rod((0.075, 0.3, 0.02), (0.075, 0.3, 0.9), 0.07, Bright, 8));
        Slab(m, 0.3, 0.62, 0.3, 0.045, 0.3, Red);
        Slab(m, 0.36, 0.76, 0.07, 0.14, 0.21, Dark);
        Slab(m, -0.55, -0.49, 0.11, 0.4, 0.19, Dark);
        Slab(m, -0.3, 0.8, 0.37, 0.04, 0.06, Dark);
        Barrel(m, 0.86, 0.98, 0.16, 0.062, Dark);
    }

    private static void Marksman(MeshBuilder m)
    {
        var green = Colour.Hex(0x6F9450);
        Grip(m, green);
        Cut(m, 0.135, green, (-0.56, 0.22), (-0.2, 0.22), (-0.12, 0.17), (0.8, 0.17), (0.8, 0.09),
            (0.3, 0.04), (-0.2, 0.08), (-0.3, -0.12), (-0.56, -0.12));
        // Joins the foot of the grip to the stock's lower edge. The opening for the thumb is what
        // remains between this bar and the outline above, since Cut can't make a hole.
        Slab(m, -0.34, -0.06, -0.13, 0.06, 0.1, green);
        Slab(m, -0.61, -0.55, 0.05, 0.36, 0.14, Dark);
        Pipe(m, -0.08, 0.4, 0.19, 0.062, Metal);
        Pipe(m, 0.4, 1.46, Bore, 0.042, Metal, 0.032);
        // Starts at 1.44, inside the long pipe that ends at 1.46, and finishes at 1.58, the Tip of
        // AWP.
        Barrel(m, 1.44, 1.58, Bore, 0.055, Dark);
        Slab(m, 0.23, 0.37, 0, 0.12, 0.08, Dark);
        Scope(m, -0.08, 0.56, 0.36, Palette.Own);
    }
}
