namespace Holdout.Content;

/// <summary>
/// The weapons as they look. A weapon's origin is the middle of the fist that holds it, and it points along +z.
/// Each class keeps something to hold at its <see cref="Holds"/> support point.
/// </summary>
public static partial class WeaponModels
{
    public const string Muzzle = "Muzzle";

    /// <summary>The visible rocket or bolt, on the weapons that have one.</summary>
    public const string Load = "Load";

    /// <summary>The rotary gun's barrels, with a disabled animator that spins them.</summary>
    public const string Barrels = "Barrels";

    /// <summary>The height of a barrel above the fist.</summary>
    private const double Bore = 0.18;

    private static readonly Colour Dark = Colour.Hex(0x525B6A);
    private static readonly Colour Metal = Colour.Hex(0x8592A1);
    private static readonly Colour Bright = Colour.Hex(0xC9D3DC);
    private static readonly Colour Edge = Colour.Hex(0xF2F7FA);
    private static readonly Colour Wood = Colour.Hex(0xB5692F);
    private static readonly Colour Walnut = Colour.Hex(0x86502E);
    private static readonly Colour Tan = Colour.Hex(0xC9A971);
    private static readonly Colour Gold = Colour.Hex(0xF0BE3C);
    private static readonly Colour Red = Colour.Hex(0xD5402F);

    private static readonly Design[] Guns =
    [
        new("M9",           "Pistol",   ServicePistol, (0, Bore, 0.56)),
        new("AK47ZN",       "Rifle",    GildedRifle,   (0, Bore, 1.22)),
        new("MARK7",        "Pistol",   FlarePistol,   (0, 0.22, 0.62)),
        new("M500",         "Pistol",   Revolver,      (0, 0.21, 0.78)),
        new("WUZI",         "Pistol",   MachinePistol, (0, Bore, 0.58)),
        new("MP5",          "Rifle",    SubmachineGun, (0, Bore, 0.86)),
        new("AK47",         "Rifle",    WoodenRifle,   (0, Bore, 1.22)),
        new("M4A1",         "Rifle",    Carbine,       (0, Bore, 1.12)),
        new("M16",          "Rifle",    LongRifle,     (0, Bore, 1.34)),
        new("Crossbow",     "Rifle",    Crossbow,      (0, 0.24, 0.95)) { Load = Bolt },
        new("DBS",          "Shotgun",  DoubleBarrel,  (0, Bore, 1.08)),
        new("M870",         "Shotgun",  PumpGun,       (0, 0.2, 1.18)),
        new("MPSAA12",      "Shotgun",  DrumGun,       (0, Bore, 1.08)),
        new("UTS15",        "Shotgun",  TubeGun,       (0, 0.16, 0.98)),
        new("AWP",          "Rifle",    Marksman,      (0, Bore, 1.58)),
        new("M134",         "Heavy",    RotaryGun,     (0, 0.02, 1.45)) { Barrels = BarrelCluster },
        new("Flamethrower", "Heavy",    Flamethrower,  (0, 0.06, 1.34)),
        new("RPG",          "Launcher", Launcher,      (0, 0.28, 0.8)) { Load = Rocket },
        new("M82A1",        "Rifle",    HeavyMarksman, (0, Bore, 1.7)),
        new("FlashBall",    "Rifle",    CoilGun,       (0, Bore, 1.08)),
    ];

    private static readonly Design[] HandWeapons =
    [
        new("DKD", "Blade", Machete, (0, 0, 1.35)),
        new("BQG", "Club",  Bat,     (0, 0, 1.45)),
        new("RBD", "Sword", Sword,   (0, 0, 1.65)),
        new("XFF", "Club",  Axe,     (0, 0, 1.35)),
        new("BS",  "Club",  Spanner, (0, 0, 1.4)),
    ];

    private static readonly StateGraph Spin =
        StateGraph.Of("Spin", ClipBuilder.Loop(0.3f).Motion(phase => Pose.Rest.Turn("", z: 360 * phase)));

    public static IEnumerable<string> Firearms => Guns.Select(design => design.Name);

    public static IEnumerable<string> Melee => HandWeapons.Select(design => design.Name);

    public static void Register(Catalog catalog)
    {
        foreach (var name in Firearms.Concat(Melee))
            catalog.Sprite(IconPath(name), () => Icon(name));

        // The battle screens look for a melee weapon among the guns, the city in a folder of its own.
        foreach (var name in Melee)
            catalog.Sprite(IconPath("JinZhan/" + name), () => Icon(name));
    }

    /// <summary>The hold or the strokes that its grips were shaped for; the weapon table must say the same.</summary>
    public static string AnimType(string name) => Find(name).AnimType;

    public static string IconPath(string name) => "UI/Textures/UIWeapon/" + name;

    /// <summary>A node named after the weapon, with a child <see cref="Muzzle"/> at the barrel's mouth or the blade's tip.</summary>
    public static Node Build(string name)
    {
        var design = Find(name);
        var weapon = Piece(name, null, design.Draw, design.Size);
        _ = new Node(Muzzle, weapon) { LocalPosition = design.Tip.Vector * design.Size.Vector };
        if (design.Load != null)
            Piece(Load, weapon, design.Load, design.Size);
        if (design.Barrels != null)
        {
            var barrels = Piece(Barrels, weapon, design.Barrels, design.Size);
            barrels.LocalPosition = Vector3.Up * design.Tip.Y;
            barrels.Add(new Animator { Graph = Spin, Enabled = false });
        }
        return weapon;
    }

