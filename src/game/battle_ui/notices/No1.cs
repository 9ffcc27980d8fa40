namespace Holdout.Game;

/// <summary>The marker over whoever holds one of the leading places.</summary>
public sealed class No1 : Component
{
    /// <summary>Above the head, in world units.</summary>
    public float Ypos = 1.7f;

    /// <summary>The place, from 0.</summary>
    public int Num;

    /// <summary>Points to the leader while it is off screen.</summary>
    public RoleTips? roleTips;

    public Camera? uiCamera { get; set; }

    protected override void FixedStep()
    {
        if (uiCamera == null || Camera.Main is not { } camera || FightingObjectsManager.Instance.ReturnNo1(Num)?.Get<OrvPlayer>() is not { } leader)
            return;
        var point = camera.ToScreen(leader.myPos + Vector3.Up * (leader.MyCharCtrl.Height + Ypos));
        // A point behind the camera would come out mirrored.
        Node.Position = point.Z > 0 ? point with { Z = 0 } : new(-Screen.Width, 0, 0);
        roleTips?.SetOrvPlayer(leader, Num + 1, uiCamera);
    }
}
