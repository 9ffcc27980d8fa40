namespace Holdout.Game;

/// <summary>A monster's stats, damage and kill credit. How it moves, attacks and falls is up to <see cref="EnemyView"/>.</summary>
public class OrvMonster : OrvCharacter
{
    /// <summary>
    /// The share of their damage that the player's companions deal to a monster in a story level. With all of it they took most
    /// of the kills from a newcomer, and with them the stars of the levels that ask for kills.
    /// </summary>
    private const float CompanionShare = 0.15f;

    public MonType myType { get; set; } = null!;

    public override void OnCreate(object? data)
    {
        base.OnCreate(data);
        myType = (MonType)data!;
        stateDic[StateType.MonsterIdle] = curState = new MonsterIdleState();
        stateDic[StateType.MonsterMove] = new MonsterMoveState();
    }

    public override void Born(int level, int guid, Vector3 pos, Vector3 rot, object? data)
    {
        base.Born(level, guid, pos, rot, data);
        Node.SetParent(Fight.MonstersRoot);
        myType = (MonType)data!;
        Hp = MaxHp = myType.Hp;
        MoveSpeed = myType.MoveSpeed;
        Fitness = MaxFitness = 0;
        HitRate = DodgeRate = CritRate = 0;
    }

    public override bool OnDamage(int atkerGuid, int damage, bool isCrit)
    {
        if (IsInvincible || !IsAlive)
            return false;

        if (IsByCompanion(atkerGuid))
            damage = Math.Max(1, (int)(damage * CompanionShare));
        var taken = isCrit ? damage * 2 : damage;
        Hp = Math.Max(0, Hp - taken);
        ShowDamageView();
        ShowNumber(taken, isCrit ? DPSType.baoji : DPSType.gongji);
        if (Hp == 0)
        {
            Fight.AddKillNum(atkerGuid, (KillType)myType.Type, FightingObjectsManager.NoRecord);
            Dead(atkerGuid);
        }
        dmgDic[atkerGuid] = GetDmg(atkerGuid) + taken;
        return true;
    }

    private static bool IsByCompanion(int atkerGuid) =>
        DataCenter.Instance.m_GameArgs.Mode == GameMode.Film && Fight.GetPlayerByGuid(atkerGuid) is { IsMainPlayer: false };

    /// <param name="param">The killer's id.</param>
    public override void Dead(object? param)
    {
        Fight.OnMonsterDead(Guid, myType);
        Hub.SendEvent(string.Format(Define.EvtId_Plot_Role_Dead, Guid));
        Hub.SendEvent(string.Format(Define.EvtId_Plot_Mon_DeadGuid, Guid), Guid);
        if (param is int killer && killer == Fight.TheMainPlayer?.Guid)
            Hub.SendEvent(Define.EvtId_Plot_Ptd_AddKill, 1);
    }

    public override void ShowMeleeOnHitEft(OrvPlayer atker, int index, string mwName) => ShowMeleeHit(atker, $"Melee_{mwName}_Monster_OnHit", index);
}