    /// <summary>About half a unit tall, around its origin.</summary>
    public static Node Grenade() => Piece("Grenade", null, DrawGrenade, 1);

    internal static void DrawGrenade(MeshBuilder m)
    {
        var green = Colour.Hex(0x6E8F3E);
        using (m.Mottled(0.12))
            m.Lathe(default, green, 8, (0.08, -0.2), (0.16, -0.11), (0.18, 0), (0.15, 0.11), (0.07, 0.17));
        m.Cylinder((0, -0.02, 0), 0.188, 0.045, Gold);
        m.Block((0, 0.16, 0), (0.11, 0.1, 0.11), Metal);
        m.Beam((0, 0.27, 0.03), (0, 0, -0.23), (0.07, 0.025), Bright);
        m.Ring((0, 0.22, 0.12), 0.06, 0.022, Bright, 6, (0, 0, 90));
    }

    private static Design Find(string name) => Guns.Concat(HandWeapons).FirstOrDefault(design => design.Name == name)
        ?? throw new ArgumentException($"There is no weapon \"{name}\".", nameof(name));

    private static Sprite Icon(string name) => new(new ModelTexture(320, 180, () => Shown(name)) { Angles = new(8, 280, 0) });

    private static Node Shown(string name)
    {
        var weapon = Build(name);
        weapon.LocalAngles = name == "Crossbow" ? new(-6, 0, -40) : new(Melee.Contains(name) ? -18 : -6, 0, 0);
        return weapon;
    }

    private static Node Piece(string name, Node? parent, Action<MeshBuilder> draw, Xyz size)
    {
        var node = new Node(name, parent);
        var mesh = MeshBuilder.Shared($"Weapon/{parent?.Name}/{name}", m =>
        {
            using (m.At(default, default, size))
                draw(m);
        });
        node.Add(new MeshView { Mesh = mesh });
        return node;
    }

    /// <summary>A bevelled box between two places along the weapon.</summary>
    private static void Slab(MeshBuilder m, double back, double front, double y, double height, double width, Colour colour) =>
        m.Box((0, y, (back + front) / 2), (width, height, front - back), colour, bevel: height > 0.09 ? 0.022 : 0);

    private static void Pipe(MeshBuilder m, double back, double front, double y, double radius,
        Colour colour, double? frontRadius = null) =>
        m.Rod((0, y, back), (0, y, front), radius, colour, radius > 0.06 ? 8 : 6, frontRadius);

    /// <summary>A silhouette of (z, y) points.</summary>
    private static void Cut(MeshBuilder m, double width, Colour colour, params ReadOnlySpan<Xy> outline) =>
        m.ExtrudeSide(default, width, colour, width > 0.07 ? 0.018 : 0, outline);

    private static void Barrel(MeshBuilder m, double back, double front, double y, double radius, Colour colour)
    {
        Pipe(m, back, front, y, radius, colour);
        Pipe(m, front, front + 0.004, y, radius * 0.62, Palette.Soot);
    }

    private static void Grip(MeshBuilder m, Colour colour)
    {
        Cut(m, 0.11, colour, (-0.05, 0.12), (0.1, 0.12), (0.03, -0.2), (-0.13, -0.18));
        Cut(m, 0.04, Dark, (0.06, 0.01), (0.18, 0.01), (0.18, 0.1), (0.21, 0.1), (0.21, -0.02), (0.06, -0.02));
    }

    private static void Sight(MeshBuilder m, double z, double y, double height = 0.07) =>
        m.Taper((0, y, z), height, (0.04, 0.08), (0.03, 0.03), Dark);

    private static void Scope(MeshBuilder m, double back, double front, double y, Colour lens)
    {
        Slab(m, back + 0.14, front - 0.18, y - 0.08, 0.08, 0.05, Dark);
        using (m.At((0, y, back), (90, 0, 0)))
            m.Lathe(default, Dark, 8, (0.07, 0), (0.05, 0.1), (0.05, front - back - 0.2), (0.09, front - back - 0.1), (0.09, front - back));
        using (m.Glowing(0.7))
            Pipe(m, front, front + 0.012, y, 0.072, lens);
    }

    private sealed record Design(string Name, string AnimType, Action<MeshBuilder> Draw, Xyz Tip)
    {
        /// <summary>Guns are drawn in proportion and then swollen, most of all in width, since the battle camera sees their tops.</summary>
        public Xyz Size => AnimType switch
        {
            "Pistol" => (1.6, 1.3, 1.35),
            "Rifle" or "Shotgun" when Load == null => (1.5, 1.25, 1.15),
            "Rifle" or "Launcher" => 1.15,
            _ => 1,
        };

        public Action<MeshBuilder>? Load { get; init; }

        public Action<MeshBuilder>? Barrels { get; init; }
    }
}
