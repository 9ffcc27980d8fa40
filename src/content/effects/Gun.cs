namespace Holdout.Content;

/// <summary>What one firearm shoots, and how it looks doing so.</summary>
/// <param name="Shot">Fills in the root of its shot effect.</param>
/// <param name="Colour">Of its flash and its tracers.</param>
/// <param name="Calibre">The size of flash, tracer and impact; 1 is a rifle's.</param>
/// <param name="Kick">How far a shot shakes the player's camera.</param>
public sealed record Gun(string Name, Action<Gun, Node> Shot, Colour Colour, float Calibre, float Kick = 0)
{
    /// <summary>Shots are placed at the shooter's feet and fly this high.</summary>
    public const float Height = 1.4f;

    private const float KickSeconds = 0.1f;

    private static readonly Colour Warm = Colour.Hex(0xFFB52E);
    private static readonly Colour Hot = Colour.Hex(0xFF8A2B);
    private static readonly Colour Gilt = Colour.Hex(0xFFE14A);
    private static readonly Colour Ice = Colour.Hex(0x9FE4FF);
    private static readonly Colour Flare = Colour.Hex(0xFF5A48);
    private static readonly Colour Beam = Colour.Hex(0x3DFFC0);
    private static readonly Colour Spark = Colour.Hex(0x6FB4FF);

    public static readonly Gun[] All =
    [
        new("M9",           Shots.Bullets,   Warm,  0.8f),
        new("AK47ZN",       Shots.Bullets,   Gilt,  1.1f),
        new("MARK7",        Shots.Flare,     Flare, 1.1f, Kick: 0.1f),
        new("M500",         Shots.Bullets,   Hot,   1.35f, Kick: 0.14f),
        new("WUZI",         Shots.Bullets,   Warm,  0.7f) { Sprays = true },
        new("MP5",          Shots.Bullets,   Warm,  0.8f) { Sprays = true },
        new("AK47",         Shots.Bullets,   Hot,   1.1f) { Sprays = true },
        new("M4A1",         Shots.Bullets,   Warm,  1f),
        new("M16",          Shots.Bullets,   Warm,  1.05f),
        new("Crossbow",     Shots.Bolt,      Hot,   0f),
        new("DBS",          Shots.Bullets,   Hot,   1.6f, Kick: 0.2f) { Pellets = 7, Fan = 27 },
        new("M870",         Shots.Bullets,   Hot,   1.45f, Kick: 0.16f) { Pellets = 6, Fan = 19 },
        new("MPSAA12",      Shots.Bullets,   Warm,  1.25f, Kick: 0.08f) { Pellets = 4, Fan = 14 },
        new("UTS15",        Shots.Bullets,   Gilt,  1.35f, Kick: 0.14f) { Pellets = 5, Fan = 16 },
        new("AWP",          Shots.Bullets,   Ice,   1.7f, Kick: 0.24f) { Prewarm = Muzzles.AimingLine },
        new("M134",         Shots.Bullets,   Hot,   1.15f, Kick: 0.03f) { Sprays = true },
        new("Flamethrower", Shots.Flame,     Hot,   0f) { Prewarm = Muzzles.PilotFlame },
        new("RPG",          Shots.Rocket,    Hot,   1.7f, Kick: 0.2f) { Prewarm = Muzzles.AimingLine },
        new("M82A1",        Shots.Laser,     Beam,  1.7f, Kick: 0.2f) { Prewarm = Muzzles.AimingLine },
        new("FlashBall",    Shots.Lightning, Spark, 1.3f, Kick: 0.06f),
    ];

    private Vector3? muzzle;

    public int Pellets { get; init; } = 1;

    /// <summary>Degrees from the leftmost pellet to the rightmost.</summary>
    public float Fan { get; init; }

    /// <summary>Its bullets stray a little.</summary>
    public bool Sprays { get; init; }

    /// <summary>Fills in what shows while the player aims.</summary>
    public Action<Gun, Node>? Prewarm { get; init; }

    /// <summary>The mouth of the barrel, in the space of a fighter who is aiming.</summary>
    public Vector3 Muzzle => muzzle ??= new Template(() => RoleLook.Of(10001).Posed(Holds.For(Name).Aim, Name)).Build()
        .Tree().First(node => node.Name == WeaponModels.Muzzle).Position;

    public static void Register(Catalog catalog)
    {
        foreach (var gun in All)
        {
            gun.Register(catalog, "Effect", gun.Shot);
            gun.Register(catalog, "HitEffect", Impacts.OfShot);
            gun.Register(catalog, "SelfEffect", Muzzles.Flash);
            if (gun.Prewarm != null)
                gun.Register(catalog, "PrewarmEffect", gun.Prewarm);
        }
    }

    /// <summary>Makes a shot follow the aim rather than the body, and gives it this gun's kick.</summary>
    public T Aimed<T>(T shot) where T : EffectBase
    {
        shot.isAngle = true;
        (shot.selfShakeTime, shot.selfShakeValue) = (Kick > 0 ? KickSeconds : 0, Kick);
        return shot;
    }

    // An effect finds its way back to its pool by its root's name.
    private void Register(Catalog catalog, string ending, Action<Gun, Node> fill) => catalog.Template($"Effect/Weapon/{Name}{ending}", () =>
    {
        var root = new Node(Name + ending);
        fill(this, root);
        return root;
    });
}
