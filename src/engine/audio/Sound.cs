namespace Holdout.Engine;

/// <summary>A mono clip. Its length is known at once; its samples are made only when somebody is to hear them.</summary>
public sealed class Sound(string name, float seconds, Func<float[]> make)
{
    public const int SampleRate = 44100;

    /// <summary>
    /// A sample is kept in 16 bits, half a float's memory: the music and the effects that a session has heard stay in
    /// memory, tens of megabytes as floats, and the error lies 96 dB below full scale.
    /// </summary>
    public const float FullScale = short.MaxValue;

    private readonly Lazy<short[]> samples = new(() => Kept(make()));
    private int isOrdered;

    public string Name => name;

    public float Seconds => seconds;

    public bool IsMade => samples.IsValueCreated;

    /// <summary>Makes them if need be, which can take a while. Full scale is <see cref="FullScale"/>.</summary>
    public short[] Samples => samples.Value;

    /// <summary>Has the samples made off the main thread.</summary>
    public void Prepare()
    {
        if (Interlocked.Exchange(ref isOrdered, 1) == 0)
            Task.Run(() => Samples);
    }

    /// <summary>What goes past full scale is cut to it.</summary>
    private static short[] Kept(float[] made)
    {
        var kept = new short[made.Length];
        for (var i = 0; i < made.Length; i++)
            kept[i] = (short)MathF.Round(Math.Clamp(made[i], -1, 1) * FullScale);
        return kept;
    }
}
