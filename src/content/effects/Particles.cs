/*
 * Supplies ready-made particle styles that the effect classes adjust and pass to emitters. Burst
 * is a number thrown at once and Rate a steady stream, so a count of 0 leaves room for a rate.
 * Pairs are ranges, Growth is the size at the end of life relative to the start, and negative
 * Gravity lifts. Figures worked out from the arguments stay as they are when a copy is varied:
 * changing Size through a with leaves the Speed that came from the size argument.
 */
namespace Holdout.Content;

/// <summary>The styles that effects are put together from. Vary one with <c>with</c>. Sizes are in units of the world.</summary>
public static class Particles
{
    /// <summary>
    /// Halo lives this long, so it lasts until its node is hidden or removed. Flash is a Halo with
    /// a finite life in its place, and any other short-lived copy has to replace Life in the same
    /// way.
    /// </summary>
    public const float Forever = float.PositiveInfinity;

    /// <summary>
    /// Colours are listed from birth to death, as Fireball shows by running from this one down to
    /// DarkSmoke. Most hot styles therefore put it first, and cool to the colour they were given.
    /// </summary>
    public static readonly Colour WhiteHot = Colour.Hex(0xFFFBE0);
    public static readonly Colour Yellow = Colour.Hex(0xFFD23F);
    /// <summary>
    /// Flames ends on this red, and Fireball mixes it into the flame's colour shortly before the
    /// smoke.
    /// </summary>
    public static readonly Colour Ember = Colour.Hex(0xE8431C);
    /// <summary>
    /// The last colour of a Fireball, which is what makes the fire seem to turn into smoke.
    /// </summary>
    public static readonly Colour DarkSmoke = Colour.Hex(0x4A4A52);
    public static readonly Colour PaleSmoke = Colour.Hex(0xD9D6D0);
    /// <summary>
    /// Fully opaque as it stands. Dust takes it through WithAlpha, at 0.7 in DustRing and in the
    /// impacts on solid things.
    /// </summary>
    public static readonly Colour DustColour = Colour.Hex(0xD2C2A0);

    /// <summary>
    /// In degrees. Each particle starts at its own turn, so that copies of one shape do not look
    /// alike side by side.
    /// </summary>
    public static readonly Between AnyAngle = (0, 360);
    /// <summary>
    /// Spread is the angle away from Direction, so 0 to 180 covers the whole sphere and the
    /// direction no longer matters.
    /// </summary>
    public static readonly Between AllAround = (0, 180);
    /// <summary>
    /// Nearly square to the direction. With particles sent upwards, 86 to 90 degrees keeps them
    /// within 4 degrees of the ground: at speed 10 they climb by no more than 0.7 a second, and so
    /// DustRing stays a flat ring.
    /// </summary>
    public static readonly Between Level = (86, 90);

    /// <summary>A soft light that stays.</summary>
    public static ParticleStyle Halo(Colour colour, float size) =>
        new() { Burst = 1, Life = Forever, Size = size, Colours = [colour], Additive = 0.5f };

    /// <summary>A soft light that is gone at once.</summary>
    public static ParticleStyle Flash(Colour colour, float size, float seconds = 0.12f) =>
        Halo(colour, size) with { Life = seconds, Growth = 1.3f, FadeOut = 0.8f };

    /// <summary>The spiky star of an impact.</summary>
    public static ParticleStyle Pop(Colour colour, float size, float seconds = 0.12f) => new()
    {
        Burst = 1, Life = seconds, Shape = ParticleShape.Burst, Size = size * 0.6f, Growth = 1.7f, Angle = AnyAngle,
        Colours = [WhiteHot, colour], Additive = 0.3f,
    };

    /// <summary>
    /// Streaks that fly off on all sides, turned along their motion, and fall as they slow down. A
    /// speed of 12 gives sparks between 4.8 and 12, so that some hang back and the burst has depth.
    /// The colour stands twice in the list to make the white give way early. For a jet or a stream,
    /// replace Direction and Spread, or pass a count of 0 and set Rate.
    /// </summary>
    public static ParticleStyle Sparks(Colour colour, int count, float speed) => new()
    {
        Burst = count, Life = (0.18f, 0.42f), Spread = AllAround, Speed = (speed * 0.4f, speed), Drag = 3, Gravity = 14,
        Shape = ParticleShape.Streak, Facing = ParticleFacing.Motion, Size = (0.13f, 0.22f), Stretch = 4.5f, Growth = 0.4f,
        Colours = [WhiteHot, colour, colour], Additive = 0.3f,
    };

    /// <summary>Thrown drops of a liquid.</summary>
    public static ParticleStyle Splash(Colour colour, int count, float speed) => new()
    {
        Burst = count, Life = (0.3f, 0.5f), Spread = (10, 85), Speed = (speed * 0.35f, speed), Drag = 1.5f, Gravity = 20,
        Shape = ParticleShape.Streak, Facing = ParticleFacing.Motion, Size = (0.2f, 0.38f), Stretch = 1.9f, Growth = 0.5f,
        Colours = [colour], FadeOut = 0.2f,
    };

    /// <summary>Chips that fly up and come to rest on the ground.</summary>
    public static ParticleStyle Debris(Colour colour, int count, float speed, float size = 0.25f) => new()
    {
        Burst = count, Life = (0.6f, 1.1f), Spread = (5, 60), Speed = (speed * 0.5f, speed), Drag = 0.8f, Gravity = 24,
        Shape = ParticleShape.Shard, Size = (size * 0.6f, size * 1.3f), Angle = AnyAngle, Spin = (-500, 500), Growth = 0.5f,
        Colours = [colour], FadeOut = 0.15f, Lit = true,
    };

