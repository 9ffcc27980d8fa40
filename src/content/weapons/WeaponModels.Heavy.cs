/*
 * Draws the heavy guns and hand weapons in weapon space: the fist at the origin, +z forward and y
 * up. The Design tables hold most of these methods as delegates, and Build runs them through
 * Piece, which scales the drawing by Design.Size. The table's Tip is a separate number, so whoever
 * moves a muzzle or a blade's point must change it there too. BarrelCluster and Rocket become
 * child nodes, apart from the gun's own mesh.
 */
namespace Holdout.Content;

// The big guns and the hand weapons.
public static partial class WeaponModels
{
    private static void HeavyMarksman(MeshBuilder m)
    {
        Grip(m, Dark);
        Slab(m, -0.52, 0.96, Bore, 0.2, 0.15, Tan);
        Cut(m, 0.11, Tan, (-0.54, 0.12), (-0.24, 0.12), (-0.36, -0.08), (-0.54, -0.08));
        Slab(m, -0.59, -0.52, 0.1, 0.38, 0.16, Dark);
        Cut(m, 0.1, Metal, (0.2, 0.1), (0.42, 0.1), (0.42, -0.1), (0.2, -0.17));
        using (m.Glowing())
        {
            // The vents span 0.52 to 0.905, within the body's front at 0.96. They are 0.156 wide
            // against its 0.15, so 0.003 shows on either side.
            for (var vent = 0; vent < 4; vent++)
                Slab(m, 0.52 + vent * 0.105, 0.59 + vent * 0.105, 0.2, 0.05, 0.156, Red);
        }
        Pipe(m, 0.96, 1.52, Bore, 0.048, Metal);
        // Ends at z 1.7, the Tip of M82A1, and starts 0.02 inside the pipe so that no gap shows.
        m.Beam((0, Bore, 1.5), (0, Bore, 1.7), (0.26, 0.13), Dark, 0.02, (0.14, 0.12));
        m.Mirrored(() => m.Rod((0.04, 0.1, 0.88), (0.14, -0.16, 1.1), 0.024, Metal, 4));
        Scope(m, -0.1, 0.5, 0.4, Red);
    }

    private static void CoilGun(MeshBuilder m)
    {
        Grip(m, Dark);
        Cut(m, 0.19, Palette.Chalk, (-0.44, 0.24), (-0.1, 0.33), (0.36, 0.33), (0.46, 0.22), (0.46, 0.06), (-0.14, 0.08), (-0.44, -0.02));
        Slab(m, -0.49, -0.42, 0.11, 0.3, 0.2, Palette.Navy);
        Pipe(m, 0.44, 0.9, Bore, 0.05, Dark);
        // The coils shrink towards the front: radii 0.15, 0.13 and 0.11, starting at 0.52, 0.64
        // and 0.76.
        for (var coil = 0; coil < 3; coil++)
            Pipe(m, 0.52 + coil * 0.12, 0.57 + coil * 0.12, Bore, 0.15 - coil * 0.02, Colour.Hex(0xE08A45));
        // The quarter turn lays local y along the gun, so 0.84 to 1.18 are distances forward and
        // the prongs surround the ball at 1.02.
        using (m.At((0, Bore, 0), (90, 0, 0)))
            m.Around(3, _ => m.Tube(0.03, 0.012, Bright, 4, (0, 0.84, -0.04), (0, 0.96, -0.18), (0, 1.18, -0.12)));
        using (m.Glowing())
        {
            m.Ball((0, Bore, 1.02), 0.1, Palette.Own);
            Slab(m, -0.04, 0.3, 0.22, 0.07, 0.2, Palette.Own);
        }
    }

    /// <summary>
    /// The barrels are left to BarrelCluster, whose node can spin. The housing is centred at 0.02,
    /// the Tip.Y to which Build lifts that node.
    /// </summary>
    private static void RotaryGun(MeshBuilder m)
    {
        Cut(m, 0.1, Dark, (-0.07, 0.16), (0.06, 0.16), (0.06, -0.14), (-0.07, -0.14));
        Slab(m, 0, 0.2, -0.12, 0.06, 0.08, Metal);
        Pipe(m, 0.13, 0.64, 0.02, 0.19, Metal);
        Pipe(m, 0.5, 0.58, 0.02, 0.2, Palette.Mustard);
        CarryHandle(m);
        m.Box((0, -0.28, 0.36), (0.32, 0.28, 0.38), Palette.Olive, 0.03);
        m.Box((0, -0.28, 0.36), (0.33, 0.06, 0.24), Palette.Mustard);
        // The sine bends the belt sideways: x is about 0.17, 0.212, 0.215 and 0.177 as the rounds
        // step down by 0.07.
        for (var round = 0; round < 4; round++)
            m.Rod((0.17 + 0.05 * Math.Sin(round), 0.1 - round * 0.07, 0.24),
                (0.17 + 0.05 * Math.Sin(round), 0.1 - round * 0.07, 0.44), 0.035, Gold, 4);
    }

