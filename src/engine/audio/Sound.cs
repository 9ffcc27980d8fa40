namespace Holdout.Engine;

/// <summary>A mono clip. Its length is known at once; its samples are made only when somebody is to hear them.</summary>
public sealed class Sound(string name, float seconds, Func<float[]> make)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(make);
    private int isOrdered;

    public string Name => name;

    public float Seconds => seconds;

    public bool IsMade => samples.IsValueCreated;

    /// <summary>Makes them if need be, which can take a while.</summary>
    public float[] Samples => samples.Value;

    /// <summary>Has the samples made off the main thread.</summary>
    public void Prepare()
    {
        if (Interlocked.Exchange(ref isOrdered, 1) == 0)
            Task.Run(() => Samples);
    }
}
