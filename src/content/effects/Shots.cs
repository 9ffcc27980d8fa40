/*
 * Builds what flies from each kind of gun. A method that takes a gun fills the given node with
 * visible children, often a trigger box, and one component that moves them and deals with the hit;
 * Grenade needs no gun and returns a node of its own. The private helpers at the end make the
 * boxes, trails, sounds and meshes that the shots share. Impacts and Muzzles compare gun.Shot with
 * Lightning and Bullets, so a gun must hold the method itself: a lambda around it would not be
 * equal.
 */
using static Holdout.Content.EffectKit;
using static Holdout.Content.Particles;

namespace Holdout.Content;

/// <summary>What leaves the barrel. Speeds and reaches that a shot does not read from the weapon table repeat it here.</summary>
internal static class Shots
{
    /// <summary>
    /// Sets both the blast that is drawn and the dic of the Grenade component, so that the two stay
    /// the same.
    /// </summary>
    public const float GrenadeRadius = 4.5f;

    private const float Calibre = 0.5f;

    /// <summary>Shots that do not spare the shooter begin this far ahead, clear of the body.</summary>
    private const float Clearance = 0.8f;

    private static readonly Colour Electric = Colour.Hex(0x3A7BFF);
    /// <summary>
    /// Where shots start to be seen: at the height of the gun and a little in front of the body.
    /// </summary>
    private static readonly Vector3 Ahead = new(0, Gun.Height, 1.2f);

    /// <summary>
    /// One hidden bullet per pellet, all under the same node. A pellet's place in effects is also
    /// its place in startAngle, so both lists must come from the same count.
    /// </summary>
    public static void Bullets(Gun gun, Node volley)
    {
        var pellets = Enumerable.Range(0, gun.Pellets).ToList();
        // Divides the fan into equal slices and sends each pellet down the middle of its own. Five
        // pellets over 30 degrees leave at -12, -6, 0, 6 and 12; a single one gets 0.5 - 0.5 and
        // flies straight.
        volley.Add(gun.Aimed(new ManyRemoteEffect
        {
            effects = [.. pellets.Select(_ => Bullet(gun, volley))],
            startAngle = [.. pellets.Select(i => new Vector3(0, gun.Fan * ((i + 0.5f) / gun.Pellets - 0.5f), 0))],
        }));
    }

    public static void Flare(Gun gun, Node flare)
    {
        // The component takes a time and not a distance, so the reach is divided by the speed: 16
        // / 30 is about 0.53 seconds of flight.
        const float Speed = 30, Reach = 16, Radius = 2.6f;
        var glow = Emit("Flare", flare, Halo(gun.Colour, 2.6f), Halo(WhiteHot, 0.55f) with { Shape = ParticleShape.Disc }).Placed(Ahead);
        glow.Add(new Light { Colour = gun.Colour, Range = 6 });
        Trail(glow, gun.Colour, 0.5f, 0.12f);
        // A node beside the glow and not under it. The component is given its emitter separately,
        // and can stop the wake without touching the puffs' owner.
        var wake = Emit("Wake", flare, Wake(Palette.Rose.WithAlpha(0.6f), 70, 0.7f), Sparks(gun.Colour, 0, 4) with { Rate = 50, LeftBehind = true });
        flare.Add(gun.Aimed(new BoomEffect
        {
            effectA = glow,
            effectB = Blast("Blast", flare, Radius, gun.Colour).Placed(Vector3.Forward * Clearance).Hidden(),
            ps = wake.Placed(Ahead).Need<ParticleEmitter>(),
            bCollider = Trigger(flare, Clearance, 1.5f),
            dic = Radius,
            speed = Speed,
            flyTime = Reach / Speed,
            audioName = Sfx.FileName("Weapon_MARK7_Boom"),
            boomShakeTime = 0.12f,
            boomShakeValue = 0.12f,
        }));
    }

