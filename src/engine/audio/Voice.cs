namespace Holdout.Engine;

/// <summary>One play of a clip, as the mixer hears it.</summary>
internal struct Voice(SoundSource source, Sound sound, float pitch, bool loops)
{
    /// <summary>The share of its range within which a source is at full volume.</summary>
    private const float NearShare = 0.15f;

    /// <summary>How many units to the side a source must be to sound as far to that side as it can.</summary>
    private const float FullPanOffset = 18;

    private const float MostPan = 0.7f;

    private double position;
    private Vector2? lastGain;

    public readonly SoundSource Source => source;

    /// <summary>It fades out over the next block, as a cut would click.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Left and right.</summary>
    public readonly Vector2 Gain()
    {
        if (IsStopped || !(source.IsMusic || Mixer.EffectsAudible()))
            return default;
        if (source.Range <= 0 || SoundListener.Ears is not { } ears)
            return new(source.Volume);

        var offset = source.Node.Position - ears.Position;
        var nearness = 1 - Maths.Share(source.Range * NearShare, source.Range, offset.Length());
        var pan = Math.Clamp(offset.X / FullPanOffset, -1, 1) * MostPan;
        return new Vector2(MathF.Min(1, 1 - pan), MathF.Min(1, 1 + pan)) * (source.Volume * nearness * nearness);
    }

    /// <summary>Adds its next block. False once it is over.</summary>
    public bool MixInto(Span<Vector2> block)
    {
        if (!sound.IsMade)
            return !IsStopped;

        var samples = sound.Samples;
        var target = Gain();
        var gain = lastGain ?? target;
        var ramp = (target - gain) / block.Length;
        lastGain = target;
        for (var i = 0; i < block.Length; i++, gain += ramp, position += pitch)
        {
            if (position >= samples.Length)
            {
                if (!loops)
                    return false;
                position -= samples.Length;
            }
            var index = (int)position;
            float here = samples[index], next = samples[index + 1 < samples.Length ? index + 1 : 0];
            block[i] += gain * ((here + (next - here) * (float)(position - index)) / Sound.FullScale);
        }
        return !IsStopped;
    }
}
