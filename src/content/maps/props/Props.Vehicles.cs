/*
 * Makes road, rail, air and water craft as Props, most with metal solids that stop fighters and
 * shots. Callbacks lean on shared helpers: Saloon and LorryFrame end in Chassis, which calls
 * Wheels, while rail stock starts from Bogies, both ships from Hull, and Cistern serves the tanker
 * and the tank wagon. Helpers draw in the builder's current frame, so a caller can sink or tilt a
 * whole vehicle by opening a scope first. The front faces positive z. Props made by a method carry
 * their colours in the name, so two paints give two names.
 */
using static Holdout.Content.Masonry;
using static Holdout.Content.Palette;
using static Holdout.Content.Solid;

namespace Holdout.Content;

public static partial class Props
{
    /// <summary>
    /// Stands above the props because static initialisers in one file run from top to bottom.
    /// </summary>
    private static readonly Colour Windscreen = Navy.Mix(Gunmetal, 0.3f);

    public static Prop Car(Colour paint) => new($"Car:{paint}", m => Saloon(m, paint, paint, Windscreen), Metal(2.5, 5.4, 2));

    public static Prop PoliceCar { get; } = new("Police car", m =>
    {
        Saloon(m, Denim.Shade(0.8f), Chalk, Windscreen);
        // The panel is centred on the side of the body at x 1.2, so half of its 0.08 thickness
        // stands out.
        m.Mirrored(() => m.Box((1.2, 0.9, -0.1), (0.08, 0.6, 2.2), Chalk));
        using (m.Glowing(0.7))
            m.Mirrored(side => m.Block((0.4, 2.1, -0.3), (0.7, 0.2, 0.36), side > 0 ? Crimson : Denim, 0.05));
    }, Metal(2.5, 5.4, 2));

    public static Prop Wreck { get; } = new("Wreck", m =>
    {
        m.Disc((0, 0.04, 0), (1.9, 3.2), Asphalt.Shade(1.2f), 11, 0.2);
        // Opened after the scorched ground is drawn, which stays flat while the car sinks by 0.2
        // and tilts. Both scopes last to the end of the callback.
        using var slump = m.At((0, -0.2, 0), (2, 0, 5));
        using var burnt = m.Mottled(0.18);
        Saloon(m, Rust.Mix(Iron, 0.72f), Rust.Mix(Gunmetal, 0.6f), Soot);
        m.Box((0, 1.75, 1.7), (2, 0.08, 1.4), Rust.Mix(Iron, 0.45f), 0, (-35, 0, 6));
    }, Metal(2.5, 5.4, 1.9));

    /// <summary>
    /// Copies Wreck, name, drawing and solid included, and adds only the fire. It must stay below
    /// Wreck, since initialisers run in textual order and the copy would otherwise start from an
    /// unset value.
    /// </summary>
    public static Prop BurningWreck { get; } = Wreck with { Enliven = node => Dressing.Fire(node, (0, 1.3, 2), 1.3) };

    public static Prop Van(Colour paint, Colour stripe, string mark = "") => new($"Van:{paint}{stripe}{mark}", m =>
    {
        // Outline points are pairs of length and height, so the windscreen slopes from (1.3, 3) to
        // (2.1, 1.8).
        m.ExtrudeSide(default, 2.7, paint, 0.14, (-3, 0.45), (-3, 3), (1.3, 3), (2.1, 1.8), (3, 1.55), (3, 0.45));
        // The pane follows that slope: a fall of 1.2 over 0.8 is about 56 degrees, and its centre
        // lies near the middle of the edge. Change the outline and the pane must follow.
        m.Box((0, 1.3, -0.1), (2.74, 0.4, 5.5), stripe).Box((0, 2.42, 1.7), (2.2, 0.06, 1.1), Windscreen, 0, (56, 0, 0));
        m.Box((0, 2.25, 0.7), (2.74, 0.75, 1.1), Windscreen).Block((0, 3, 0.8), (1.8, 0.18, 0.4), stripe, 0.05);
        m.Mirrored(() => m.Panel((0.6, 2.2, -3.01), (0.9, 0.7), Windscreen));
        // Lays the sign flat, 0.02 above the roof at height 3.
        using (m.At((0, 3.02, -1.1), (90, 0, 0)))
            m.Sign(default, 1.8, mark, stripe);
        Chassis(m, 2.7, 6, 0.58, -1.8, 1.9);
    }, Metal(2.7, 6, 3));

