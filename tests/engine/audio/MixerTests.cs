/*
 * Checks that playing keeps time by world ticks without a device, and that the mix is panned,
 * limited and silenced by the option.
 */
namespace Holdout.Tests;

public sealed class MixerTests : WorldTest
{
    private static readonly Sound Drone = new("drone", 0.5f, () => [.. Enumerable.Repeat(0.8f, Sound.SampleRate / 2)]);

    public override void Dispose()
    {
        // The flag is static and would carry over into later tests.
        Mixer.IsHeard = false;
        base.Dispose();
    }

    [Fact]
    public void PlayingFollowsTheClipWithNoDeviceAndMakesNoSamples()
    {
        var source = Source(default);
        // The maker throws, so passing proves it was not called; half a second ends on tick 30.
        source.Sound = new("unheard", 0.5f, () => throw new InvalidOperationException());
        source.Play();
        Ticks(29);
        Assert.True(source.IsPlaying);
        Ticks();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void TheMixPansNeverClipsAndObeysTheSoundOption()
    {
        Mixer.IsHeard = Drone.Samples.Length > 0;
        new Node("ears").Add<SoundListener>();
        for (var i = 0; i < 10; i++)
            Source(new(6, 0, 0)).Play();
        var block = new float[512];

        Mixer.Mix(block);
        Assert.InRange(block.Max(), 0.5f, 0.96f);
        // The block ends with a left and a right sample, and the sources lie to the right.
        Assert.True(block[^1] > block[^2]);

        Mixer.EffectsAudible = () => false;
        Mixer.Mix(block);
        // Only the second block after the switch has to be silent.
        Mixer.Mix(block);
        Assert.Equal(0, block.Max());
    }

    private static SoundSource Source(Vector3 at) => new Node("source") { Position = at }.Add(new SoundSource { Sound = Drone, Range = 40 });
}
