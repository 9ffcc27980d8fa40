/*
 * Checks how the battle, story and parachute cameras move, and how the clock labels its hours. The
 * tests place nodes in the world, let simulated time pass and measure the camera against
 * CameraRigs.Offset or fixed positions. The battle tests start from EnterArena, while the story
 * and parachute tests boot the game and build their rigs themselves.
 */
namespace Holdout.Tests;

public sealed class CameraTests : ArenaTest
{
    [Fact]
    public void The_camera_rises_over_a_wall_that_hides_the_player_and_comes_back()
    {
        EnterArena();
        var wall = new Node("Tower") { Layer = GameLayers.CameraMask, Position = new(0, 0, -3) };
        wall.Add(new BoxCollider { Size = new(10, 14, 1) });
        Seconds(3);
        // Offset.Z is negative, so with an offset of -10 the camera would have to lie between -5.5
        // and -1, well inside its usual distance.
        Assert.InRange(Camera.Main!.Node.Position.Z, CameraRigs.Offset.Z * 0.55f, -1);

        wall.Active = false;
        Seconds(3);
        Assert.Equal(0, Vector3.Distance(Me.Node.Position + CameraRigs.Offset, Camera.Main.Node.Position), 0.01f);
    }

    [Theory]
    [InlineData(50, 0)]
    [InlineData(0, 50)]
    [InlineData(0, -50)]
    public void The_camera_holds_its_tilt_on_the_way_to_a_player_who_appears_far_off(float x, float z)
    {
        EnterArena();
        Seconds(2);
        var camera = Camera.Main!.Node;
        var tilt = camera.Angles.X;

        Me.Node.Position = new(x, 0, z);

        // False means that the tilt never strayed by more than 6 degrees. The run then lasts its
        // full three seconds, by which time the camera must have arrived.
        Assert.False(Session.RunUntil(() => MathF.Abs(camera.Angles.X - tilt) > 6, 3));
        Assert.Equal(0, Vector3.Distance(Me.Node.Position + CameraRigs.Offset, camera.Position), 0.01f);
    }

    [Fact]
    public void The_story_camera_keeps_inside_the_level_s_markers()
    {
        Boot();
        Data.m_GameArgs.Mode = GameMode.Film;
        var camera = CameraRigs.Story();
        var hero = new Node("Hero") { Position = new(99, 0, 99) };
        camera.Node.KeepAcrossScenes();
        hero.KeepAcrossScenes();
        camera.Init(hero);
        camera.StartMove();

        Seconds(3);

        Assert.Equal(0, Vector2.Distance(new(87, 73), camera.Node.Position.Plan), 0.05f);
        Assert.Equal(99, Data.m_GameArgs.MaxX, 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_parachute_intro_ends_after_eight_seconds_unless_the_fight_was_left(bool leaves)
    {
        Boot();
        Ticks(5);
        var landings = Heard(Define.EvtId_OnParachuteOver);
        var intro = CameraRigs.Parachute(CameraRigs.Battle());
        Atmosphere.Fog = true;
        var start = Clock.Now;

        intro.Begin();
        Seconds(1);
        Assert.False(Atmosphere.Fog);
        // Destroying the rig must bring the fog back at once and cancel the landing.
        if (leaves)
            intro.Node.Root.Destroy();
        else
            intro.Node.KeepAcrossScenes();
        Ticks();
        Assert.Equal(leaves, Atmosphere.Fog);
        // Together with the earlier second this passes ten seconds, enough to catch a landing at 8
        // or a wrong one after leaving.
        Seconds(9);

        Assert.Equal(leaves ? [] : [8f], landings.Select(time => MathF.Round(time - start, 1)));
    }

    [Theory]
    [InlineData(1, "12:00 a.m")]
    [InlineData(12, "11:00 a.m")]
    [InlineData(13, "12:00 p.m")]
    [InlineData(14, "01:00 p.m")]
    [InlineData(25, "")]
    public void The_clock_names_its_hours(int hourFromOne, string label) => Assert.Equal(label, TimeSystemUI.Get12Hour(hourFromOne));
}
