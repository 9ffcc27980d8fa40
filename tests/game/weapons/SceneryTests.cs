namespace Holdout.Tests;

public sealed class SceneryTests : WorldTest
{
    private static readonly Vector3 Outside = new(20, 0, 0);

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

        Seconds(3);
        Assert.Equal(90, node.Angles.Y, 1f);
        node.Active = false;
        Assert.Equal(0, node.Angles.Y);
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
        Assert.InRange(World.All<FadInout>().Count, 4, 5);
        trail.Node.Active = false;
        Ticks();
        Assert.Empty(World.All<FadInout>());
    }

    private static Node Fighter(Vector3 at) => new Node("Fighter") { Tag = Define.T_Player, Position = at }.Add<CharacterBody>().Node;
}
