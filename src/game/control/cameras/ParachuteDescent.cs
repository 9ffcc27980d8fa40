namespace Holdout.Game;

/// <summary>Flies the parachute camera round the falling player and into the battle camera's place, so that the cut is not seen.</summary>
public sealed class ParachuteDescent : Component
{
    private const float StartPitch = 36;
    private const float StartDistance = 17;
    private const float CanopyHeight = 3;

    public ECCamera intro = null!;
    public FollowPlayer battleCamera = null!;

    protected override void LateFrame()
    {
        if (intro.BeganAt is not { } beganAt || !battleCamera.playerTr.Exists())
            return;
        var share = Maths.Smooth((float)Clock.Since(beganAt).Seconds / ECCamera.DescentSeconds);
        var endPitch = Quaternion.Facing(-battleCamera.offset).Angles.X;
        var focus = battleCamera.playerTr.Position + Vector3.Up * Maths.Blend(CanopyHeight, 0, share);

        // It starts looking over the map, whose middle is the origin, and not out past its edge.
        Node.Angles = new(Maths.Blend(StartPitch, endPitch, share), Maths.Blend((-focus).Yaw, 0, share), 0);
        Node.Position = focus - Node.Forward * Maths.Blend(StartDistance, battleCamera.offset.Length(), share);
        (battleCamera.Node.Position, battleCamera.Node.Rotation) = (Node.Position, Node.Rotation);
    }
}
