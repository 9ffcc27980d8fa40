/*
 * Registers two families of templates for melee weapons: the trails of the strokes and the effects
 * of hits. Both are built from the rows of Styles, so a new weapon needs only a row whose name
 * matches the one in the template paths. Trails scales its shapes by the style's reach, while Hit
 * puts a mark for cutting or blunt weapons on top of the blood from Impacts. The nodes are made in
 * the callbacks handed to the catalog, not during Register itself.
 */
using static Holdout.Content.EffectKit;
using static Holdout.Content.Particles;

namespace Holdout.Content;

/// <summary>The trails of strokes, and what they leave on whoever they hit.</summary>
internal static class MeleeEffects
{
    private const float SweepSeconds = 0.3f;

    private static readonly Style[] Styles =
    [
        new("DKD", Colour.Hex(0xE4F4FF), 2.5f, Cuts: true) { Variants = ["1", "2", "3"] },
        new("RBD", Colour.Hex(0x9FE4FF), 2.9f, Cuts: true),
        new("XFF", Colour.Hex(0xFFB08A), 2.7f, Cuts: true),
        new("BQG", Colour.Hex(0xFFF0C0), 2.6f, Cuts: false),
        new("BS",  Colour.Hex(0xFFE28A), 2.6f, Cuts: false),
    ];

    /// <summary>
    /// Five styles give five trails. The first has three variants and the others one each, which
    /// for two victims makes (3 + 4) × 2 = 14 hits.
    /// </summary>
    public static void Register(Catalog catalog)
    {
        foreach (var style in Styles)
        {
            catalog.Template($"Effect/Prefab/Meel_Role_{style.Weapon}", () => Trails(style));
            foreach (var variant in style.Variants)
            {
                foreach (var victim in (string[])["Monster", "Role"])
                {
                    // Declared inside the loop, so that each callback keeps its own name.
                    var name = $"Melee_{style.Weapon}_{victim}_OnHit{variant}";
                    catalog.Template($"Effect/Prefab/{name}", () => Hit(name, style, variant));
                }
            }
        }
    }

    /// <summary>The children are the strokes, in the order in which the clips count them.</summary>
    private static Node Trails(Style style)
    {
        // The crescent is centred on the fighter, so its size is twice the reach.
        var sweep = new ParticleStyle
        {
            Burst = 1, Life = SweepSeconds, Offset = Vector3.Up * Gun.Height, Shape = ParticleShape.Crescent, Facing = ParticleFacing.Ground,
            Size = style.Reach * 2, Angle = -75, Spin = 380, Colours = [Colour.White, style.Colour],
            FadeIn = 0.25f, FadeOut = 0.45f, Additive = 0.25f,
        };
        // Size times stretch is the length of the streak: for a reach of 2.5, 0.7 × 3.57 gives 2.5
        // again.
        var chop = new ParticleStyle
        {
            Burst = 1, Life = SweepSeconds, Offset = new(0, 3, 0.2f), Direction = -Vector3.Up, Speed = 12, Drag = 5, Shape = ParticleShape.Streak,
            Facing = ParticleFacing.Forward, Size = 0.7f, Stretch = style.Reach / 0.7f, Colours = sweep.Colours, FadeIn = 0.25f, Additive = 0.25f,
        };
        // The ring waits until the chop has come down, and opens at three quarters of the reach.
        var landing = Shockwave(style.Colour, 1.4f, 0.2f) with { Delay = 0.14f, Offset = new(0, 0.1f, style.Reach * 0.75f) };
        var trails = new Node($"Meel_Role_{style.Weapon}");
        // Mirroring turns the crescent's shape over, so angle and spin must change sign with it or
        // the stroke would run backwards.
        Emit("RightToLeft", trails, sweep with { Mirrored = true, Angle = 75, Spin = -380 });
        Emit("LeftToRight", trails, sweep).Hidden();
        Emit("Overhead", trails, chop, landing).Hidden();
        return trails;
    }

    private static Node Hit(string name, Style style, string variant)
    {
        // Each variant slants its gash differently, to match its stroke. Variants other than 2 and
        // 3 take the last case.
        var gash = Pop(style.Colour, 0.8f, 0.18f) with
        {
            Shape = ParticleShape.Streak,
            Stretch = 5,
            Angle = variant switch { "2" => (55, 70), "3" => (170, 190), _ => (-70, -55) },
        };
        ParticleStyle[] mark = style.Cuts ? [gash] : [Pop(style.Colour, 2.4f, 0.14f), Twinkles(Yellow, 5, 9, 0.7f)];
        var hit = new Node(name);
        // OnFlesh counts its heights from the gun, so the burst has to be placed there for the
        // stain to reach the ground.
        var burst = Emit("Burst", hit, [.. Impacts.OnFlesh(Impacts.Blood, 1.3f), .. mark]).Placed(Vector3.Up * Gun.Height).Hidden();
        hit.Add(new MeleeHitEffect { Name = name, EffectGO = burst, RecycleTime = Impacts.Seconds });
        return hit;
    }

    private sealed record Style(string Weapon, Colour Colour, float Reach, bool Cuts)
    {
        /// <summary>The endings of its hit effects' names.</summary>
        public string[] Variants { get; init; } = [""];
    }
}
