namespace Holdout.Tests;

public sealed class SoundTests
{
    [Fact]
    public void NoSoundIsSilentOrClipsAndEachIsAsLongAsItSays()
    {
        Parallel.ForEach(Sfx.All.Concat(Music.All), sound =>
        {
            var samples = sound.Samples;
            var loudness = Math.Sqrt(samples.Average(sample => sample * sample));
            Assert.True(loudness > 0.03 && samples.Max(MathF.Abs) < 1, $"{sound.Name} has loudness {loudness}.");
            Assert.Equal(sound.Seconds, (float)samples.Length / Sound.SampleRate, 0.001f);
        });
        Assert.All(Music.All, piece => Assert.True(piece.Seconds >= 30));
    }
}