    public static Prop Bus(Colour paint) => new($"Bus:{paint}", m =>
    {
        m.Block((0, 0.5, 0), (3.1, 2.6, 11), paint, 0.2).Block((0, 3, 0), (2.9, 0.35, 10.7), Chalk, 0.16);
        m.Box((0, 1.3, 0), (3.14, 0.2, 10.6), Soot);
        // Longer than the body by 0.02 at each end but narrower, so it shows only as front and
        // rear windows. The side windows below do the reverse and are 0.02 proud of each side.
        m.Box((0, 2.25, 0), (2.5, 1, 11.04), Windscreen);
        foreach (var z in Spaced(10.2, 1.45))
            m.Box((0, 2.3, z), (3.14, 0.9, 1.15), Windscreen);
        foreach (var z in Spaced(9.6, 3.2))
            m.Block((0, 3.35, z), (1.3, 0.14, 1.3), paint, 0.05);
        m.Disc((0.5, 3.37, -1.6), (0.7, 0.9), Moss, 8, 0.3);
        Chassis(m, 3.1, 11, 0.7, -3.3, 3.5);
    }, Metal(3.1, 11, 3.3))
    { Charted = paint };

    public static Prop Lorry(Colour cab, Colour load) => new($"Lorry:{cab}{load}", m =>
    {
        LorryFrame(m, cab);
        m.Block((0, 1.1, -1.3), (3, 0.9, 6.2), cab.Shade(0.8f), 0.06);
        using var cloth = m.Mottled(0.05);
        // Hoops are spread around zero, then shifted by -1.3 to the middle of the load bed.
        foreach (var z in Spaced(6, 1.5))
            m.ExtrudeFront((0, 2, z - 1.3), 1.5, load, 0.08, (-1.45, 0), (-1.45, 1.1), (-0.9, 1.6), (0.9, 1.6), (1.45, 1.1), (1.45, 0));
    }, Metal(3, 9, 3.4))
    { Charted = load };

    public static Prop Tanker { get; } = new("Tanker", m =>
    {
        LorryFrame(m, Crimson);
        Cistern(m, (0, 2.3, -1.3), 6.2, Steel, Crimson);
    }, Metal(3, 9, 3.4))
    { Charted = Steel };

    /// <summary>
    /// The solid ends at z 1.3 while the forks reach 2.7, so they stick out of it and block
    /// nothing.
    /// </summary>
    public static Prop Forklift { get; } = new("Forklift", m =>
    {
        m.Block((0, 0.35, -0.3), (1.8, 1.1, 2.6), Orange, 0.2).Block((0, 1.4, -0.5), (0.9, 0.6, 0.5), Rubber, 0.1);
        m.Block((0, 2.8, 0), (1.7, 0.12, 1.7), Orange);
        m.Mirrored(() =>
            m.Block((0.75, 1.3, -0.7), (0.12, 1.5, 0.12), Soot).Block((0.6, 0, 1.1), (0.2, 3.2, 0.2), Gunmetal)
            .Block((0.5, 0.1, 1.9), (0.2, 0.08, 1.6), Steel));
        Wheels(m, 1.9, 0.45, -1, 0.6);
    }, Metal(1.9, 3, 2.4, 0, -0.2));

    public static Prop Tractor { get; } = new("Tractor", m =>
    {
        m.Block((0, 0.7, 0.7), (1.2, 1.1, 2.6), Crimson, 0.2).Block((0, 0.7, -1), (1.5, 0.7, 1.4), Gunmetal);
        m.Block((0, 1.4, -1.3), (0.9, 0.7, 0.3), Mustard, 0.1);
        m.Cylinder((0.35, 1.8, 1.3), 0.1, 1, Soot, 5).Ring((0, 2.05, -0.6), 0.3, 0.07, Soot, 8, (-40, 0, 0));
        m.Mirrored(() => m.Block((1.05, 2, -1), (0.7, 0.14, 1.5), Crimson, 0.05));
        // Two calls, because the rear wheels differ from the front ones in radius and track.
        Wheels(m, 2.6, 1, -1);
        Wheels(m, 1.9, 0.55, 1.4);
    }, Metal(2.5, 4, 2));

