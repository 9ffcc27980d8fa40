/*
 * Drives a player figure with a fixed stick position for one second and compares the distance
 * walked on the ground plane with the expected one.
 */
namespace Holdout.Tests;

public sealed class PlayerControllerTests : ArenaTest
{
    [Theory]
    [InlineData(1, 0, false, 5, 0)]
    [InlineData(0.6f, 0.8f, false, 2.7f, 3.6f)]
    [InlineData(0, 0.3f, true, 0, -2.5f)]
    [InlineData(0.15f, 0, false, 0, 0)]
    public void It_is_inert_until_set_up_and_then_walks_by_its_stick(float x, float y, bool dizzyAndSlowed, float east, float north)
    {
        EnterArena();
        var start = new Vector3(20, 0, 0);
        var figure = Assets.Make($"Role/Prefabs/{Define.DefaultRoleId1}");
        figure.Position = start;
        figure.Need<Animator>().Enabled = false;
        var controller = figure.Add<PlayerController>();
        new Node("Stick") { Tag = ControlTags.MoveStick }.Add<Stick>().Push(new(x, y));
        if (dizzyAndSlowed)
        {
            controller.OpenChaos();
            controller.OpenSubSpeed();
        }
        // The distance is measured from the start, so any step taken in this second, before the
        // role is set up, would spoil the final result.
        Seconds(1);

        controller.InitRoleInfo("");
        Seconds(1);

        Assert.Equal(0, Vector2.Distance(new(east, north), (figure.Position - start).Plan), 0.01f);
    }
}
