using System.Runtime.InteropServices;

namespace Holdout.Engine;

/// <summary>Turns the playing sources into stereo samples. It only reads the tree, on the main thread.</summary>
public static class Mixer
{
    private const int MostEffects = 40;
    private const float Ceiling = 0.95f;

    /// <summary>The share of the way back to full volume that the limiter makes in one sample: about a quarter second in all.</summary>
    private const float Recovery = 1e-4f;

    private static readonly List<Voice> Voices = [];
    private static readonly Dice Detuning = new(1);
    private static float headroom = 1;

    static Mixer() => Statics.OnReset(() =>
    {
        Voices.Clear();
        EffectsAudible = static () => true;
    });

    /// <summary>Set by whoever has a sound device and calls <see cref="Mix"/>. Until then playing a sound costs nothing.</summary>
    public static bool IsHeard { get; set; }

    /// <summary>The player's sound option, which holds for every source that is not music.</summary>
    public static Func<bool> EffectsAudible { get; set; } = static () => true;

    /// <summary>Fills interleaved left and right samples at <see cref="Sound.SampleRate"/>. They never reach full scale.</summary>
    public static void Mix(Span<float> stereo)
    {
        var block = MemoryMarshal.Cast<float, Vector2>(stereo);
        if (block.IsEmpty)
            return;
        block.Clear();
        for (var i = Voices.Count - 1; i >= 0; i--)
        {
            if (!CollectionsMarshal.AsSpan(Voices)[i].MixInto(block))
                Voices.RemoveAt(i);
        }

        foreach (ref var frame in block)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            headroom = MathF.Min(headroom + (1 - headroom) * Recovery, Ceiling / MathF.Max(peak, Ceiling));
            frame *= headroom;
        }
    }

    internal static void Begin(SoundSource source, Sound sound, bool loops)
    {
        if (!IsHeard)
            return;
        var voice = new Voice(source, sound, source.Pitch * (1 + Detuning.Spread(source.PitchSpread)), loops);
        if (!loops && (Voices.Count >= MostEffects || voice.Gain() == default))
            return;
        sound.Prepare();
        Voices.Add(voice);
    }

    internal static void Silence(SoundSource source)
    {
        foreach (ref var voice in CollectionsMarshal.AsSpan(Voices))
            voice.IsStopped |= voice.Source == source;
    }
}