    /// <summary>
    /// Two solids cover body and tail. The first ends at z -2.8 and the second begins at -2.7, so
    /// their overlap of 0.1 leaves no gap to slip through.
    /// </summary>
    public static Prop Helicopter { get; } = new("Helicopter", m =>
    {
        m.ExtrudeSide(default, 2.8, Olive, 0.45, (-2.8, 1.4), (-2.4, 3), (1.4, 3), (3.4, 1.5), (3, 0.5), (-1.6, 0.5));
        // The pane is tilted to match the nose of the outline, which falls 1.5 over 2, about 37
        // degrees.
        m.Box((0, 2.3, 2.36), (1.8, 0.1, 1.7), Windscreen, 0, (37, 0, 0)).Box((0, 1.9, 0), (2.84, 1.1, 1.7), Soot);
        m.Block((0, 3, -0.5), (1.3, 0.55, 2.6), Iron, 0.2);
        m.Rod((0, 2.3, -2.4), (0, 2.6, -7.5), 0.6, Olive, 6, 0.25).Box((0, 3.2, -7.5), (0.14, 1.7, 0.9), Orange, 0, (-20, 0, 0));
        m.Box((0, 2.6, -6.4), (2.2, 0.1, 0.6), Olive);
        m.Mirrored(() =>
            m.Rod((1.5, 0.12, -1.8), (1.5, 0.12, 2.6), 0.11, Gunmetal).Rod((1.5, 0.1, -0.8), (1, 0.8, -0.8), 0.09, Gunmetal)
            .Rod((1.5, 0.1, 1.5), (1, 0.8, 1.5), 0.09, Gunmetal));
    }, Metal(3, 6, 3, 0, 0.2), Metal(0.8, 5, 3, 0, -5.2))
    {
        Charted = Olive,
        Enliven = node => Dressing.Spinner(node, "Rotor", (0, 3.55, -0.3), (0, 14, 0), m =>
            m.Cylinder(default, 0.25, 0.5, Soot)
                .Around(4, _ => m.Box((0, 0.35, 2.6), (0.4, 0.06, 5), Gunmetal).Box((0, 0.35, 5.3), (0.4, 0.06, 0.4), Mustard))),
    };

    /// <summary>Floats at the level of the sea.</summary>
    public static Prop Boat(Colour paint) => new($"Boat:{paint}", m =>
    {
        m.GroundShade = 0;
        Hull(m, 1.8, 4.6, 0.1, paint, Plank);
        m.Block((0, 0.1, -0.4), (2, 1.7, 2.4), Chalk, 0.1).Box((0, 1.3, -0.3), (2.04, 0.55, 2.3), Windscreen);
        m.Block((0, 1.8, -0.4), (2.4, 0.16, 2.8), paint, 0.05);
        m.Cylinder((0, 0, 1.6), 0.08, 3.6, Timber, 5).Ring((0, 2.05, -0.6), 0.4, 0.18, Orange, 8).Blob((0, 0.3, -3), (1, 0.4, 0.8), Moss);
    });

    public static Prop Freighter { get; } = new("Freighter", m =>
    {
        m.GroundShade = 0;
        Hull(m, 5.5, 24, 1.6, Navy, Rust.Mix(Iron, 0.4f));
        m.Block((0, 1.6, -18), (8.5, 3, 6), Chalk, 0.2).Block((0, 4.6, -17.5), (10, 2, 4), Chalk, 0.2);
        m.Box((0, 5.7, -17.5), (10.04, 0.7, 3.4), Windscreen);
        m.Cylinder((0, 4.6, -21), 1.2, 3, Crimson).Cylinder((0, 7.6, -21), 1.22, 0.6, Soot);
        Colour[] cargo = [Teal, Mustard, Crimson, Denim, Chalk, Orange, Moss];
        for (var place = 0; place < 8; place++)
        {
            // Whole-number division picks the row before it is scaled: place 7 is column 1, row 2,
            // so x 0 and z 7.6. Eight places share seven colours, so the last repeats the first.
            // Only the container's drawing is used, without solids.
            using (m.At(((place % 3 - 1) * 3.2, 1.6, place / 3 * 8.3 - 9), (0, 90, 0)))
                Container(cargo[place % cargo.Length]).Draw(m);
        }
        using (m.At((5.55, 0.5, 2), (0, -90, 0)))
            m.Lettering(default, 0.9, "MARIGOLD", Chalk);
    });