    /// <summary>
    /// Centred on height 0 because Build raises the node by Tip.Y and Spin turns it about its own z
    /// axis; an offset here would make the cluster wobble.
    /// </summary>
    private static void BarrelCluster(MeshBuilder m)
    {
        // With y laid forward, the barrels start at 0.62, inside the housing that ends at 0.64,
        // and reach 0.62 + 0.83 = 1.45, the table's Tip.
        using (m.At(default, (90, 0, 0)))
            m.Around(6, index => m.Cylinder((0.105, 0.62, 0), 0.04, 0.83, index % 2 == 0 ? Bright : Metal, 5));
        Pipe(m, 0.92, 0.98, 0, 0.165, Dark);
        Pipe(m, 1.28, 1.38, 0, 0.165, Dark);
    }

    private static void Flamethrower(MeshBuilder m)
    {
        Cut(m, 0.1, Dark, (-0.07, 0.14), (0.06, 0.14), (0.06, -0.16), (-0.07, -0.16));
        Slab(m, 0.02, 0.58, 0.08, 0.2, 0.17, Metal);
        CarryHandle(m);
        Pipe(m, 0.58, 1.1, 0.06, 0.09, Bright);
        for (var vent = 0; vent < 4; vent++)
            Slab(m, 0.64 + vent * 0.11, 0.7 + vent * 0.11, 0.06, 0.05, 0.18, Dark);
        Pipe(m, 1.1, 1.28, 0.06, 0.07, Palette.Rust, 0.145);
        Barrel(m, 1.28, 1.32, 0.06, 0.145, Dark);
        // The tank's profile runs 0.57 forward from 0.14, to 0.71, so the hose that starts at 0.7
        // is rooted inside it.
        using (m.At((0, -0.18, 0.14), (90, 0, 0)))
            m.Lathe(default, Red, 8, (0.07, 0), (0.16, 0.07), (0.16, 0.5), (0.07, 0.57));
        Pipe(m, 0.36, 0.46, -0.18, 0.166, Palette.Mustard);
        m.Tube(0.03, 0.022, Palette.Brass, 5, (0, -0.18, 0.7), (0, -0.16, 1.1), (0, -0.1, 1.34));
        using (m.Glowing())
            m.Rod((0, -0.1, 1.34), (0, 0.02, 1.46), 0.045, Palette.Flame, 5, 0);
    }

    /// <summary>
    /// Cut takes one outline and no hole, so the points follow the outer edge forward and the inner
    /// edge back, which leaves an arch.
    /// </summary>
    private static void CarryHandle(MeshBuilder m) =>
        Cut(m, 0.06, Dark, (0.18, 0.16), (0.24, 0.36), (0.52, 0.36), (0.58, 0.16), (0.52, 0.16), (0.48, 0.3), (0.28, 0.3), (0.24, 0.16));

    private static void Launcher(MeshBuilder m)
    {
        Grip(m, Dark);
        Slab(m, -0.04, 0.4, 0.16, 0.1, 0.08, Dark);
        Slab(m, 0.28, 0.38, 0.02, 0.28, 0.1, Walnut);
        Pipe(m, -0.7, 0.72, 0.28, 0.08, Metal);
        Pipe(m, -0.46, 0.12, 0.28, 0.115, Wood);
        Pipe(m, -0.2, -0.15, 0.28, 0.122, Dark);
        Pipe(m, -0.92, -0.68, 0.28, 0.17, Dark, 0.08);
        Sight(m, 0.6, 0.35, 0.12);
        Slab(m, 0.16, 0.32, 0.41, 0.12, 0.08, Dark);
    }

    /// <summary>
    /// Drawn in the launcher's coordinates, since Build gives the Load node no offset: the origin
    /// here is the tube's mouth, height 0.28 and z 0.72. The two profiles meet at radius 0.08 so
    /// that body and nose can differ in colour.
    /// </summary>
    private static void Rocket(MeshBuilder m)
    {
        using (m.At((0, 0.28, 0.72), (90, 0, 0)))
        {
            m.Lathe(default, Colour.Hex(0x7C9A48), 8, (0.06, 0), (0.17, 0.2), (0.17, 0.3), (0.08, 0.5));
            m.Lathe(default, Red, 8, (0.08, 0.5), (0.02, 0.64));
        }
    }

