namespace Holdout.Engine;

/// <summary>The pictures that a particle can wear. Those with a direction point up.</summary>
public enum ParticleShape
{
    Glow,
    Disc,
    Puff,
    Streak,
    Ring,
    Star,
    Shard,
    Splat,
    Flame,
    Cross,
    Bubble,
    Bolt,
    Chevron,
    Skull,
    Crescent,
    Burst,
}

public enum ParticleFacing
{
    Camera,

    /// <summary>Lies level, its top towards the emitter's forward direction.</summary>
    Ground,

    /// <summary>Turned to the camera, its top towards where it is flying.</summary>
    Motion,

    /// <summary>Turned to the camera, its foot at its position and its top towards the emitter's forward direction.</summary>
    Forward,
}

/// <summary>A value drawn evenly between two, afresh for each particle. A number or a pair converts to it.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) pair) => new(pair.Min, pair.Max);

    public float At(float share) => Min + (Max - Min) * share;
}

/// <summary>One kind of particle: how many are born, how they fly and how they look. Lengths follow the emitter's scale.</summary>
public sealed record ParticleStyle
{
    /// <summary>Born all at once, at the start.</summary>
    public int Burst { get; init; }

    /// <summary>Born each second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    public float Delay { get; init; }

    /// <summary>Seconds. A particle of infinite life stays as it was born.</summary>
    public Between Life { get; init; } = 1;

    public Vector3 Offset { get; init; }

    /// <summary>Half the size of the box in which they are born.</summary>
    public Vector3 Scatter { get; init; }

    /// <summary>How far along its own direction a particle starts.</summary>
    public Between Radius { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Degrees away from the direction. A greatest value of 180 is all around; 90 to 90 is a flat ring.</summary>
    public Between Spread { get; init; }

    public Between Speed { get; init; }

    /// <summary>How quickly they slow down: a particle comes to rest after speed / drag units.</summary>
    public float Drag { get; init; }

    /// <summary>Downward acceleration; smoke has a negative one. What falls comes to rest on the ground.</summary>
    public float Gravity { get; init; }

    /// <summary>Degrees a second about the emitter's up direction.</summary>
    public float Orbit { get; init; }

    /// <summary>They stay where they were born when the emitter moves on.</summary>
    public bool LeftBehind { get; init; }

    public ParticleShape Shape { get; init; }

    public ParticleFacing Facing { get; init; }

    /// <summary>Width at birth.</summary>
    public Between Size { get; init; } = 1;

    /// <summary>Width at death as a multiple of that at birth. Growing is quick at first, shrinking at the last.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Height as a multiple of the width.</summary>
    public float Stretch { get; init; } = 1;

    /// <summary>Its picture is flipped from left to right.</summary>
    public bool Mirrored { get; init; }

    /// <summary>Degrees at birth, when facing the camera or lying on the ground.</summary>
    public Between Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>Spaced evenly over the life.</summary>
    public Colour[] Colours { get; init; } = [Colour.White];

    /// <summary>Share of the life spent fading in.</summary>
    public float FadeIn { get; init; }

    /// <summary>Share of the life spent fading out.</summary>
    public float FadeOut { get; init; } = 0.4f;

    /// <summary>0 covers what is behind, 1 only brightens it. In between, fire keeps its colour on bright ground.</summary>
    public float Additive { get; init; }

    /// <summary>Dims with the daylight, as smoke and dust do.</summary>
    public bool Lit { get; init; }
}
