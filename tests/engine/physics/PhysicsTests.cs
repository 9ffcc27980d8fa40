/*
 * Exercises triggers, character bodies and ray queries in a small world built anew by each test.
 * Wall, Body and Probe place the pieces; Listener records each trigger entry as "+name" and each
 * exit as "-name", so a test moves things, ticks and compares the list. A tick is a sixtieth of a
 * second here, which the distances rely on. Trigger events arrive during ticks, whereas body.Walk
 * and the ray queries act at once.
 */
namespace Holdout.Tests;

public sealed class PhysicsTests : WorldTest
{
    [Fact]
    public void AFastShotMeetsThinThingsNearestFirstAndStopsWhenSwitchedOff()
    {
        // The walls are created farthest first, so hits reported in order of creation would fail
        // the test.
        Wall("third", new(0, 1, 2.5f), new(4, 2, 0.02f));
        Wall("second", new(0, 1, 1.5f), new(4, 2, 0.02f)).IsTrigger = true;
        Wall("first", new(0, 1, 0.5f), new(4, 2, 0.02f));
        // At 180 a second the shot covers 3 units in one tick, past three walls 0.02 thick, so
        // only a sweep along its path can meet them. HitsLeft 2 switches it off at the second, and
        // the third must stay unheard although the same step would have reached it.
        var shot = Probe(new(0, 1, 0), radius: 0.1f);
        (shot.Velocity, shot.HitsLeft) = (new(0, 0, 180), 2);

        Ticks(3);

        Assert.Equal(["+first", "+second"], shot.Heard);
    }

    [Fact]
    public void BothSidesHearOnceAndABodySwitchedOffHasLeft()
    {
        var zone = Probe(default, radius: 2);
        var body = Body("walker", new(5, 0, 0));
        var walker = body.Node.Add<Listener>();
        // The zone's radius is 2: 1 enters, 0.5 stays inside and must add nothing, 5 leaves, and
        // the last 1 enters again.
        foreach (var x in new[] { 1, 0.5f, 5, 1 })
        {
            body.Node.Position = new(x, 0, 0);
            Ticks(2);
        }
        body.Enabled = false;
        // Switching the body off reports nothing by itself; the exit follows in the next tick. The
        // zone hears it, but the walker does not hear its own removal.
        Assert.Equal(3, zone.Heard.Count);
        Ticks();

        Assert.Equal(["+walker", "-walker", "+walker", "-walker"], zone.Heard);
        Assert.Equal(["+probe", "-probe", "+probe"], walker.Heard);
    }

    [Fact]
    public void AReusedTriggerEntersAfreshAndIsNotSweptFromItsOldPlace()
    {
        Wall("between", new(0, 1, 2), new(4, 2, 0.5f));
        Wall("target", new(0, 1, 4), Vector3.One);
        var shot = Probe(new(0, 1, 0), radius: 0.2f);
        Ticks();
        for (var use = 0; use < 2; use++)
        {
            // Off and on again between ticks must make the trigger forget both its contacts and
            // its last position. A kept position would sweep it from z 0 to 4 through "between";
            // kept contacts would swallow the second "+target".
            shot.Node.Active = false;
            shot.Node.Active = true;
            shot.Node.Position = new(0, 1, 4);
            Ticks(2);
        }

        Assert.Equal(["+target", "+target"], shot.Heard);
    }

    [Fact]
    public void ATriggerOnATiltedBoneFollowsItsAncestors()
    {
        Body("victim", new(2.5f, 0, 0));
        var arm = new Node("arm") { Position = new(0, 1.4f, 0) };
        var blade = new Node("blade", arm) { LocalAngles = new(15, 0, 40) };
        blade.Add(new BoxCollider { Centre = new(0, 0, 1.5f), Size = new(0.2f, 0.2f, 3), IsTrigger = true, BodiesOnly = true });
        var listener = blade.Add<Listener>();
        Wall("ignored", new(1, 1, 1), Vector3.One);
        // The yaw takes 0, 60, 120 and 180 degrees, with the victim at 90. At 60 and at 120 it is
        // 2.5 * sin 30° = 1.25 off the blade's line, beyond its radius of 0.5, so the contact has
        // to be found between two ticks.
        for (var yaw = 0; yaw <= 180; yaw += 60)
        {
            arm.Angles = new(0, yaw, 0);
            Ticks();
        }

        Assert.Equal(["+victim", "-victim"], listener.Heard);
    }

