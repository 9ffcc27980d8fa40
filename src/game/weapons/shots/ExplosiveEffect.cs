namespace Holdout.Game;

/// <summary>A shot that ends in a blast, which hurts every team and its own shooter.</summary>
public abstract class ExplosiveEffect : EffectBase
{
    /// <summary>The projectile.</summary>
    public Node effectA = null!;

    /// <summary>The explosion.</summary>
    public Node effectB = null!;

    public float boomShakeTime, boomShakeValue;

    protected void Explode(float radius)
    {
        effectA.Active = false;
        effectB.Active = true;
        EventCenter.Instance.SendEvent(Define.EvtId_ShakeCamera_0f_1f, boomShakeTime, boomShakeValue);
        FightingObjectsManager.Instance.AOEDoDamage(effectArgs.gunnerGuid, Node, effectArgs, effectB, radius);
    }
}
