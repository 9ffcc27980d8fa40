namespace Holdout.Engine;

/// <summary>A seeded random source (SplitMix64), the same on every machine.</summary>
public sealed class Dice(int seed)
{
    private ulong state = (ulong)seed;

    static Dice() => Statics.OnReset(() => Seed(0));

    /// <summary>The rules' source. Whatever only decorates must use one of its own, or drawing would change the match.</summary>
    public static Dice Shared { get; private set; } = new(0);

    /// <summary>The seed of this run, from which other sources derive theirs.</summary>
    public static int RunSeed { get; private set; }

    public static void Seed(int seed) => (RunSeed, Shared) = (seed, new Dice(seed));

    /// <summary>Excludes the top; equal bounds give that bound.</summary>
    public int Range(int low, int high) => high == low ? low : (int)(low + (long)(Next() % (ulong)Math.Abs((long)high - low)) * (high > low ? 1 : -1));

    /// <summary>Includes the top.</summary>
    public float Range(float low, float high) => low + (high - low) * Unit();

    /// <summary>0..1, both included.</summary>
    public float Unit() => (Next() >> 40) / (float)((1 << 24) - 1);

    /// <summary>Within plus and minus <paramref name="reach"/>.</summary>
    public float Spread(float reach) => Range(-reach, reach);

    public bool Chance(float share) => share > 0 && Unit() <= share;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    /// <summary>A point inside the unit circle.</summary>
    public Vector2 InDisc() => Vector3.FromYaw(Range(0f, 360f)).Plan * MathF.Sqrt(Unit());

    /// <summary>A unit vector.</summary>
    public Vector3 AnyDirection()
    {
        var height = Spread(1);
        return (Vector3.FromYaw(Range(0f, 360f)) * MathF.Sqrt(1 - height * height)) with { Y = height };
    }

    private ulong Next()
    {
        var mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ mixed >> 30) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ mixed >> 27) * 0x94D049BB133111EB;
        return mixed ^ mixed >> 31;
    }
}
