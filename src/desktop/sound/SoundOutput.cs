using SDL;
using static SDL.SDL3;

namespace Holdout.Desktop;

/// <summary>Keeps the sound device fed from the mixer. Without a device the game plays on in silence.</summary>
public sealed unsafe class SoundOutput : IDisposable
{
    private const int Channels = 2;

    /// <summary>How far the mix runs ahead, in seconds: the least on a fast machine, more when frames are slow.</summary>
    private const float LeastLead = 0.05f;

    private const float MostLead = 0.25f;

    private readonly float[] block = new float[(int)(MostLead * Sound.SampleRate) * Channels];
    private readonly SDL_AudioStream* stream;
    private float lead = LeastLead;

    public SoundOutput()
    {
        // Asked for a card that is not there, the kernel's sound library fills the terminal with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio"u8);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = Sound.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        Mixer.IsHeard = stream != null && SDL_ResumeAudioStreamDevice(stream);
        if (!Mixer.IsHeard)
            Log.Info("There is no sound device; playing in silence.");
    }

    public void Feed(float frameSeconds)
    {
        if (!Mixer.IsHeard)
            return;
        lead = Math.Clamp(MathF.Max(lead * 0.99f, 2.5f * frameSeconds), LeastLead, MostLead);
        var missing = (int)(lead * Sound.SampleRate) * Channels - SDL_GetAudioStreamQueued(stream) / sizeof(float);
        if (missing <= 0)
            return;
        Mixer.Mix(block.AsSpan(0, missing));
        fixed (float* samples = block)
            SDL_PutAudioStreamData(stream, (nint)samples, missing * sizeof(float));
    }

    public void Dispose()
    {
        Mixer.IsHeard = false;
        if (stream != null)
            SDL_DestroyAudioStream(stream);
    }
}
