namespace Holdout.Game;

/// <summary>The pooled impact of a shot, in one of three looks, with its sound.</summary>
public sealed class HitEffect : PooledEffect
{
    public const int FleshSound = 0;
    public const int WallSound = 1;
    public const int MetalSound = 2;
    public const int NoSound = 3;

    /// <summary>The name of its pool.</summary>
    public string Name = "";

    public Node hitEffectA = null!;
    public Node hitEffectB = null!;
    public Node hitEffectC = null!;
    public float recycleTime;

    public static void Show(string pool, Vector3 position, Quaternion rotation, int soundID, int variant)
    {
        if (EffectPools.Take(pool) is not { } impact)
            return;
        (impact.Position, impact.Rotation) = (position, rotation);
        impact.Need<HitEffect>().OpenEffect(soundID, variant);
    }

    /// <param name="a">The look: a fighter's blood colour, or 0 for walls and drums.</param>
    public void OpenEffect(int soundID, int a)
    {
        var look = a switch
        {
            0 => hitEffectA,
            1 => hitEffectB,
            _ => hitEffectC,
        };
        look.Active = true;
        AudioMgr.Instance.HitSound(soundID, hitEffectA.Position);
        ReturnAfter(recycleTime, Name);
    }

    public override void OnUnSpawn() => hitEffectA.Active = hitEffectB.Active = hitEffectC.Active = false;
}
