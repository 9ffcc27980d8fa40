namespace Holdout.Game;

// The public operations here are the events that a monster's clips call by name.
public abstract partial class AI_EnemyAbs
{
    private const float BossShakeRange = 30;

    /// <summary>It is lunging forward in the course of an attack.</summary>
    protected bool isAttackMove { get; set; }

    protected float attackMoveSpeed { get; private set; }

    /// <summary>The blow lands.</summary>
    public virtual void Attack(int i) => SkillSpere(i);

    /// <summary>Hurts every player in the skill's cone.</summary>
    public virtual void SkillSpere(int index)
    {
        if (roleChar == null)
            return;
        var skill = enemyskills[index];
        skill.effect?.Active = true;
        ShakeCamera(skill.snakTime, 1);
        PlaySound(skill.BoomAudio, skill.skillPos);
        Hurt(Targets.PlayersInCone(skill.skillPos.Position, Node.Forward, skill.dic, skill.angle), skill);
    }

    /// <summary>A player has touched the open contact trigger.</summary>
    public virtual void DoAttack(Node go)
    {
    }

    public virtual void AttackMoveStart(float i) => (isAttackMove, attackMoveSpeed) = (true, i);

    public virtual void AttackMoveEnd() => isAttackMove = false;

    public virtual void OpenAttackCollider() => eca!.OpenCollider();

    public virtual void CloseAttackCollider() => eca!.CloseCollider();

    /// <summary>Shows the skill's warning.</summary>
    public void ReayEffect(int a) => enemyskills[a].readyEffect?.Active = true;

    public void ReadyAttackVidio(int i) => PlayerReadyAttackSound(i);

    public void PlayReadySound(int i) => PlayerReadyAttackSound(i);

    public void PlayerReadyAttackSound(int index) => PlaySound(enemyskills[index].reayAttackAudio, Node);

    /// <summary>A heavy footfall, felt only near its target.</summary>
    public void ShakeBoss(float time)
    {
        if (roleChar != null && dic < BossShakeRange)
            ShakeCamera(time, 0.5f);
    }

    /// <summary>Hurts every player within the skill's reach of a place.</summary>
    protected void Blast(EnemySkillArgs skill, Node centre)
    {
        PlaySound(skill.BoomAudio, centre);
        Hurt(Targets.PlayersInBlast(centre.Position, skill.dic), skill);
    }

    protected void HurtByContact(Node go)
    {
        if (go.Get<OrvCharacter>() is { IsAlive: true } victim)
            victim.OnDamage(Owner.Guid, enemyInfo.Power, false);
    }

    protected void ShakeCamera(float seconds, float strength)
    {
        if (seconds > 0 && flp.Exists())
            flp.eh_Shake(seconds, strength);
    }

    protected void PlaySound(string name, Node pos)
    {
        if (name != "")
            Owner.PlayReadyOrAttackSound(name, pos);
    }

    private void Hurt(List<OrvCharacter> victims, EnemySkillArgs skill)
    {
        foreach (var victim in victims)
            victim.OnDamage(Owner.Guid, (int)(skill.multiple * enemyInfo.Power), false);
    }
}
