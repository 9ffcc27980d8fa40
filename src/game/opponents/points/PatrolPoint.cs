namespace Holdout.Game;

/// <summary>A place that bots walk to, until the danger zone or its warning band has once reached it. Needs a trigger.</summary>
public sealed class PatrolPoint : Component, IDangerChecker
{
    private bool inDangerZone;

    public bool IsInDangerZone() => inDangerZone;

    protected override void TriggerEntered(Collider other)
    {
        if (!other.HasTag(DangerZone.WallTag) && !other.HasTag(DangerZoneWarning.BandTag))
            return;
        inDangerZone = true;
        PatrolPoints.s_Singleton?.OnDangerZoneEnter(this);
    }
}
