namespace Holdout.Content;

/// <summary>How a motion arrives at a key.</summary>
public enum Arrival
{
    /// <summary>Starts and stops gently.</summary>
    Smooth,
    Steady,

    /// <summary>Gathers speed all the way: a blow, a fall.</summary>
    Hard,

    /// <summary>Starts fast and settles: a recoil, a follow-through.</summary>
    Soft,

    /// <summary>Goes a little too far and comes back.</summary>
    Springy,
}

/// <summary>Keys of anything that can be blended, in the order of their times.</summary>
public sealed class Timeline<T>(Func<T, T, float, T> blend)
{
    private const float Overshoot = 1.7f;

    private readonly List<(float Time, T Value, Arrival Arrival)> keys = [];

    public bool IsEmpty => keys.Count == 0;

    public Timeline<T> Key(float time, T value, Arrival arrival = Arrival.Smooth)
    {
        keys.Insert(keys.FindLastIndex(key => key.Time <= time) + 1, (time, value, arrival));
        return this;
    }

    /// <summary>Before the first key and after the last, their values hold.</summary>
    public T At(float time)
    {
        var next = keys.FindIndex(key => key.Time > time);
        if (next <= 0)
            return keys[next == 0 ? 0 : ^1].Value;
        var (from, to) = (keys[next - 1], keys[next]);
        return blend(from.Value, to.Value, Shape(to.Arrival, Maths.Share(from.Time, to.Time, time)));
    }

    private static float Shape(Arrival arrival, float share) => arrival switch
    {
        Arrival.Steady => share,
        Arrival.Hard => share * share,
        Arrival.Soft => 1 - (1 - share) * (1 - share),
        Arrival.Springy => 1 + (share - 1) * (share - 1) * ((Overshoot + 1) * (share - 1) + Overshoot),
        _ => Maths.Smooth(share),
    };
}