    private static void Machete(MeshBuilder m)
    {
        Slab(m, -0.2, 0.17, 0, 0.12, 0.1, Walnut);
        Slab(m, 0.15, 0.2, -0.01, 0.22, 0.12, Palette.Brass);
        Cut(m, 0.05, Bright.Shade(0.85f), (0.2, 0.07), (1.02, 0.1), (1.35, 0.16), (1.13, -0.1), (0.92, -0.12), (0.2, -0.04));
        Cut(m, 0.025, Edge, (0.2, -0.03), (0.92, -0.11), (1.13, -0.09), (1.35, 0.16), (1.2, -0.15), (0.94, -0.2), (0.2, -0.09));
        // Reaches 0.03 to each side of a blade that is 0.025 thick each way, so it shows on both
        // faces like a hole.
        m.Rod((-0.03, 0.03, 1.02), (0.03, 0.03, 1.02), 0.03, Dark);
    }

    private static void Bat(MeshBuilder m)
    {
        using (m.At(default, (90, 0, 0)))
        {
            m.Lathe(default, Colour.Hex(0xE0B172), 8, (0.055, 0.2), (0.075, 0.55), (0.13, 0.95), (0.14, 1.36), (0.09, 1.45));
            m.Lathe(default, Palette.Navy, 8, (0.09, -0.34), (0.09, -0.29), (0.058, -0.27), (0.06, 0.24));
            // The bat is about 0.098 and 0.114 in radius at these two places, so the band stands
            // out by some 0.009.
            m.Lathe(default, Red, 8, (0.107, 0.72), (0.122, 0.83));
            // The remainder puts the nails in three rows, 1.02, 1.15 and 1.28 along the bat; nails
            // 0 and 3 share the first.
            m.Around(6, nail => m.Rod((0.1, 1.02 + nail % 3 * 0.13, 0), (0.27, 1.05 + nail % 3 * 0.13, 0), 0.026, Bright, 4, 0.008));
        }
    }

    private static void Sword(MeshBuilder m)
    {
        Slab(m, -0.36, 0.15, 0, 0.1, 0.085, Palette.Crimson);
        for (var wrap = 0; wrap < 4; wrap++)
            Slab(m, -0.33 + wrap * 0.12, -0.29 + wrap * 0.12, 0, 0.11, 0.095, Palette.Soot);
        Pipe(m, 0.15, 0.19, 0, 0.14, Gold);
        Cut(m, 0.045, Bright.Shade(0.85f), (0.19, 0.05), (0.7, 0.06), (1.2, 0.12), (1.65, 0.22), (1.2, 0.05), (0.7, -0.01), (0.19, -0.02));
        Cut(m, 0.025, Edge, (0.19, -0.01), (0.7, 0), (1.2, 0.06), (1.65, 0.22), (1.53, 0.08), (1.2, 0), (0.7, -0.06), (0.19, -0.06));
    }

    private static void Axe(MeshBuilder m)
    {
        Cut(m, 0.09, Colour.Hex(0xE0B172), (-0.36, -0.02), (-0.2, 0.05), (1.35, 0.05), (1.35, -0.05), (-0.16, -0.05), (-0.34, -0.12));
        Slab(m, -0.12, 0.24, 0, 0.12, 0.11, Dark);
        Cut(m, 0.125, Red, (1.06, 0.1), (1.16, 0.38), (1.29, 0.1), (1.29, -0.1), (1.36, -0.3), (0.95, -0.3), (1.06, -0.1));
        Cut(m, 0.05, Edge, (0.95, -0.29), (1.36, -0.29), (1.41, -0.39), (1.16, -0.44), (0.89, -0.39));
    }

    private static void Spanner(MeshBuilder m)
    {
        Cut(m, 0.09, Bright, (-0.3, 0.06), (1, 0.09), (1, -0.09), (-0.3, -0.06));
        Slab(m, -0.16, 0.44, 0, 0.17, 0.12, Palette.Orange);
        Slab(m, 0.52, 0.88, 0, 0.05, 0.1, Metal);
        m.Ring((0, 0, -0.36), 0.09, 0.07, Bright, 8, (0, 0, 90));
        // The outline dips back to 1.11 between the two prongs at 1.42, which opens the jaw
        // forwards. Heights mirror about 0, so a change to one prong needs its twin.
        Cut(m, 0.14, Bright, (0.92, 0.1), (1.04, 0.26), (1.26, 0.27), (1.42, 0.12), (1.16, 0.1), (1.11, 0),
            (1.16, -0.1), (1.42, -0.12), (1.26, -0.27), (1.04, -0.26), (0.92, -0.1));
    }
}
