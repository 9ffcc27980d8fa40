/*
 * Checks the samples of each sound effect and piece of music for loudness, clipping and stated
 * length, in parallel since no sound depends on another.
 */
namespace Holdout.Tests;

public sealed class SoundTests
{
    [Fact]
    public void NoSoundIsSilentOrClipsAndEachIsAsLongAsItSays()
    {
        Parallel.ForEach(Sfx.All.Concat(Music.All), sound =>
        {
            var samples = sound.Samples;
            // The root mean square of the samples, as a share of full scale.
            var loudness = Math.Sqrt(samples.Average(sample => (double)sample * sample)) / Sound.FullScale;

            // What clips is cut to full scale as it is kept.
            Assert.True(loudness > 0.03 && samples.Max(sample => Math.Abs((int)sample)) < Sound.FullScale, $"{sound.Name} has loudness {loudness}.");
            Assert.Equal(sound.Seconds, (float)samples.Length / Sound.SampleRate, 0.001f);
        });
        Assert.All(Music.All, piece => Assert.True(piece.Seconds >= 30));
    }
}