    [Fact]
    public void AMarkerThatMeetsOnlyTriggersHearsAMovingBandAndOneSwitchedOnOverItButNoBody()
    {
        var marker = new Node("marker").Add(new BallCollider { Radius = 0.2f, IsTrigger = true, TriggersOnly = true }).Node.Add<Listener>();
        var band = Probe(new(-3, 0, 0), radius: 0.5f);
        band.Node.Name = "band";
        var body = Body("walker", new(0, 0, 3));
        Ticks();

        // Six units in one second carry the band from x -3 to 3, over the marker and out again.
        // The walker comes to the marker only afterwards, so the band never meets it.
        band.Velocity = new(6, 0, 0);
        Seconds(1);
        band.Velocity = default;
        body.Node.Position = default;
        Ticks(2);
        // The lamp is created already overlapping the marker, which has to count as an entry
        // without any movement.
        var lamp = Probe(new(0, 0, 0.3f), radius: 0.3f);
        lamp.Node.Name = "lamp";
        Ticks(2);
        marker.Node.Position = new(0, 0, 5);
        Ticks(2);

        Assert.Equal(["+band", "-band", "+lamp", "-lamp"], marker.Heard);
        Assert.Equal(["+marker", "-marker"], band.Heard);
    }

    [Fact]
    public void ABodySlidesAlongAWallStepsOverAKerbAndStopsInACorner()
    {
        Wall("north", new(0, 1, 2), new(40, 2, 0.1f));
        Wall("east", new(6, 1, 0), new(40, 2, 0.1f)).Node.Angles = new(0, 90, 0);
        Wall("kerb", new(3, 0.1f, 0), new(1, 0.2f, 10));
        var body = Body("walker", new(0, 0.165f, 0));

        // After 60 steps x is 4, so neither the wall nor the kerb has slowed the sideways motion.
        // The wall's near face is at 1.95, and a radius of 0.5 leaves z at 1.45. The height is
        // back at 0 behind the kerb.
        Walk(body, new(4, 0, 50), 60);
        Assert.Equal(0, Vector3.Distance(new(4, 0, 1.45f), body.Node.Position), 0.01f);
        Walk(body, new(50, 0, 50), 30);
        Assert.Equal(0, Vector3.Distance(new(5.45f, 0, 1.45f), body.Node.Position), 0.01f);
    }

    [Fact]
    public void BodiesBornOnOnePointComeApartAndThenBlockEachOther()
    {
        var bodies = Enumerable.Range(0, 4).Select(i => Body($"body {i}", default)).ToArray();
        Seconds(2);
        Assert.All(bodies, a => Assert.DoesNotContain(bodies, b => a != b && a.Shape.Overlaps(b.Shape)));

        (bodies[0].Node.Position, bodies[1].Node.Position) = (new(10, 0, 0), new(13, 0, 0));
        Walk(bodies[0], new(6, 0, 0), 60);
        // Unhindered it would reach 16. It stops at 13 less two radii of 0.5, so the standing body
        // was not pushed along either.
        Assert.Equal(12, bodies[0].Node.Position.X, 0.01f);
    }

