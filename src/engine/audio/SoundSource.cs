namespace Holdout.Engine;

/// <summary>Plays a <see cref="Engine.Sound"/> at its node, or flat. Silent while it is inactive or disabled.</summary>
public sealed class SoundSource : Component
{
    public Sound? Sound;
    public float Volume = 1;
    public float Pitch = 1;

    /// <summary>Each play is off <see cref="Pitch"/> by up to this share.</summary>
    public float PitchSpread;

    /// <summary>The distance at which it can no longer be heard; 0 makes it flat.</summary>
    public float Range;

    public bool Loops;
    public bool IsMusic;
    public bool PlaysWhenSwitchedOn;

    private static readonly TweenChannel VolumeChannel = TweenChannel.Number<SoundSource>(source => source.Volume, (source, to) => source.Volume = to);

    private double endsAt;

    /// <summary>Follows the clip's length in real time, whether or not anybody hears it.</summary>
    public bool IsPlaying => Clock.RealElapsed + Clock.Slack < endsAt;

    /// <summary>From the start, also when it is playing.</summary>
    public void Play()
    {
        Stop();
        if (!IsRunning || Sound == null)
            return;
        endsAt = Loops ? double.PositiveInfinity : Clock.RealElapsed + Sound.Seconds / Pitch;
        Mixer.Begin(this, Sound, Loops);
    }

    /// <summary>Plays a clip once, on top of whatever this source is playing.</summary>
    public void PlayOnTop(Sound sound)
    {
        if (IsRunning)
            Mixer.Begin(this, sound, loops: false);
    }

    public void Stop()
    {
        endsAt = 0;
        Mixer.Silence(this);
    }

    public Tween TweenVolume(float to, float seconds) => VolumeChannel.Begin(this, to, seconds);

    protected override void Created()
    {
        if (Mixer.IsHeard)
            Sound?.Prepare();
    }

    protected override void SwitchedOn()
    {
        if (PlaysWhenSwitchedOn)
            Play();
    }

    protected override void SwitchedOff() => Stop();
}
