/*
 * Works out particles on demand from a start time, a stop time and a seed, which Play and Stop
 * set. Collect finds which particle numbers can be alive at a given time, and Add turns each
 * number and age into a finished particle. Its random values come from Chance, seeded by play,
 * style and number, so asking twice for the same moment gives the same values. Only the node's
 * past poses are stored, and only when a style leaves its particles behind.
 */
namespace Holdout.Engine;

/// <summary>One particle at one moment, in the world.</summary>
/// <param name="Heading">Where its top points, unless it faces the camera.</param>
public readonly record struct Particle(ParticleStyle Style, Vector3 Position, Vector3 Heading, float Size, float Angle, Colour Colour);

/// <summary>
/// Gives off particles of one or more styles. Nothing is simulated: each particle is a function of its number and of the
/// time, worked out only when it is drawn.
/// </summary>
public sealed class ParticleEmitter : Shown<ParticleEmitter>
{
    private const float RestingHeight = 0.06f;

    public ParticleStyle[] Styles = [];

    /// <summary>Starts afresh each time it is switched on.</summary>
    public bool PlaysAtOnce = true;

    public Colour Tint = Colour.White;

    /// <summary>Stands level however its node is tilted.</summary>
    public bool Upright;

    private static uint plays;

    private PoseHistory? history;
    /// <summary>
    /// Infinity means not played since it was switched on, and Collect then adds nothing.
    /// </summary>
    private float startedAt = float.PositiveInfinity;
    private float stoppedAt;
    private uint seed;

    static ParticleEmitter() => Statics.OnReset(() => plays = 0);

    public void Play()
    {
        startedAt = Clock.Now;
        stoppedAt = float.PositiveInfinity;
        // The play count gives each play its own seed; resetting it with the other statics makes
        // the sequence of seeds repeat.
        seed = ++plays * 0x9E3779B1;
        history?.Clear();
    }

    /// <summary>No more are born; those in the air live out their time.</summary>
    public void Stop() => stoppedAt = MathF.Min(stoppedAt, Clock.Now);

    /// <summary>Adds the particles alive at that game time, for an emitter that stands in that pose.</summary>
    public void Collect(float time, Matrix4x4 pose, List<Particle> into)
    {
        if (float.IsInfinity(startedAt))
            return;
        if (Upright)
            pose = Matrix4x4.CreateScale(pose.X.Length()) * Matrix4x4.CreateTranslation(pose.Translation);
        for (var s = 0; s < Styles.Length; s++)
        {
            var style = Styles[s];
            var start = startedAt + style.Delay;
            // Times before the start count as the start. A style still in its delay is skipped, as
            // is one stopped before its delay ran out.
            var elapsed = MathF.Max(time, startedAt) - start;
            if (elapsed < 0 || stoppedAt < start)
                continue;
            var styleSeed = seed + (uint)s * 1_000_003;
            // Burst particles take the numbers -1, -2 and so on, so they never share random values
            // with the stream below, which counts up from 0.
            for (var i = 0; i < style.Burst && elapsed < style.Life.Max; i++)
                Add(style, new Chance(styleSeed, ~i), start, elapsed, pose, into);
            if (style.Rate <= 0)
                continue;
            var lastBirth = MathF.Min(elapsed, MathF.Min(style.Duration, stoppedAt - start));
            // Skips those that must be dead already: at 5 seconds, with a rate of 10 and a longest
            // life of 2, counting starts at 30, born at second 3. Add drops those with shorter
            // lives.
            for (var i = (int)MathF.Max(0, (elapsed - style.Life.Max) * style.Rate); i / style.Rate <= lastBirth; i++)
                Add(style, new Chance(styleSeed, i), start + i / style.Rate, elapsed - i / style.Rate, pose, into);
        }
    }

    protected override void SwitchedOn()
    {
        base.SwitchedOn();
        if (history is null && Array.Exists(Styles, style => style.LeftBehind))
            history = new PoseHistory();
        startedAt = float.PositiveInfinity;
        if (PlaysAtOnce)
            Play();
    }

    protected override void LateFrame() => history?.Record(Node);

