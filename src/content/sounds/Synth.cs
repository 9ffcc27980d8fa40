/*
 * Renders tones to samples in memory. Clip fixes the length at once but puts the work in a
 * function given to the Sound: Render lets Play add each tone into one buffer, WithRoom adds
 * echoes, and Normalised scales the result last, so that the echoes count towards the peak. Play
 * updates pitch, envelope and filter once a block and runs the oscillator, drive, filter and level
 * for each sample.
 */
namespace Holdout.Content;

/// <summary>Turns <see cref="Tone"/>s into samples.</summary>
public static class Synth
{
    private const float Rate = Sound.SampleRate;
    private const float Peak = 0.9f;
    private const float FadeSeconds = 0.012f;
    private const float RoomSeconds = 0.45f;

    /// <summary>Glides and envelopes are worked out once in this many samples.</summary>
    private const int Block = 16;

    /// <summary>
    /// Unequal delays keep the first echoes apart, at about 30, 41, 53 and 72 ms.
    /// </summary>
    private static readonly float[] EchoSeconds = [0.0297f, 0.0411f, 0.0533f, 0.0719f];

    /// <summary>A clip at full level. <paramref name="room"/> is how much of it comes back from the walls, 0..1.</summary>
    public static Sound Clip(string name, Tone[] tones, float room = 0)
    {
        // The clip ends with its latest tone, plus room for the echoes to die: World_Crows ends at
        // 0.42 + 0.24 = 0.66 s and so lasts 1.11 s.
        var seconds = tones.Max(tone => tone.End) + (room > 0 ? RoomSeconds : 0);
        return new(name, seconds, () => Normalised(WithRoom(Render(tones, seconds), room)));
    }

    public static float[] Render(Tone[] tones, float seconds)
    {
        // The extra sample makes up for rounding down. No tone may start beyond the given seconds,
        // or AsSpan throws.
        var samples = new float[(int)(seconds * Rate) + 1];
        var noise = new Dice(samples.Length);
        foreach (var tone in tones)
            Play(tone, samples.AsSpan((int)(tone.Start * Rate)), noise);
        return samples;
    }

    public static float[] Normalised(float[] samples)
    {
        // Works in place. A mix that peaks at 1.8 gets a gain of 0.5, so stacked layers cannot
        // exceed 0.9.
        var gain = Peak / samples.Max(MathF.Abs);
        foreach (ref var sample in samples.AsSpan())
            sample *= gain;
        return samples;
    }

    /// <summary>Adds dull, fading echoes.</summary>
    public static float[] WithRoom(float[] dry, float room)
    {
        if (room <= 0)
            return dry;
        var wet = (float[])dry.Clone();
        foreach (var seconds in EchoSeconds)
        {
            // A ring buffer: the slot at i still holds what was written one delay earlier, so it
            // must be read before it is overwritten below.
            var line = new float[(int)(seconds * Rate)];
            // Chosen so that each line falls to 0.004 of its level after RoomSeconds, whatever its
            // delay: about 0.69 per pass for the shortest and 0.41 for the longest.
            var feedback = MathF.Pow(0.004f, seconds / RoomSeconds);
            var dulled = 0f;
            for (var i = 0; i < dry.Length; i++)
            {
                ref var echo = ref line[i % line.Length];
                // Moving only 30% of the way to each new value is a low-pass, and as the result is
                // fed back, every repeat is duller than the last.
                dulled += (echo - dulled) * 0.3f;
                wet[i] += dulled * room / 2;
                echo = dry[i] + dulled * feedback;
            }
        }
        return wet;
    }

    private static void Play(in Tone tone, Span<float> samples, Dice noise)
    {
        var count = Math.Min(samples.Length, (int)(tone.Seconds * Rate));
        float phase = 0, step = 0, level = 0, ramp = 0;
        var filter = new StateFilter();
        for (var i = 0; i < count; i++, level += ramp)
        {
            if (i % Block == 0)
            {
                var (time, share) = (i / Rate, (float)i / count);
                step = Glide(tone.Hertz, tone.EndHertz, share) * (1 + tone.VibratoDepth * MathF.Sin(MathF.Tau * tone.VibratoHertz * time)) / Rate;
                // Aims at the level one block ahead and gets there in equal steps, which avoids a
                // click at block borders.
                ramp = (Level(tone, time + Block / Rate) - level) / Block;
                filter.Tune(Glide(tone.Cutoff, tone.EndCutoff, share), tone.Resonance);
            }

            phase += step;
            // Keeps the phase within 0..1, as the wave formulas below expect.
            phase -= MathF.Floor(phase);
            // The square is one saw minus another half a cycle away: at phase 0.25 it is -0.5 -
            // 0.5 = -1, at 0.75 it is 1.
            var value = tone.Wave switch
            {
                Wave.Sine => MathF.Sin(MathF.Tau * phase),
                Wave.Triangle => 1 - 4 * MathF.Abs(phase - 0.5f),
                Wave.Saw => Saw(phase, step),
                Wave.Square => Saw(phase, step) - Saw((phase + 0.5f) % 1, step),
                _ => noise.Spread(1),
            };
            if (tone.Drive > 0)
                value = MathF.Tanh(value * tone.Drive);
            samples[i] += filter.Pass(value, tone.Filter) * level;
        }
    }

    /// <summary>
    /// Glides by equal ratios, as pitch is heard: from 110 to 440 the halfway point is 220. An end
    /// of 0 means no glide.
    /// </summary>
    private static float Glide(float from, float to, float share) => to > 0 ? from * MathF.Pow(to / from, share) : from;

    private static float Level(in Tone tone, float time)
    {
        // The closing fade applies whatever the decay, so a held tone does not end in a click.
        var edges = Maths.Unit(time / tone.Attack) * Maths.Unit((tone.Seconds - time) / FadeSeconds);
        // Swings between 1 and 0.2, so a fluttering tone never falls quite silent.
        var flutter = tone.FlutterHertz > 0 ? 0.6f + 0.4f * MathF.Cos(MathF.Tau * tone.FlutterHertz * time) : 1;
        return tone.Gain * edges * flutter * MathF.Exp(-tone.Decay * Maths.Share(tone.Attack, tone.Seconds, time));
    }

    // The jump is rounded over a sample on each side, or high notes would alias.
    private static float Saw(float phase, float step)
    {
        // Distance from the jump in samples. With step 0.1, phase 0.05 is half a sample past it,
        // and -0.9 is lifted to -0.65.
        var fromJump = phase < 0.5f ? phase / step : (phase - 1) / step;
        var near = MathF.Max(0, 1 - MathF.Abs(fromJump));
        return 2 * phase - 1 + MathF.CopySign(near * near, fromJump);
    }

    /// <summary>A two-pole state-variable filter that stays stable while its cut-off sweeps.</summary>
    private struct StateFilter
    {
        private float slope;
        private float damping;
        private float bandState;
        private float lowState;

        /// <summary>
        /// Must run before the first Pass; Play does so at sample 0. It leaves the two states
        /// alone, so a sweep goes on without a break.
        /// </summary>
        public void Tune(float cutoff, float resonance) => (slope, damping) = (MathF.Tan(MathF.PI * cutoff / Rate), 1 / resonance);

        public float Pass(float input, Filter kind)
        {
            if (kind == Filter.None)
                return input;
            // Solves for the new band value with the feedback of this same sample included, which
            // is what keeps the sweep stable.
            var band = (bandState + slope * (input - lowState)) / (1 + slope * (slope + damping));
            var low = lowState + slope * band;
            (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
            return kind == Filter.Low ? low : kind == Filter.Band ? band : input - damping * band - low;
        }
    }
}
