namespace Holdout.Content;

public enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
}

public enum Filter
{
    None,
    Low,
    Band,
    High,
}

/// <summary>One layer of a sound: an oscillator through a filter and an envelope. Pitches glide from their first value to their second.</summary>
public readonly record struct Tone(Wave Wave, float Seconds, float Gain, float Hertz = 0, float EndHertz = 0)
{
    public float Start { get; init; }

    public float Attack { get; init; } = 0.002f;

    /// <summary>How sharply it dies away: 0 holds to the end, 8 is a click.</summary>
    public float Decay { get; init; } = 4;

    public Filter Filter { get; init; }

    public float Cutoff { get; init; }

    public float EndCutoff { get; init; }

    public float Resonance { get; init; } = 0.8f;

    public float VibratoHertz { get; init; }

    public float VibratoDepth { get; init; }

    public float FlutterHertz { get; init; }

    /// <summary>Above 0 the wave is overdriven before the filter.</summary>
    public float Drive { get; init; }

    public float End => Start + Seconds;

    public static Tone Hiss(float seconds, float gain) => new(Wave.Noise, seconds, gain);

    public static Tone Sine(float seconds, float gain, float hertz, float endHertz = 0) => new(Wave.Sine, seconds, gain, hertz, endHertz);

    public static Tone Soft(float seconds, float gain, float hertz, float endHertz = 0) => new(Wave.Triangle, seconds, gain, hertz, endHertz);

    public static Tone Buzz(float seconds, float gain, float hertz, float endHertz = 0) => new(Wave.Saw, seconds, gain, hertz, endHertz);

    public static Tone Reed(float seconds, float gain, float hertz, float endHertz = 0) => new(Wave.Square, seconds, gain, hertz, endHertz);

    public Tone At(float seconds) => this with { Start = Start + seconds };

    public Tone Shaped(float attack, float decay) => this with { Attack = attack, Decay = decay };

    public Tone Low(float cutoff, float endCutoff = 0, float resonance = 0.8f) => Filtered(Filter.Low, cutoff, endCutoff, resonance);

    public Tone Band(float cutoff, float endCutoff = 0, float resonance = 2) => Filtered(Filter.Band, cutoff, endCutoff, resonance);

    public Tone High(float cutoff, float endCutoff = 0) => Filtered(Filter.High, cutoff, endCutoff, 0.8f);

    public Tone Vibrato(float hertz, float depth) => this with { VibratoHertz = hertz, VibratoDepth = depth };

    /// <summary>Chops the volume this many times a second: a rattle, a growl, a crackle.</summary>
    public Tone Flutter(float hertz) => this with { FlutterHertz = hertz };

    public Tone Driven(float drive) => this with { Drive = drive };

    private Tone Filtered(Filter filter, float cutoff, float endCutoff, float resonance) =>
        this with { Filter = filter, Cutoff = cutoff, EndCutoff = endCutoff, Resonance = resonance };
}
