/*
 * Builds the still scene behind the entry screen. Build lays out the map from Plan, stands the
 * survivors and the monsters on it, hangs a painted sky, then sets up music, light, fog and the
 * camera. The plan is made on first use and kept in Gate, so a later Build draws on the same one.
 * Places and headings belong with the camera, which stands at z -13 with heading 0: a change to
 * one may push the others out of the picture.
 */
using static Holdout.Content.Palette;
using static Holdout.Content.Props;

namespace Holdout.Content;

/// <summary>What the entry screen looks out on: the first four survivors at the gate of their camp, in the evening sun.</summary>
public static class EntryView
{
    /// <summary>
    /// Shared by the foot of the sky, the fog and the camera's background, so that far ground fades
    /// into the same tone as the sky behind it.
    /// </summary>
    private static readonly Colour Horizon = Colour.Hex(0xFFC58A);
    private static readonly Colour Zenith = Colour.Hex(0x3F6FB0);
    private static readonly Lazy<MapPlan> Gate = new(Plan);

    /// <summary>
    /// Headings near 180 turn the figures back towards the camera, whose own heading is 0.
    /// </summary>
    private static readonly (int Role, Vector3 Place, float Heading)[] Squad =
    [
        (10001, new(2.3f, 0, -1.2f), 196),
        (10002, new(0.8f, 0, 1.8f), 176),
        (10003, new(4.7f, 0, 1.6f), 204),
        (10004, new(6.1f, 0, 0.1f), 216),
    ];

    private static readonly (string Monster, Vector3 Place, float Heading)[] Prowlers =
    [
        ("Shambler", new(-1.7f, 0, 8), 150),
        ("Brute", new(-12.6f, 0, 10), 125),
        ("Runner", new(-8.6f, 0, 2.5f), 115),
    ];

    public static void Build()
    {
        Gate.Value.Build();
        Gate.Value.BuildLife("Life");
        foreach (var (role, place, heading) in Squad)
        {
            var figure = Assets.Make($"Role/UI/RoleName{role}");
            (figure.Position, figure.Angles, figure.Scale) = (place, new(0, heading, 0), Vector3.One);
        }
        foreach (var (name, place, heading) in Prowlers)
            Prowler(name, place, heading);

        new Node("Sky").Add(new MeshView { Mesh = MeshBuilder.Shared("EntrySky", DrawSky), Lit = false, CastsShadow = false });
        // With no user arguments the comparison gives false, so the source gets true only for a
        // stored option of exactly 1.
        new Node("Music").Add(Music.Source("City", playsWhenSwitchedOn: DataCenter.Instance.m_UserArgs?.OptionMusic == 1));
        Dressing.Daylight(Colour.Hex(0xFFD9A8), elevation: 26, heading: -24);
        (Atmosphere.Ambient, Atmosphere.Fog, Atmosphere.FogColour) = (Colour.Hex(0x8E9CCB), true, Horizon);
        (Atmosphere.FogStart, Atmosphere.FogEnd) = (22, 130);

        var eye = new Node("Camera") { Tag = Camera.MainTag, Position = new(-0.2f, 2.2f, -13), Angles = new(-3, 0, 0) };
        eye.Add(new Camera { FieldOfView = 38, Background = Horizon, LayerMask = ~(1 << GameLayers.MinMap), Bloom = true, Vignette = true });
        eye.Add<SoundListener>();
    }

    /// <summary>A monster with no brain, which only stands there.</summary>
    private static void Prowler(string name, Vector3 place, float heading)
    {
        var monster = Assets.Make(Define.P_EnemyPrefab + name);
        // The pose must be taken while the Animator exists, since the discard below removes
        // whatever is not a MeshView. A state without a clip leaves the monster unposed, but a
        // missing Idle state throws.
        monster.Need<Animator>().Graph.Layers[0].States.First(state => state.Name == "Idle").Clip?.Pose(monster, 0);
        monster.At("Earth").Active = false;
        monster.Discard(component => component is not MeshView);
        (monster.Position, monster.Angles) = (place, new(0, heading, 0));
    }

    /// <summary>A painted backcloth: bands from the horizon up, and a few clouds before them.</summary>
    private static void DrawSky(MeshBuilder m)
    {
        const float band = 0.25f;
        // A quarter is exact in binary, so y gathers no rounding error: 80 / 0.25 gives 320 bands,
        // the last at 79.75. Each is as high as the step, so they meet without gaps.
        for (var y = 0f; y < 80; y += band)
            m.Panel((0, y, 150), (260, band), Horizon.Mix(Zenith, Maths.Smooth(Maths.Share(8, 72, y))));
        var dice = new Dice(4);
        foreach (var (x, y) in new[] { (-70, 44), (-28, 52), (8, 36), (46, 54), (78, 38) })
        {
            for (var puff = -2; puff <= 2; puff++)
            {
                // The middle puff is the tallest: before the dice, the heights run 1.4, 2.4, 3.4,
                // 2.4, 1.4.
                var height = 3.4f - Math.Abs(puff) + dice.Spread(0.5f);
                m.Dome((x + (puff * 4.6), y, 140), (5.5, height, 2), Horizon.Mix(Colour.White, 0.55f), 10);
            }
        }
    }

    private static MapPlan Plan()
    {
        var map = new MapPlan("Gate", (-30, -10, 30, 30));
        map.Ground.Lay(Surface.Meadow, (-90, -14, 90, 110)).Track(Surface.Dirt, 7, (-3, -14), (2, -2), (4, 10), (4, 26));
        // The fences end at x 0 and x 8, which leaves a gateway 8 wide. The track above runs
        // through its middle at x 4, so move them together.
        map.Line(Palisade, (-3, 24), (0, 12)).Line(Palisade, (8, 12), (30, 9));
        map.Put(Watchtower, (11.5, 15)).Put(WaterTower, (4, 40)).Put(Windpump, (-4, 44));
        map.Put(Tent(Canvas), (3, 22, 20)).Put(House(Plaster, Tile), (20, 30, 15)).Put(Bus(Mustard), (-15, 19, 100));
        map.Put(Sandbags, (8.6, 5, 20)).Put(Brazier, (-0.2, 9.5), (8.4, 9.5)).Put(Crates, (11.5, 7, 20));
        map.Put(TankTrap, (-7, 11, 30));
        return map.Scatter((-60, 24, 60, 80), 7, Fir, Fir, Oak, Birch, Maple).Plant(Bush, (13, 4), (10, 1));
    }
}
