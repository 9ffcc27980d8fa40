using static Holdout.Content.Particles;

namespace Holdout.Content;

/// <summary>What monsters throw, spill and stir up. The controllers only switch these on, so each switches itself off again.</summary>
internal static class MonsterEffects
{
    /// <summary>Leaves an effect off until it is wanted, and has it go off again after so many seconds.</summary>
    public static Node Lasting(this Node effect, float seconds)
    {
        effect.Hidden().Add(new ReclyEffect { ReclyTime = seconds });
        return effect;
    }

    /// <summary>Three streaks of claws across the front.</summary>
    public static Node Slash(Node root, float reach)
    {
        return EffectKit.Emit("Slash", root, Streak(0.8f), Streak(1), Streak(1.2f)).Lasting(0.3f);

        ParticleStyle Streak(float share) => Flash(Palette.Enemy, reach * share * 0.8f, 0.22f) with
        {
            Shape = ParticleShape.Crescent,
            Facing = ParticleFacing.Ground,
            Offset = new(0, 1.3f, reach * share * 0.4f),
            Colours = [Palette.Chalk, Palette.Enemy],
            Additive = 0.3f,
        };
    }

    /// <summary>Dust and stones where a heavy blow lands.</summary>
    public static Node Slam(Node root, float reach, float angle)
    {
        float radius = angle >= 360 ? reach : reach * 0.45f;
        return EffectKit.Emit(
            "Slam",
            root,
            Stain(Palette.Soot.WithAlpha(0.35f), radius, 1.1f),
            Shockwave(Palette.Lamp, radius),
            DustRing(radius, 14),
            Debris(Palette.Stone, 18, 12, 0.45f)).Placed(Vector3.Forward * (reach - radius)).Lasting(1.1f);
    }

    /// <summary>Dust kicked up behind something that rushes.</summary>
    public static Node Rush(Node root, float seconds) =>
        EffectKit.Emit("Rush", root, Wake(DustColour.WithAlpha(0.7f), 50, 1.6f, 0.8f) with { Duration = seconds }).Lasting(seconds + 0.8f);

    /// <summary>The ground bursting open where it appears.</summary>
    public static void Earth(Node root, float size) =>
        EffectKit.Emit("Earth", root, DustRing(1.8f * size, 8), Debris(Palette.Mud, 10, 9, 0.3f * size));

    /// <summary>The dust of its fall, and then spores that rise from the corpse.</summary>
    public static Node Decay(Node root, float size) => EffectKit.Emit(
        "Decay",
        root,
        DustRing(2 * size, 7) with { Delay = 0.55f * size },
        Rising(ParticleShape.Glow, Features.Fungus, 9 * size, 0.4f * size) with { Delay = 1.5f, Duration = 1.6f }).Lasting(4);

    public static void Glare(Node eyes, float halfGap, Colour colour)
    {
        var glow = Halo(colour.WithAlpha(0.75f), 0.5f);
        eyes.Add(new ParticleEmitter { Styles = [glow with { Offset = new(halfGap, 0, 0) }, glow with { Offset = new(-halfGap, 0, 0) }] });
    }

    /// <summary>Stars that circle a dazed head.</summary>
    public static Node Stars(Node root, Vector3 head) => EffectKit.Emit("Stars", root, new ParticleStyle
    {
        Rate = 6,
        Duration = 0.5f,
        Life = 0.85f,
        Shape = ParticleShape.Star,
        Offset = new(0.7f, 0, 0),
        Orbit = 480,
        Size = 0.8f,
        Colours = [Palette.Loot],
        FadeIn = 0.2f,
    }).Placed(head).Lasting(1.35f);

    /// <summary>Light drawn together before a shot.</summary>
    public static Node Gathering(Node muzzle, Colour colour, float size, float seconds) => EffectKit.Emit(
        "Gathering",
        muzzle,
        Flash(colour, 0.4f * size, seconds) with { Growth = 4, FadeOut = 0.1f },
        Twinkles(colour, 10, 0, 0.4f * size) with
        {
            Life = seconds,
            Radius = size,
            Speed = -size / seconds,
            Drag = 0,
            Gravity = 0
        }).Lasting(seconds);

    /// <summary>A dripping ball in flight.</summary>
    public static Node Gob(Node parent, Colour colour, float radius)
    {
        var drips = Wake(colour, 40, radius * 2, 0.35f) with { Shape = ParticleShape.Disc, Growth = 0.1f, Gravity = 0, Lit = false };
        var gob = EffectKit.Emit("Gob", parent, drips, Halo(colour, radius * 5));
        var lump = new Node("Lump", gob) { Scale = new Vector3(radius) };
        lump.Add(new MeshView { Mesh = MeshBuilder.Shared("Monster/Gob", m => m.Boil(default, 1, Colour.White)), Tint = colour });
        return gob;
    }

    /// <summary>A gob bursting.</summary>
    public static Node Puddle(Node parent, Colour colour, float radius) => EffectKit.Emit(
        "Puddle",
        parent,
        Stain(colour.WithAlpha(0.8f), radius * 2, 1.4f),
        Shockwave(colour, radius),
        Splash(colour, 18, 8 + radius),
        Rising(ParticleShape.Bubble, colour, 16, 0.45f) with { Duration = 0.5f }).Lasting(1.4f);

    public static Node Explosion(Node parent, float radius) => EffectKit.Blast("Explosion", parent, radius).Lasting(EffectKit.BlastSeconds);

    /// <summary>The trigger with which it hurts whoever it runs into.</summary>
    public static EnemyColliderAttack Contact(Node root, float size)
    {
        var contact = new Node("Contact", root) { LocalPosition = new Vector3(0, 1, 0.5f * size) };
        contact.Add(new BallCollider { Radius = 1.1f * size, IsTrigger = true, BodiesOnly = true, Enabled = false });
        return contact.Add<EnemyColliderAttack>();
    }

    /// <summary>A dot that only the minimap's camera sees.</summary>
    public static Node MapMarker(Node root, float size)
    {
        var marker = new Node("MinMap", root) { Layer = GameLayers.MinMap, LocalPosition = Vector3.Up * 3, Scale = new Vector3(size) };
        var dot = MeshBuilder.Shared("Monster/MapMarker", m =>
            m.Cylinder(default, 1.2, 0.1, Palette.Soot).Cylinder(default, 0.9, 0.2, Palette.Flame));
        marker.Add(new MeshView { Mesh = dot, Lit = false, CastsShadow = false });
        return marker;
    }
}
