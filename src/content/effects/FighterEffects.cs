/*
 * Registers what a fighter's fate looks like: boosts, ailments, hit flashes, a kill and a death.
 * Each path is paired with a builder that composes particle styles and names its root after the
 * path. Boosts and the single flashes within a hit effect get a timer through Ending, while
 * ailments, the kill and the death get none here. Boosts, ailments and single flashes are built
 * hidden, so they do not play until they are activated.
 */
using static Holdout.Content.EffectKit;
using static Holdout.Content.Particles;

namespace Holdout.Content;

/// <summary>What hangs at a fighter's feet and shows on the body: buffs, hit flashes, kills and deaths.</summary>
internal static class FighterEffects
{
    private const int FlashesAtOnce = 3;

    /// <summary>The killer's effect is shown at this scale.</summary>
    private const float KillScale = 5;

    private static readonly Colour Frost = Colour.Hex(0x8FD8FF);

    public static void Register(Catalog catalog)
    {
        Add("Effect/Revive", name => Boost(name, ParticleShape.Star, Palette.Own, 2).Hidden());
        Add("Effect/Prop/UseDrug", name => Boost(name, ParticleShape.Cross, Palette.Healing).Hidden());
        Add("Effect/Prop/UseDrink", name => Boost(name, ParticleShape.Chevron, Palette.Own).Hidden());
        Add("Effect/Prop/UseFood", name => Boost(name, ParticleShape.Star, Palette.Loot).Hidden());
        Add("Effect/Prop/TouYunEffect", name => Dizzy(name).Hidden());
        Add("Effect/Prop/SubSpeedEffect", name => Slowed(name).Hidden());
        Add("Effect/Prop/PoisoningEffect", name => Poisoned(name).Hidden());
        Add("Effect/Prefab/eft_role_siwang_01", Kill);
        Add("Effect/Prefab/eft_role_siwang_02", Death);

        // The position of a row becomes the number in its path, from HitEffect0 to HitEffect7.
        // Inserting or reordering rows therefore changes the look behind numbers already in use.
        ParticleStyle[][] flashes =
        [
            Impacts.OnFlesh(Impacts.Blood, 1),
            Impacts.OnFlesh(Impacts.Blood, 1.5f),
            Impacts.OnFlesh(Impacts.Ichor, 1.2f),
            Impacts.OnFlesh(Palette.Poison, 1.2f),
            [Pop(Yellow, 2.2f), Twinkles(Yellow, 6, 9)],
            [Fireball(Palette.Flame, 6, 1), Sparks(Palette.Flame, 8, 10)],
            [Debris(Frost, 8, 9, 0.35f), Pop(Frost, 2)],
            Impacts.Shock(Frost),
        ];
        foreach (var (index, styles) in flashes.Index())
            Add($"Effect/HitEffect/HitEffect{index}", name => HitFlashes(name, styles));

        // The root is named after the last part of the path: Effect/Prop/UseDrug gives UseDrug.
        void Add(string path, Func<string, Node> build) => catalog.Template(path, () => build(Path.GetFileName(path)));
    }

    /// <summary>
    /// The timer runs one second longer than the signs are emitted, which leaves the last of them
    /// time to fade. For Revive, with 2 seconds, rings come for 1.4 seconds, stars for 2, and the
    /// timer is set to 3.
    /// </summary>
    private static Node Boost(string name, ParticleShape sign, Colour colour, float seconds = 1) => Ending(seconds + 1, Emit(
        name,
        null,
        Shockwave(colour, 2, 0.6f) with { Rate = 3, Burst = 0, Duration = seconds * 0.7f },
        Flash(colour.WithAlpha(0.55f), 4, seconds) with { Offset = Vector3.Up * 1.3f, FadeIn = 0.15f },
        Rising(sign, colour, 14, 0.65f) with { Duration = seconds }));

    private static Node Dizzy(string name)
    {
        var star = Halo(Yellow, 0.75f) with
        {
            Offset = new(0, 3, 0),
            Radius = 0.8f,
            Orbit = 280,
            Shape = ParticleShape.Star,
            Spin = 200,
            Additive = 0,
        };
        var ring = Halo(Yellow.WithAlpha(0.5f), 1.8f) with { Offset = star.Offset, Shape = ParticleShape.Ring, Facing = ParticleFacing.Ground };
        // The four stars differ only in direction, at 0, 90, 180 and 270 degrees, which spaces
        // them evenly around the orbit.
        return Emit(name, null, [ring, .. Enumerable.Range(0, 4).Select(i => star with { Direction = Vector3.FromYaw(90 * i) })]);
    }

    private static Node Slowed(string name) => Emit(
        name,
        null,
        Stain(Frost.WithAlpha(0.6f), 3, Forever) with { Shape = ParticleShape.Burst, Spin = 25 },
        Rising(ParticleShape.Chevron, Frost, 6, 0.6f) with { Offset = Vector3.Up * 2.2f, Direction = -Vector3.Up, Angle = 180 });

    private static Node Poisoned(string name) => Emit(
        name,
        null,
        Smoke(Palette.Poison.WithAlpha(0.35f), 0, 1.2f) with { Rate = 5, Offset = Vector3.Up, Lit = false },
        Rising(ParticleShape.Bubble, Palette.Poison, 10, 0.45f) with { Growth = 1.4f });

    private static Node HitFlashes(string name, ParticleStyle[] styles)
    {
        var set = new Node(name);
        // This query is lazy and adds new nodes to the set whenever it is walked, so it must be
        // enumerated only once, as the spread below does.
        var flashes = Enumerable.Range(0, FlashesAtOnce).Select(_ => Emit("Flash", set, styles).Placed(Vector3.Up * Gun.Height).Hidden());
        set.Add(new RoleHitEffect { effects = [.. flashes.Select(flash => Ending(Impacts.Seconds, flash))] });
        return set;
    }

    private static Node Kill(string name)
    {
        var kill = new Node(name);
        var stars = Rising(ParticleShape.Star, Palette.Loot, 24, 0.7f) with { Duration = 0.45f };
        // A scale of 1/5 cancels the 5 at which the effect is shown, so the sizes in these styles
        // come out as written.
        Emit("Glory", kill, Shockwave(Palette.Loot, 2.4f, 0.5f), stars).Scale = new(1 / KillScale);
        return kill;
    }

    private static Node Death(string name) => Emit(
        name,
        null,
        Stain(Impacts.Blood.Shade(0.6f).WithAlpha(0.7f), 2.6f, 1.9f),
        DustRing(2.2f, 8),
        Splash(Impacts.Blood, 14, 11) with { Offset = Vector3.Up * Gun.Height },
        new ParticleStyle
        {
            Burst = 1, Life = 1.4f, Offset = Vector3.Up * 2, Speed = 5, Drag = 2.2f, Shape = ParticleShape.Skull, Size = 0.7f, Growth = 1.8f,
            Colours = [Palette.Chalk], FadeIn = 0.1f,
        });

    /// <summary>
    /// Adding returns the component, so its Node is taken to hand the effect itself back to the
    /// caller.
    /// </summary>
    private static Node Ending(float seconds, Node effect) => effect.Add(new ReclyEffect { ReclyTime = seconds }).Node;
}