    public static Prop Locomotive { get; } = new("Locomotive", m =>
    {
        Bogies(m);
        m.Block((0, 1.2, 1.4), (2.3, 2.1, 7.6), Orange, 0.25).Block((0, 1.2, -3.7), (3.1, 2.7, 3), Orange, 0.15);
        m.Block((0, 3.9, -3.7), (3.3, 0.2, 3.3), Chalk, 0.08);
        // One box is wider than the cab and the other longer, so together they glaze all four
        // sides.
        m.Box((0, 3.1, -3.7), (3.14, 0.8, 2), Windscreen).Box((0, 3.1, -3.7), (2.3, 0.8, 3.04), Windscreen);
        m.Box((0, 1.8, 1.4), (2.34, 0.4, 7.3), Chalk);
        foreach (var z in Spaced(6, 2))
            m.Cylinder((0, 3.3, z + 1.4), 0.7, 0.12, Gunmetal, 10).Box((0, 2.6, z + 1.4), (2.34, 0.6, 1.4), Gunmetal);
        m.Wedge((0, 0.2, 5.8), (3, 1, 0.8), Mustard);
    }, Metal(3.1, 11.4, 3.6))
    { Charted = Orange };

    public static Prop Boxcar(Colour paint) => new($"Boxcar:{paint}", m =>
    {
        Bogies(m);
        m.Block((0, 1.2, 0), (3, 2.3, 10.6), paint);
        // Ribs run from 1.2 to 3.5, the foot and top of the body, and must change with its height.
        m.OnWalls(3, 10.6, (length, _) => m.Ribs(length, 1.2, 3.5, paint));
        m.Block((0, 1.25, 0), (3.3, 2.1, 2.6), paint.Shade(0.72f));
        using var sheets = m.Mottled(0.07);
        foreach (var z in Spaced(10.8, 1.8))
            m.ExtrudeFront((0, 3.5, z), 1.8, paint.Mix(Steel, 0.45f), 0.04, (-1.6, 0), (-0.8, 0.35), (0.8, 0.35), (1.6, 0));
    }, Metal(3.1, 11, 3.6))
    { Charted = paint };

    public static Prop TankWagon(Colour paint) => new($"Tank wagon:{paint}", m =>
    {
        Bogies(m);
        Cistern(m, (0, 2.4, 0), 10, paint, Mustard);
    }, Metal(3.1, 11, 3.6))
    { Charted = paint };

    public static Prop CoalWagon { get; } = new("Coal wagon", m =>
    {
        Bogies(m);
        m.Block((0, 1.2, 0), (3, 1.5, 10.6), Rust);
        m.OnWalls(3, 10.6, (length, _) => m.Ribs(length, 1.2, 2.7, Rust, 1.3));
        using var lumps = m.Mottled(0.2);
        foreach (var z in Spaced(9.6, 2.4))
            m.Blob((0, 2.6, z), (1.3, 0.8, 1.6), Gunmetal, (int)z);
    }, Metal(3.1, 11, 2.8))
    { Charted = Rust };

    private static void Saloon(MeshBuilder m, Colour paint, Colour top, Colour glass)
    {
        m.ExtrudeSide(default, 2.4, paint, 0.14, (-2.65, 0.4), (-2.65, 1.25), (-1.8, 1.35), (1.2, 1.35), (2.65, 1.15), (2.65, 0.4));
        // The glass starts 0.02 below the deck and ends 0.03 inside the roof, so no slit shows.
        // The beams below follow its sloping edges and must move with it.
        m.Taper((0, 1.33, -0.3), 0.68, (2.1, 3.1), (1.8, 1.9), glass).Block((0, 1.98, -0.3), (1.92, 0.14, 2.05), top, 0.06);
        m.Mirrored(() =>
            m.Beam((1.02, 1.33, 1.22), (0.88, 2.02, 0.63), (0.13, 0.13), top)
            .Beam((1.02, 1.33, -1.8), (0.88, 2.02, -1.22), (0.13, 0.24), top)
            .Beam((1.03, 1.33, -0.3), (0.88, 2.02, -0.3), (0.12, 0.14), top));
        Chassis(m, 2.4, 5.3, 0.52, -1.6, 1.65);
    }

    /// <summary>Wheels, bumpers and lamps.</summary>
    private static void Chassis(MeshBuilder m, double width, double length, double wheel, params double[] axles)
    {
        // Passes the axle positions on as one array; with none given, no wheels are drawn.
        Wheels(m, width, wheel, axles);
        m.Box((0, 0.58, 0), (width - 0.1, 0.26, length + 0.3), Steel).Box((0, 0.93, length / 2), (width * 0.36, 0.3, 0.06), Soot);
        m.Mirrored(() =>
            m.Box((width * 0.34, 0.95, length / 2), (0.42, 0.26, 0.08), Lamp)
            .Box((width * 0.34, 1, -length / 2), (0.42, 0.22, 0.08), Crimson));
    }

