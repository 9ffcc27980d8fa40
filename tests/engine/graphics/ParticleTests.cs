/*
 * Ticks the world and collects an emitter's living particles, to check when they are born, how
 * long they last and whether they follow the node.
 */
namespace Holdout.Tests;

public sealed class ParticleTests : WorldTest
{
    [Fact]
    public void ABurstWaitsForItsDelayLivesItsTimeAndReplaysOnActivation()
    {
        var emitter = Emitter(new() { Burst = 5, Delay = 0.5f, Life = 1 });
        List<int> counts = [];
        // Looks at 0.4, 0.6 and 1.6 s: before the burst at 0.5 s, during its life, and after its
        // end at 1.5 s.
        foreach (var seconds in (float[])[0.4f, 0.2f, 1])
        {
            Seconds(seconds);
            counts.Add(Alive(emitter).Count);
        }
        emitter.Node.Active = false;
        emitter.Node.Active = true;
        Seconds(0.6f);

        Assert.Equal([0, 5, 0, 5], [.. counts, Alive(emitter).Count]);
    }

    [Fact]
    public void AStoppedStreamLetsWhatIsInTheAirLiveOn()
    {
        var emitter = Emitter(new() { Rate = 10, Life = 1 });
        // Ten births a second, each living a second, keep ten alive. The odd 0.05 s puts the count
        // between two births, where rounding cannot tip it.
        Seconds(30.05f);
        Assert.Equal(10, Alive(emitter).Count);

        emitter.Stop();
        Seconds(0.5f);
        Assert.Equal(5, Alive(emitter).Count);
        Seconds(0.5f);
        Assert.Empty(Alive(emitter));
    }

    [Theory]
    [InlineData(true, 30)]
    [InlineData(false, 60)]
    public void OnlyWhatIsLeftBehindStaysWhereItWasBorn(bool leftBehind, float x)
    {
        var emitter = Emitter(new() { Burst = 1, Delay = 0.5f, LeftBehind = leftBehind });
        for (var tick = 1; tick <= 60; tick++)
        {
            // The node stands at x = tick, so the burst at 0.5 s is born at 30; a particle that
            // follows has reached 60 by the end.
            emitter.Node.Position = Vector3.Right * tick;
            Ticks();
        }
        Assert.Equal(x, Alive(emitter).Single().Position.X, 0.01f);
    }

    private static ParticleEmitter Emitter(ParticleStyle style) => new Node("Effect").Add(new ParticleEmitter { Styles = [style] });

    private static List<Particle> Alive(ParticleEmitter emitter)
    {
        List<Particle> particles = [];
        emitter.Collect(Clock.Now, emitter.Node.WorldMatrix, particles);
        return particles;
    }
}
