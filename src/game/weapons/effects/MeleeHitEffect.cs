namespace Holdout.Game;

/// <summary>The pooled on-hit effect of a melee weapon. The fighter that was hit places and opens it.</summary>
public sealed class MeleeHitEffect : PooledEffect
{
    /// <summary>The name of its pool.</summary>
    public string Name = "";

    public Node EffectGO = null!;
    public string HitSound = "";
    public float RecycleTime;

    public void OpenEffect()
    {
        EffectGO.Active = true;
        ReturnAfter(RecycleTime, Name);
    }

    public override void OnUnSpawn() => EffectGO.Active = false;
}