    private static void Wheels(MeshBuilder m, double width, double radius, params double[] axles) => m.Mirrored(() =>
    {
        foreach (var z in axles)
        {
            // The axle sits at 0.92 of the radius, close to the 0.924 at which the flats of an
            // eight-sided wheel lie from its middle. A wheel of 0.52 is thus centred about 0.48
            // high.
            m.Rod((width / 2 - 0.4, radius * 0.92, z), (width / 2 + 0.08, radius * 0.92, z), radius, Rubber, 8);
            m.Rod((width / 2, radius * 0.92, z), (width / 2 + 0.12, radius * 0.92, z), radius * 0.5, Chalk, 6);
        }
    });

    private static void LorryFrame(MeshBuilder m, Colour cab)
    {
        m.Block((0, 0.6, 0), (2.4, 0.55, 8.8), Gunmetal).Block((0, 0.7, 3.2), (2.9, 1.2, 2.5), cab, 0.15);
        m.Taper((0, 1.9, 3), 0.9, (2.7, 2), (2.5, 1.6), Windscreen, lean: (0, -0.15)).Block((0, 2.75, 2.8), (2.75, 0.22, 1.9), cab, 0.1);
        Chassis(m, 2.9, 8.9, 0.7, -3.2, -1.6, 3.1);
    }

    private static void Cistern(MeshBuilder m, Xyz centre, double length, Colour paint, Colour band)
    {
        using var place = m.At(centre);
        m.Cylinder((0, 1.2, 0), 0.55, 0.4, band).Block((0, 1.3, 0), (0.6, 0.08, length * 0.7), Iron);
        // Turns the frame so that the lathe's upright axis lies along the vehicle. The hatch and
        // walkway are drawn before this, or they would be turned too.
        using var lying = m.At(default, (90, 0, 0));
        // Pairs of radius and position along the tank. A length of 6.2 gives -3.1, -2.7, 2.7 and
        // 3.1, with the ends narrowing over the last 0.4.
        m.Lathe(default, paint, 10, (0.7, -length / 2), (1.4, 0.4 - length / 2), (1.4, length / 2 - 0.4), (0.7, length / 2));
        foreach (var y in Spaced(length, length / 2))
            m.Cylinder((0, y - 0.25, 0), 1.44, 0.5, band, 10);
    }

    private static void Bogies(MeshBuilder m)
    {
        // The floor tops out at 1.2, the height at which the wagon bodies start.
        m.Block((0, 0.85, 0), (3.1, 0.35, 11), Gunmetal).Block((0, 0.8, 0), (0.4, 0.3, 12), Soot);
        foreach (var z in (double[])[-4.2, -2.9, 2.9, 4.2])
            m.Rod((-1.3, 0.55, z), (1.3, 0.55, z), 0.52, Iron, 8);
    }

    private static void Hull(MeshBuilder m, double beam, double length, double deck, Colour paint, Colour planks)
    {
        // Beam and length are half measures: 1.8 and 4.6 make a boat 3.6 wide and 9.2 long. Points
        // run from the stern along one side to the bow and back along the other.
        Xy[] outline =
        [
            (-beam * 0.75, -length), (-beam, -length * 0.7), (-beam, length * 0.45), (-beam * 0.6, length * 0.8), (0, length),
            (beam * 0.6, length * 0.8), (beam, length * 0.45), (beam, -length * 0.7), (beam * 0.75, -length),
        ];
        // A negative inset widens the outline, so the foam shows around the hull; the crimson band
        // does the same by 0.03.
        m.ExtrudeUp((0, Terrain.SeaLevel, 0), 0.03, Foam, 0, Polygons.Inset(outline, -0.35f));
        // The sides rise from the sea to the deck, so deck must be higher than Terrain.SeaLevel.
        m.ExtrudeUp((0, Terrain.SeaLevel, 0), deck - Terrain.SeaLevel, paint, 0, outline);
        m.ExtrudeUp((0, Terrain.SeaLevel, 0), 0.4, Crimson, 0, Polygons.Inset(outline, -0.03f));
        m.ExtrudeUp((0, deck, 0), 0.03, planks, 0, outline);
        // Starting last at the final point closes the loop: the first beam joins points 8 and 0
        // across the stern, the next 0 and 1.
        for (int index = 0, last = outline.Length - 1; index < outline.Length; last = index++)
            m.Beam(outline[last].AtHeight(deck + 0.12), outline[index].AtHeight(deck + 0.12), (0.24, 0.3), Chalk);
    }
}