    /// <summary>
    /// Two shafts are built from one mesh: one that flies, and a hidden one for when the bolt has
    /// stuck.
    /// </summary>
    public static void Bolt(Gun gun, Node bolt)
    {
        const float Speed = 42, Reach = 19, Radius = 3;
        var flying = Shaft("Flying", bolt).Placed(Ahead);
        Trail(flying, PaleSmoke.WithAlpha(0.8f), 0.22f, 0.14f);
        var stuck = new Node("Stuck", bolt).Hidden();
        // Five flashes a second of 0.14 seconds each leave a dark gap of 0.06 between them, which
        // is seen as blinking. The burst has to be 0, or Flash's own would be added.
        var blink = Flash(Palette.Enemy, 1.8f, 0.14f) with { Burst = 0, Rate = 5, Offset = new(0, 0, -0.9f) };
        Shaft("Shaft", stuck).Placed(new(0, -0.3f, -0.2f)).Add(new ParticleEmitter { Styles = [blink] });
        bolt.Add(gun.Aimed(new BoomCrossbow
        {
            effectA = flying,
            effectA2 = stuck,
            effectB = Heard(Blast("Blast", bolt, Radius), "Weapon_Crossbow_Boom"),
            bCollider = Trigger(bolt, 0, 0.8f),
            dic = Radius,
            speed = Speed,
            flyTime = Reach / Speed,
            reclyBoomTime = 0.8f,
            boomShakeTime = 0.14f,
            boomShakeValue = 0.15f,
        }));
    }

    public static void Rocket(Gun gun, Node rocket)
    {
        // Limits the wake alone. AutoRPG is given no speed or time here, so this has to be kept in
        // step with its flight by hand.
        const float FlightSeconds = 0.5f;
        var body = Emit("Rocket", rocket, Halo(gun.Colour, 2.4f) with { Offset = new(0, 0, -0.8f) });
        body.Add(new MeshView { Mesh = MeshBuilder.Shared("Shot/Rocket", DrawRocket) });
        Trail(body, Yellow, 0.6f, 0.05f);
        Emit("Wake", rocket, Wake(PaleSmoke.WithAlpha(0.7f), 150, 0.9f, 0.7f) with { Duration = FlightSeconds });
        // The blast is drawn half a unit wider than the radius that AutoRPG itself declares.
        rocket.Add(gun.Aimed(new AutoRPG
        {
            effectA = body,
            effectB = Heard(Blast("Blast", rocket, AutoRPG.BlastRadius + 0.5f), "Weapon_RPG_Boom"),
            boomShakeTime = 0.22f,
            boomShakeValue = 0.3f,
        }));
    }

    public static void Laser(Gun gun, Node laser)
    {
        const float Speed = 70, Reach = 25;

        // Made of trails alone, which die away by themselves once the laser has stopped.
        var head = new Node("Beam", laser).Placed(Ahead);
        Trail(head, gun.Colour.WithAlpha(0.7f), 0.9f, 0.3f);
        // A narrow white trail inside the wide coloured one, which gives the beam its bright core.
        Trail(head, Colour.White, 0.35f, 0.25f);
        var hit = Emit("Hit", laser, Sparks(gun.Colour, 14, 14), Flash(gun.Colour, 4, 0.2f), Pop(gun.Colour, 2.2f, 0.16f));
        laser.Add(gun.Aimed(new LaserEffect
        {
            boxCollide = Trigger(laser, Clearance, 1.5f),
            hitEffect = hit.Placed(new(0, Gun.Height, Clearance)).Hidden(),
            speed = Speed,
            flyTime = Reach / Speed,
        }));
    }

    public static void Lightning(Gun gun, Node chain)
    {
        // Arcs live about 0.1 seconds, so a rate of 45 keeps four or five of them around the ball.
        var ball = Emit(
            "Ball",
            chain,
            Halo(Electric, 3.2f) with { Additive = 0.1f },
            Arcs(Electric, 0, 1.4f) with { Rate = 45 },
            Halo(Colour.White, 0.75f) with { Shape = ParticleShape.Disc, Additive = 0.2f });
        ball.Add(new Light { Colour = gun.Colour, Range = 7, Intensity = 3 });
        Trail(ball, gun.Colour, 0.7f, 0.25f);
        // The ball's place and startPos are the same point, and should be moved together.
        chain.Add(gun.Aimed(new LightningChain { effect = ball.Placed(Ahead), startPos = Ahead, speed = 22 }));
    }

