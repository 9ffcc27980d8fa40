namespace Holdout.Game;

/// <summary>How much a bot wants to fight back against one attacker. Weak attackers and its own wounds raise it.</summary>
public sealed class HateItem
{
    private const float GraceSeconds = 1;
    private const float Decay = 0.9f;
    private const float WeakTargetWeight = 0.35f;
    private const float OwnWoundWeight = 0.45f;

    private float damage;
    private StepTimer time;

    public HateItem(OrvCharacter me, OrvCharacter target, float dmg)
    {
        (Me, Target) = (me, target);
        damage = TotalDmg = dmg;
        updateHate();
    }

    public OrvCharacter Me { get; }
    public OrvCharacter Target { get; }
    public float TotalDmg { get; private set; }
    public float HateValue { get; private set; }

    public void updateHate() =>
        HateValue = Target.Hp == 0 ? 0 : damage + 1000f / Target.Hp * WeakTargetWeight + damage / Math.Max(1, Me.Hp) * OwnWoundWeight;

    /// <summary>After the first second every call lets the damage fade. True once no hate is left.</summary>
    public bool Update(float tick)
    {
        time += tick;
        if (time > GraceSeconds)
        {
            damage = MathF.Max(0, damage * Decay);
            updateHate();
        }
        return HateValue == 0;
    }

    public void AddDamage(float dmg)
    {
        damage += dmg;
        TotalDmg += dmg;
    }
}
