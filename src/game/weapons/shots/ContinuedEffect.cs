namespace Holdout.Game;

/// <summary>A flame zone that hangs on its shooter and burns, once each, the first fighters to enter it.</summary>
public sealed class ContinuedEffect : EffectBase
{
    private readonly List<OrvCharacter> enemyList = [];

    public override void BeforeOnSpawn(object? args)
    {
        base.BeforeOnSpawn(args);
        if (Node.Parent != effectArgs.playerTransform)
            Node.HangUnder(effectArgs.playerTransform);
    }

    public override void OnSpawn()
    {
        base.OnSpawn();
        enemyList.Clear();
    }

    protected override void TriggerEntered(Collider other)
    {
        if (other.IsOilDrum)
            other.SetOffDrum(effectArgs.gunnerGuid);
        if (!other.IsFighter || other.Node.Get<OrvCharacter>() is not { } target)
            return;
        if (target.IsInTeam(MyRanksIndex) || enemyList.Contains(target))
            return;
        enemyList.Add(target);

        // One fewer than the penetration count; the weapon tables allow for it.
        if (enemyList.Count < effectArgs.penetrateNum)
            Strike(target);
    }
}
