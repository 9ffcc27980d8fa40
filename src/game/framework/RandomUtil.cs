using System.Globalization;

namespace Holdout.Game;

/// <summary>The rules' one source of random integers.</summary>
public sealed class RandomUtil : Singleton<RandomUtil>
{
    private Random machine = new(SeedFrom(DateTimeUtil.Instance.GetCurrentTime()));

    public void SetSeed(int seed) => machine = new Random(seed);

    /// <summary>Draws from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public int Range(int min, int max) => machine.Next(min, max);

    /// <summary>Draws from 1 to <paramref name="max"/> - 1.</summary>
    public int Random12N(int max) => machine.Next(1, max);

    /// <summary>Eight digits of the file time, down to whole seconds, reversed so that close starts differ widely.</summary>
    private static int SeedFrom(DateTime now)
    {
        var digits = now.ToFileTimeUtc().ToString(CultureInfo.InvariantCulture).ToCharArray(3, 8);
        Array.Reverse(digits);
        return int.Parse(digits, CultureInfo.InvariantCulture);
    }
}