    [Fact]
    public void RaysSkipTriggersOtherLayersAndWhatTheyStartIn()
    {
        Body("shooter", default);
        Probe(new(0, 1, 3), radius: 1);
        Body("masked", new(0, 0, 6)).Node.Layer = 9;
        var wall = Wall("wall", new(0, 1, 50), new(2, 2, 2));
        // Moved without a tick afterwards, so the queries below must see the new place: the near
        // face is then at z 19.
        wall.Node.Position = new(0, 1, 20);

        // The ray starts inside the shooter and crosses the trigger at z 3; it must pass both and
        // report the body on layer 9.
        Assert.True(Physics.Ray(Vector3.Up, Vector3.Forward, 30, out var hit));
        Assert.Equal(("masked", 5.5f), (hit.Collider.Node.Name, hit.Distance));
        Assert.True(Physics.Ray(Vector3.Up, Vector3.Forward, 30, out hit, ~Layers.Mask(9)));
        Assert.Equal(new RayHit(wall, new(0, 1, 19), -Vector3.Forward, 19), hit);
        Assert.False(Physics.Ray(Vector3.Up, Vector3.Forward, 18.9f, out _, ~Layers.Mask(9)));
        Assert.False(Physics.Ray(Vector3.Up * 2.5f, Vector3.Forward, 30, out _));

        List<Collider> found = [];
        // The sphere reaches to z 5.6 and the masked body begins at 5.5, so it is found by its
        // edge while its centre lies outside.
        Physics.Within(new(0, 1, 3), 2.6f, found, Layers.Mask(9));
        Assert.Equal("masked", Assert.Single(found).Node.Name);
    }

    [Fact]
    public void ACrowdedStepAllocatesNothing()
    {
        var dice = new Dice(1);
        for (var i = 0; i < 3000; i++)
            Wall("prop", new(dice.Spread(100), 1, dice.Spread(100)), Vector3.One);
        var bodies = Enumerable.Range(0, 200).Select(_ => Body("walker", new(dice.Spread(100), 0, dice.Spread(100)))).ToArray();
        foreach (var body in bodies)
            new Node("sensor", body.Node).Add(new BallCollider { Radius = 1, IsTrigger = true });
        // Warms up, so that lists and cells have grown before the measurement. The heading turns
        // 7.2 degrees a step, a full circle in 50 steps, so the bodies stay near their places and
        // the measured 100 steps mostly revisit known cells.
        Pace(600);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Pace(100);

        // A cell that a body enters for the first time still grows.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 20_000);

        void Pace(int steps)
        {
            for (var step = 0; step < steps; step++)
            {
                foreach (var body in bodies)
                    body.Walk(Vector3.FromYaw(step * 7.2f) * 6);
                World.Tick();
            }
        }
    }

    /// <summary>
    /// Moves the body directly without ticking the world, so no trigger events or other components'
    /// steps take part.
    /// </summary>
    private static void Walk(CharacterBody body, Vector3 velocity, int steps)
    {
        for (var i = 0; i < steps; i++)
            body.Walk(velocity);
    }

    private static BoxCollider Wall(string name, Vector3 at, Vector3 size) => new Node(name) { Position = at }.Add(new BoxCollider { Size = size });

    private static CharacterBody Body(string name, Vector3 at) => new Node(name) { Position = at }.Add<CharacterBody>();

    private static Listener Probe(Vector3 at, float radius) =>
        new Node("probe") { Position = at }.Add(new BallCollider { Radius = radius, IsTrigger = true }).Node.Add<Listener>();

    private sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];
        public Vector3 Velocity { get; set; }
        public int HitsLeft { get; set; } = int.MaxValue;

        protected override void FixedStep() => Node.Position += Velocity * Clock.Delta;

        protected override void TriggerEntered(Collider other)
        {
            Heard.Add($"+{other.Node.Name}");
            // Switches the node off inside the callback once the allowance is used up: with
            // HitsLeft 2 the first entry leaves 1 and the second 0.
            Node.Active = --HitsLeft > 0;
        }

        protected override void TriggerExited(Collider other) => Heard.Add($"-{other.Node.Name}");
    }
}