    /// <summary>Puffs that billow out and rise.</summary>
    public static ParticleStyle Smoke(Colour colour, int count, float size, float seconds = 1) => new()
    {
        Burst = count, Life = (seconds * 0.6f, seconds), Spread = (0, 90), Speed = (size, size * 2.6f), Drag = 3.5f, Gravity = -2,
        Shape = ParticleShape.Puff, Size = (size * 0.4f, size * 0.65f), Growth = 1.9f, Angle = (-40, 40), Spin = (-35, 35),
        Colours = [colour], FadeIn = 0.06f, FadeOut = 0.6f, Lit = true,
    };

    /// <summary>A ring of dust that rolls out along the ground.</summary>
    public static ParticleStyle DustRing(float radius, int count = 12) => Smoke(DustColour.WithAlpha(0.7f), count, radius * 0.36f, 0.8f) with
    {
        Offset = new(0, 0.3f, 0),
        Spread = Level,
        Radius = radius * 0.25f,
        Speed = (radius * 2.8f, radius * 3.4f),
        Drag = 5,
        Gravity = -0.5f,
    };

    /// <summary>A ring that races out over the ground as far as the radius.</summary>
    public static ParticleStyle Shockwave(Colour colour, float radius, float seconds = 0.35f) => new()
    {
        Burst = 1, Life = seconds, Offset = new(0, 0.1f, 0), Shape = ParticleShape.Ring, Facing = ParticleFacing.Ground,
        Size = radius * 0.42f, Growth = 5, Colours = [colour], FadeOut = 0.7f, Additive = 0.5f,
    };

    /// <summary>A blot at the emitter's height, which should be the ground.</summary>
    public static ParticleStyle Stain(Colour colour, float size, float seconds) => new()
    {
        Burst = 1, Life = seconds, Offset = new(0, 0.06f, 0), Shape = ParticleShape.Splat, Facing = ParticleFacing.Ground,
        Size = size * 0.8f, Growth = 1.25f, Angle = AnyAngle, Colours = [colour], FadeOut = 0.5f, Lit = true,
    };

    /// <summary>Rolling fire that cools to smoke.</summary>
    public static ParticleStyle Fireball(Colour flame, int count, float size) => new()
    {
        Burst = count, Life = (0.3f, 0.6f), Offset = new(0, size * 0.3f, 0), Spread = (0, 95), Speed = (size * 1.5f, size * 7), Drag = 7,
        Gravity = -9, Shape = ParticleShape.Puff, Size = (size * 0.4f, size * 0.65f), Growth = 1.9f, Angle = AnyAngle, Spin = (-80, 80),
        Colours = [WhiteHot, flame.Mix(Yellow, 0.7f), flame, flame.Mix(Ember, 0.6f).Shade(0.85f), DarkSmoke], FadeOut = 0.3f, Additive = 0.12f,
    };

    /// <summary>Tongues of a fire that keeps burning.</summary>
    public static ParticleStyle Flames(float size) => new()
    {
        Rate = 16, Life = (0.4f, 0.7f), Scatter = new(size * 0.25f, 0, size * 0.25f), Spread = (0, 10), Speed = (size, size * 1.8f),
        Gravity = -size * 2, Shape = ParticleShape.Flame, Size = (size * 0.6f, size), Stretch = 1.3f, Growth = 0.25f, Angle = (-12, 12),
        Colours = [Yellow, Palette.Flame, Ember], FadeIn = 0.15f, Additive = 0.45f,
    };

    /// <summary>Small things that keep drifting up around a figure.</summary>
    public static ParticleStyle Rising(ParticleShape shape, Colour colour, float rate, float size) => new()
    {
        Rate = rate, Life = (0.6f, 0.9f), Offset = new(0, 0.9f, 0), Scatter = new(0.85f, 0.6f, 0.85f), Speed = (1.6f, 2.8f),
        Shape = shape, Size = (size * 0.7f, size * 1.2f), Growth = 0.6f, Colours = [colour.Mix(Colour.White, 0.45f), colour], FadeIn = 0.15f,
    };

    /// <summary>Puffs left behind by something in flight.</summary>
    public static ParticleStyle Wake(Colour colour, float rate, float size, float seconds = 0.5f) => Smoke(colour, 0, size, seconds) with
    {
        Rate = rate,
        LeftBehind = true,
        Spread = AllAround,
        Speed = (0, size),
    };

    /// <summary>
    /// Stars that burst out on all sides, brake hard and then float upwards, since the gravity is
    /// negative. They shrink to a fifth of their size instead of fading. A size of 0.7 gives stars
    /// between 0.42 and 0.91.
    /// </summary>
    public static ParticleStyle Twinkles(Colour colour, int count, float speed, float size = 0.5f) => new()
    {
        Burst = count, Life = (0.35f, 0.7f), Spread = AllAround, Speed = (speed * 0.4f, speed), Drag = 4, Gravity = -2,
        Shape = ParticleShape.Star, Size = (size * 0.6f, size * 1.3f), Growth = 0.2f, Colours = [WhiteHot, colour, colour], Additive = 0.3f,
    };
}