    private void Add(ParticleStyle style, Chance chance, float bornAt, float age, Matrix4x4 pose, List<Particle> into)
    {
        // The order of the draws decides which value each property gets, so a draw inserted or
        // removed here changes all that follow it.
        var lifeShare = chance.Next();
        // Interpolating towards an infinite life could give NaN. The huge finite life keeps the
        // spent share near 0.
        var life = float.IsInfinity(style.Life.Max) ? float.MaxValue : style.Life.At(lifeShare);
        if (age >= life)
            return;
        var scale = pose.X.Length();
        if (style.LeftBehind && history is not null)
        {
            var (place, rotation) = history.At(bornAt, Node);
            pose = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(place);
        }

        // The square root keeps directions from crowding around the axis: a share of 0.25 already
        // leans halfway through a spread of 0 to 90.
        var direction = Leaned(style.Direction, style.Spread.At(MathF.Sqrt(chance.Next())), chance.Next() * MathF.Tau);
        var speed = style.Speed.At(chance.Next());
        var slowing = MathF.Exp(-style.Drag * age);
        // Distance under exponential slowing, which approaches speed / drag: 6 with a drag of 2
        // never passes 3. Without drag the formula would divide zero by zero.
        var flown = speed * (style.Drag > 0 ? (1 - slowing) / style.Drag : age);
        var scatter = (new Vector3(chance.Next(), chance.Next(), chance.Next()) * 2 - Vector3.One) * style.Scatter;
        var local = style.Offset + scatter + direction * (style.Radius.At(chance.Next()) + flown);
        if (style.Orbit != 0)
            local = Vector3.Transform(local, Matrix4x4.CreateRotationY(float.DegreesToRadians(style.Orbit * age)));

        var position = Vector3.Transform(local, pose);
        // Applied after the pose, so the fall is along the world's y however the emitter is
        // tilted.
        position.Y -= style.Gravity * scale * age * age / 2;
        if (style.Gravity > 0)
            position.Y = MathF.Max(position.Y, RestingHeight);
        // The small addition keeps a direction for particles that have no speed.
        var heading = style.Facing == ParticleFacing.Motion
            ? Vector3.TransformNormal(direction * (speed * slowing + 1e-3f), pose) - Vector3.UnitY * (style.Gravity * scale * age)
            : Vector3.TransformNormal(Vector3.UnitZ, pose);

        var spent = age / life;
        // Halfway through life, a growth of 3 has reached 2.75 times the width, while a growth of
        // 0 still shows 0.75.
        var grown = style.Growth > 1 ? 1 - MathF.Pow(1 - spent, 3) : spent * spent;
        var size = style.Size.At(chance.Next()) * (1 + (style.Growth - 1) * grown) * scale;
        var angle = style.Angle.At(chance.Next()) + style.Spin.At(chance.Next()) * age;
        into.Add(new Particle(style, position, heading, size, angle, ColourAt(style, spent)));
    }

    private Colour ColourAt(ParticleStyle style, float spent)
    {
        // With three colours and 0.75 of the life spent, this gives 1.5: halfway between the
        // second and the third. The Min below keeps a single colour within the array.
        var along = spent * (style.Colours.Length - 1);
        var first = (int)along;
        var colour = Maths.Blend(style.Colours[first], style.Colours[Math.Min(first + 1, style.Colours.Length - 1)], along - first);
        var fadeIn = style.FadeIn > 0 ? MathF.Min(1, spent / style.FadeIn) : 1;
        var fadeOut = style.FadeOut > 0 ? MathF.Min(1, (1 - spent) / style.FadeOut) : 1;
        return new Colour(colour.R * Tint.R, colour.G * Tint.G, colour.B * Tint.B, colour.A * Tint.A * fadeIn * fadeOut);
    }

    private static Vector3 Leaned(Vector3 axis, float degrees, float around)
    {
        axis = Vector3.Normalize(axis);
        // Crossing with a nearly parallel vector would give no usable side, so a steep axis is
        // crossed with x instead of y.
        var side = Vector3.Normalize(Vector3.Cross(axis, MathF.Abs(axis.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        var (sine, cosine) = MathF.SinCos(float.DegreesToRadians(degrees));
        return axis * cosine + (side * MathF.Cos(around) + Vector3.Cross(axis, side) * MathF.Sin(around)) * sine;
    }

    /// <summary>A particle's own random numbers: the same each time it is worked out, and apart from the game's dice.</summary>
    private struct Chance(uint seed, int number)
    {
        private uint state = seed ^ ((uint)number * 0x85EBCA6B);

        public float Next()
        {
            state += 0x9E3779B9;
            var mixed = (state ^ (state >> 16)) * 0x7FEB352D;
            mixed = (mixed ^ (mixed >> 15)) * 0x846CA68B;
            // Keeps 24 bits, which a float holds exactly, so the result is at least 0 and always
            // below 1.
            return ((mixed ^ (mixed >> 16)) >> 8) / 16777216f;
        }
    }
}