    /// <summary>One gout of flame; a held trigger joins them into a jet.</summary>
    public static void Flame(Gun gun, Node zone)
    {
        // These shape the trigger box alone. The jet that is drawn gets its length from its speed,
        // life and drag, so a change to one side needs the other adjusted to match.
        const float Reach = 9, Width = 2.4f;
        // A rate of 70 for 0.115 seconds makes about eight puffs. The offset is reset because
        // Fireball would lift them off the line of the barrel.
        var jet = Fireball(gun.Colour, 0, 1) with
        {
            Rate = 70,
            Duration = 0.115f,
            Life = (0.42f, 0.55f),
            Offset = default,
            LeftBehind = true,
            Direction = Vector3.Forward,
            Spread = (0, 7),
            Speed = (21, 26),
            Drag = 2.4f,
            Gravity = -5,
            Size = (0.42f, 0.58f),
            Growth = 4,
            Additive = 0.25f,
        };
        var embers = Sparks(gun.Colour, 2, 26) with { Direction = Vector3.Forward, Spread = (3, 14), Gravity = 0, LeftBehind = true };
        FlashLight(Emit("Jet", zone, jet, embers).Placed(gun.Muzzle), gun.Colour, 7, 0.2f, Vector3.Forward * 3, intensity: 2.5f);
        // Runs from 1 to 9 in front of the shooter, a little beyond the usual clearance.
        Trigger(zone, Clearance + 0.2f, Reach, Width);
        zone.Add(gun.Aimed(new ContinuedEffect()));
    }

    public static Node Grenade()
    {
        var grenade = new Node("Grenade");
        var body = WeaponModels.Grenade();
        body.SetParent(grenade, keepWorldPose: false);
        body.Scale = new(1.7f);
        Trail(body, PaleSmoke.WithAlpha(0.8f), 0.35f, 0.16f);
        grenade.Add(new Grenade { effectA = body, effectB = Blast("Blast", grenade, GrenadeRadius).Hidden(), dic = GrenadeRadius });
        // Stays for a second more than the longer of blast and sound, so that neither is cut
        // short.
        grenade.Add(new ReclyEffect { ReclyTime = 1 + MathF.Max(BlastSeconds, Sfx.Clip("Weapon_Grenade_Boom").Seconds) });
        return grenade;
    }

    /// <summary>
    /// Bolts that point outwards from a small sphere and flicker by living very briefly. Impacts
    /// uses them as a burst, Lightning as a stream with a count of 0.
    /// </summary>
    public static ParticleStyle Arcs(Colour colour, int count, float size) => new()
    {
        Burst = count, Life = (0.06f, 0.14f), Spread = AllAround, Radius = size * 0.4f, Shape = ParticleShape.Bolt,
        Facing = ParticleFacing.Motion, Size = (size * 0.7f, size * 1.1f), Colours = [Colour.White, colour], Additive = 0.1f,
    };

