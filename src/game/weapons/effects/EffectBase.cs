namespace Holdout.Game;

/// <summary>Base of the shot effects: placed at the shooter's feet, and back in its pool after the shot's recycle time.</summary>
public class EffectBase : PooledEffect
{
    /// <summary>Turn by the aim rather than like the shooter's body.</summary>
    public bool isAngle;

    /// <summary>Seconds and strength of the camera shake when the local player fires it.</summary>
    public float selfShakeTime, selfShakeValue;

    public float hitShakeTime, hitShakeValue;

    public OrvCharacter? myPc { get; private set; }

    /// <summary>The shooter's team at the time of the shot.</summary>
    public int MyRanksIndex { get; private set; } = OrvCharacter.NoTeam;

    /// <summary>The shooter's own critical rate at the time of the shot.</summary>
    public int atkerCritRate { get; private set; }

    public EffectArgs effectArgs { get; protected set; } = null!;

    /// <summary>The pool that it returns to.</summary>
    public string m_Name { get; private set; } = "";

    public string weaponName => effectArgs.effectName;

    public override void BeforeOnSpawn(object? args)
    {
        PlaceAtShooter((EffectArgs)args!);
        myPc = FightingObjectsManager.Instance.GetPlayerByGuid(effectArgs.gunnerGuid);
        MyRanksIndex = myPc?.MyRanksIndex ?? OrvCharacter.NoTeam;
        atkerCritRate = myPc?.CritRate ?? 0;
    }

    public override void OnSpawn() => ReturnAfter(effectArgs.recycleTime, m_Name);

    protected static bool IsMatchRunning => DataCenter.Instance.m_GameArgs.IsStart;

    protected void PlaceAtShooter(EffectArgs args)
    {
        effectArgs = args;
        m_Name = EffectPools.Shot(args.effectName);
        Node.Position = args.playerTransform.Position;
        Node.Rotation = isAngle ? Quaternion.FromAngles(args.effectAngle) : args.playerTransform.Rotation;
    }

    /// <summary>Full damage, with no test of hit rate or dodge.</summary>
    protected void Strike(OrvCharacter target) =>
        target.OnDamage(effectArgs.gunnerGuid, effectArgs.power, Tools.Rate(effectArgs.critRate + atkerCritRate));
}
