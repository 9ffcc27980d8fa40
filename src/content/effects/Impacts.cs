/*
 * Builds the effects shown where a hit lands. OfShot gives a gun's impact node one HitEffect with
 * three hidden children: A for solid things, or for lightning's shock, B for red blood and C for
 * green ichor. MeleeEffects borrows OnFlesh and Seconds for its own hits. OnFlesh expects its
 * emitter at Gun.Height, because it lowers the stain from there to just above the ground.
 */
using static Holdout.Content.EffectKit;
using static Holdout.Content.Particles;

namespace Holdout.Content;

/// <summary>Where a shot or a blow lands. An impact is turned like the attacker, so forward is away from them.</summary>
internal static class Impacts
{
    /// <summary>
    /// The stain in OnFlesh waits 0.15 and then lives for Seconds - 0.15, so it ends just as the
    /// effect is recycled.
    /// </summary>
    public const float Seconds = 0.9f;

    public static readonly Colour Blood = Colour.Hex(0xD8262E);
    public static readonly Colour Ichor = Colour.Hex(0x9BD62E);

    /// <summary>The first variant is for walls and metal; fighters name the second or the third.</summary>
    public static void OfShot(Gun gun, Node effect)
    {
        // Even a calibre of 0 gives 0.8. Guns with several pellets stop at 0.9 because their
        // impacts come in numbers, while a single shot may reach 1.4.
        var size = Math.Clamp(gun.Calibre, 0.8f, gun.Pellets > 1 ? 0.9f : 1.4f);
        effect.Add(new HitEffect
        {
            Name = effect.Name,
            hitEffectA = Emit("Solid", effect, gun.Shot == Shots.Lightning ? Shock(gun.Colour) : OnSolid(gun.Colour, size)).Hidden(),
            hitEffectB = Emit("Blood", effect, OnFlesh(Blood, size)).Hidden(),
            hitEffectC = Emit("Ichor", effect, OnFlesh(Ichor, size)).Hidden(),
            recycleTime = Seconds,
        });
    }

    /// <summary>At the height of a gun.</summary>
    public static ParticleStyle[] OnFlesh(Colour blood, float size) =>
    [
        Stain(blood.Shade(0.65f).WithAlpha(0.75f), size, Seconds - 0.15f) with
        {
            Delay = 0.15f, Offset = new(0, 0.06f - Gun.Height, 1.3f), Scatter = new(0.5f, 0, 0.5f),
        },
        Splash(blood, (int)(8 * size), 11 * size) with { Direction = new(0, 0.6f, 1), Spread = (0, 60) },
        Pop(blood, 1.5f * size, 0.16f) with { Shape = ParticleShape.Splat, Colours = [blood], Additive = 0 },
        Pop(Yellow, 0.9f * size, 0.07f),
    ];

    /// <summary>
    /// The arcs start with a burst of 7, and the added rate brings 30 × 0.25, about 7 more, while
    /// the flash fades.
    /// </summary>
    public static ParticleStyle[] Shock(Colour colour) =>
        [Flash(colour, 4.5f, 0.2f), Shots.Arcs(colour, 7, 2) with { Rate = 30, Duration = 0.25f }, Sparks(colour, 10, 12)];

    /// <summary>
    /// Forward is away from the attacker, so the -1 throws dust, chips and sparks back off the
    /// surface instead of into it.
    /// </summary>
    private static ParticleStyle[] OnSolid(Colour spark, float size) =>
    [
        Smoke(DustColour.WithAlpha(0.7f), 3, 0.8f * size, 0.6f) with { Direction = new(0, 0.4f, -1), Spread = (0, 50) },
        Debris(Palette.Stone, 3, 7, 0.2f) with { Direction = new(0, 0.8f, -1), Life = (0.4f, 0.7f) },
        Sparks(spark, 6, 13 * size) with { Direction = new(0, 0.4f, -1), Spread = (10, 80) },
        Pop(spark, 1.1f * size, 0.09f),
    ];
}