    /// <summary>
    /// Builds one hidden bullet and returns its component, which Bullets puts in its list.
    /// </summary>
    private static NoPenetrateRemoteEffect Bullet(Gun gun, Node volley)
    {
        var bullet = new Node("Bullet", volley).Hidden();
        // Pellets are thinner the more there are, down to a limit at three: at calibre 1, a lone
        // bullet is 0.36 wide, one of two 0.25, and one of three or more 0.21.
        var width = 0.36f * gun.Calibre / MathF.Sqrt(Math.Min(gun.Pellets, 3));
        var glow = new ParticleStyle
        {
            Burst = 1, Life = Forever, Shape = ParticleShape.Streak, Facing = ParticleFacing.Forward, Size = width, Stretch = 7,
            Colours = [gun.Colour], Additive = 0.15f,
        };
        var core = glow with { Size = width * 0.5f, Stretch = 9, Offset = Vector3.Forward * width * 2.2f, Colours = [WhiteHot] };

        // The tracer leaves from the barrel, which is a little to the side of the line that hits.
        var start = gun.Muzzle with { Z = 0.6f };
        var trail = new Node("Trail", bullet).Placed(start + Vector3.Forward * width * 3).Hidden();
        // Guns with a Prewarm leave a trail that lasts about four times as long.
        Trail(trail, gun.Colour.WithAlpha(0.55f), width * 0.6f, gun.Prewarm == null ? 0.07f : 0.3f);
        Trigger(bullet, -0.1f, 0.8f);
        return bullet.Add(new NoPenetrateRemoteEffect
        {
            weaponEffect = Emit("Tracer", bullet, glow, core).Placed(start),
            colliderPos = new Node("Impact", bullet).Placed(Vector3.Up * Gun.Height),
            tra = bullet.Add(new TraManager { tras = [trail] }),
            isRandomDir = gun.Sprays || gun.Pellets > 1,
        });
    }

    /// <summary>
    /// Turns a stretch along the flight into a box: from 0.8 to 1.5 gives a centre at 1.15 and a
    /// length of 0.7. It is as tall as it is wide unless a width is given.
    /// </summary>
    private static BoxCollider Trigger(Node shot, float from, float to, float width = Calibre) =>
        shot.Add(new BoxCollider { IsTrigger = true, Centre = new(0, Gun.Height, (from + to) / 2), Size = new(width, Calibre, to - from) });

    /// <summary>
    /// The tail is the same colour at alpha 0, so the trail thins out to nothing instead of ending
    /// in an edge.
    /// </summary>
    private static void Trail(Node node, Colour colour, float width, float seconds) => node.Add(new TrailView
    {
        HeadColour = colour, TailColour = colour.WithAlpha(0), Width = width, Seconds = seconds, Blend = Blend.Translucent,
    });

    /// <summary>
    /// The sound starts when the blast is switched on, so the blast must be returned hidden and
    /// stay so until it goes off.
    /// </summary>
    private static Node Heard(Node blast, string sound)
    {
        blast.Add(Sfx.Source(sound, playsWhenSwitchedOn: true));
        return blast.Hidden();
    }

    private static Node Shaft(string name, Node parent)
    {
        var shaft = new Node(name, parent);
        shaft.Add(new MeshView { Mesh = MeshBuilder.Shared("Shot/Bolt", DrawBolt), CastsShadow = false });
        return shaft;
    }

    /// <summary>
    /// The origin is where the head meets the shaft, with the point at 0.3 and the tail at -1.3.
    /// </summary>
    private static void DrawBolt(MeshBuilder m)
    {
        m.Rod((0, 0, -1.3), (0, 0, 0), 0.05, Palette.Bone);
        m.Rod((0, 0, 0), (0, 0, 0.3), 0.13, Palette.Steel, endRadius: 0.01);
        m.Box((0, 0, -1.15), (0.36, 0.03, 0.3), Palette.Crimson);
        m.Box((0, 0, -1.15), (0.03, 0.36, 0.3), Palette.Crimson);
        using (m.Glowing())
            m.Rod((0, 0, -0.85), (0, 0, -0.55), 0.1, Palette.Enemy);
    }

    private static void DrawRocket(MeshBuilder m)
    {
        m.Rod((0, 0, -0.7), (0, 0, 0), 0.09, Palette.Iron);
        // The lathe's profile rises along y, so it is tipped by 90 degrees to point the nose
        // forwards.
        using (m.At(default, (90, 0, 0)))
            m.Lathe(default, Palette.Olive, 8, (0.09, 0), (0.22, 0.2), (0.22, 0.35), (0.03, 0.75));
        m.Box((0, 0, -0.6), (0.5, 0.03, 0.22), Palette.Crimson);
        m.Box((0, 0, -0.6), (0.03, 0.5, 0.22), Palette.Crimson);
    }
}
