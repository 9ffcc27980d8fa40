/*
 * Checks scenery and effect components by letting simulated time run and then reading the state of
 * their nodes. Each test builds its nodes in the world that WorldTest provides, gives the
 * component short times, and steps with Seconds or Ticks before it asserts. The expected figures
 * are worked out from those times and speeds, so whoever changes a wait has to work out the result
 * again.
 */
namespace Holdout.Tests;

public sealed class SceneryTests : WorldTest
{
    private static readonly Vector3 Outside = new(20, 0, 0);

    /// <summary>
    /// The box reaches 4 from its centre, so fighters at 1 and -1 stand inside and 20 is outside.
    /// The last visit lasts only 0.1 s; the half second after it gives a hiding that is still
    /// pending the time to show itself.
    /// </summary>
    [Fact]
    public void A_roof_stays_away_until_the_last_fighter_has_left_and_is_not_hidden_over_nobody()
    {
        var (shelter, roof) = (new Node("Shelter"), new Node("Roof"));
        shelter.Add(new BoxCollider { Size = new(8), IsTrigger = true });
        shelter.Add(new WuDingController { wuding = roof });
        var (first, second) = (Fighter(Vector3.UnitX), Fighter(-Vector3.UnitX));
        Seconds(0.5f);

        first.Position = Outside;
        Seconds(0.5f);
        Assert.False(roof.Active);
        second.Position = -Outside;
        Seconds(0.1f);
        Assert.True(roof.Active);

        first.Position = default;
        Seconds(0.1f);
        first.Position = Outside;
        Seconds(0.5f);
        Assert.True(roof.Active);
    }

    [Fact]
    public void A_spinner_turns_for_its_time_and_is_put_back_when_switched_off()
    {
        var node = new Node("Fan");
        node.Add(new YRotate { RotationSpeedY = 9, delayTime = 0.5f, lifeTime = 1 });

        // Three seconds outlast the delay of 0.5 and the life of 1, so the angle read is where the
        // turning ended.
        Seconds(3);
        Assert.Equal(90, node.Angles.Y, 1f);
        node.Active = false;
        Assert.Equal(0, node.Angles.Y);
    }

    [Fact]
    public void A_turntable_waits_to_be_started_and_can_be_turned_back()
    {
        var table = new Node("Table") { Angles = new(0, 90, 0) }.Add(new ObjectRotate { AutoRotate = false });
        Seconds(1);
        table.OpenRotate();
        Seconds(2);
        table.CloseRotate();
        Seconds(1);
        // From 90 to 60 in the two open seconds is 15 degrees a second backwards; the second
        // before and the one after add nothing.
        Assert.Equal(60, table.Node.Angles.Y, 0.1f);

        // At 15 degrees a second, 0.6 s would win back only 9 of the 30 degrees, so the return has
        // to be faster than the turning.
        table.RestStartAngle();
        Seconds(0.6f);
        Assert.Equal(90, table.Node.Angles.Y, 0.1f);
    }

    [Fact]
    public void A_weapon_on_show_turns_by_itself_except_while_it_is_dragged()
    {
        var model = new Node("_WeaponModelPos");
        var view = new Node("View").Add<WeaponRotate>();
        Seconds(1);
        Assert.Equal(50, model.Angles.Y, 1f);

        view.Pressed(new() { Position = new(100, 0) });
        view.Dragged(new() { Position = new(120, 0) });
        Seconds(1);
        // Dragging by 20 took 10 degrees off the 50, and the second spent dragging added none.
        // Once the drag ends, a second adds 50 again: 40 + 50 = 90.
        Assert.Equal(40, model.Angles.Y, 1f);
        view.DragEnded(new());
        Seconds(1);
        Assert.Equal(90, model.Angles.Y, 1f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_flickering_light_dips_and_comes_back(bool isFire)
    {
        var light = new Node("Lamp").Add(new Light { Intensity = 2 });
        light.Node.Add(new LightFlicker { interval = 5, speed = 0.1f, value = 0.5f, isFire = isFire });
        var dimmest = light.Intensity;

        for (var tick = 0; tick < 54 * Clock.TicksPerSecond; tick++)
        {
            // Single ticks, since a dip could come and go unseen within a longer wait.
            Ticks();
            dimmest = MathF.Min(dimmest, light.Intensity);
        }

        Assert.Equal(0.5f, dimmest, 0.05f);
        Assert.Equal(2, light.Intensity, 0.001f);
    }

    [Fact]
    public void A_beam_scrolls_in_steps_and_switches_itself_off()
    {
        var node = new Node("Beam") { Active = false };
        var beam = node.Add(new TowerEffect { line = node.Add<LineView>(), effect2 = new("Spark"), times = 3, time = 0.1f, offsetY = 0.25f });

        beam.Open(new("From"), new("To") { Position = Outside });
        Seconds(0.25f);
        // Two steps of 0.1 s fit into 0.25 s, so Y is 2 * 0.25. The third is due before 0.35 s and
        // is the last.
        Assert.Equal((true, new Vector2(1, 0.5f), Outside), (node.Active, beam.line.TextureOffset, beam.line.Points[1]));
        Seconds(0.1f);
        Assert.False(node.Active);
    }

    [Fact]
    public void After_images_are_made_within_their_window_and_go_when_switched_off()
    {
        var figure = new Node("Figure");
        figure.Add(new MeshView { Mesh = MeshBuilder.Describe(mesh => mesh.Box((0, 0, 0), (1, 1, 1), Colour.White)) }).Bind(figure);
        var trail = new Node("Trail", figure).Add(new CanYing { startTime = 0.2f, endTime = 0.7f, cyMaterial = [Colour.Blue] });

        Seconds(0.2f);
        Assert.Empty(World.All<FadInout>());
        Seconds(1);
        // Half a second of window, and an image on each step that is more than 0.1 s after the last: the 1st, 8th ... 29th.
        Assert.Equal(5, World.All<FadInout>().Count);
        // The five images have outlived the window's end at 0.7 s, so it is the switching off that
        // removes them.
        trail.Node.Active = false;
        Ticks();
        Assert.Empty(World.All<FadInout>());
    }

    private static Node Fighter(Vector3 at) => new Node("Fighter") { Tag = Define.T_Player, Position = at }.Add<CharacterBody>().Node;
}
