namespace Holdout.Game;

/// <summary>A monster as the fight registry and its pool see it. It passes spawns, damage and deaths on to the controller.</summary>
public sealed class EnemyView : OrvMonster, IReusable
{
    /// <summary>Where hit effects show.</summary>
    public Node hitPos = null!;

    /// <summary>It never flinches.</summary>
    public bool isNotHit;

    /// <summary>The names of its growls.</summary>
    public string[] voxHurtAudio = [];

    public string[] hurtAudio = [];

    /// <summary>Called once, at its death.</summary>
    public event Action<Node, MonType>? Drop;

    public event Action<string, Node>? playSound;

    public AI_EnemyAbs enemyController => field ??= Node.Need<AI_EnemyAbs>();

    public override Node? HitEftPoint => hitPos;

    public void InitPool(object? args)
    {
    }

    public void BeforeOnSpawn(object? args) => myType = args as MonType ?? myType;

    public void OnSpawn()
    {
        IsInvincible = false;
        enemyController.InitController(myType);
        Node.Name = $"Enemy_{myType.Name}{Node.GetHashCode()}";
        Node.Find("EnemyPoint (1)")?.Active = false;
        playSound += AudioMgr.Instance.PlayMonsterSound;
        Drop += DropMgr.Instance.EnemyDrop;
        Drop += DropMgr.Instance.EnemyDropProp;
    }

    public void OnUnSpawn()
    {
        (playSound, Drop) = (null, null);
        enemyController.StopListening();
    }

    public override void Born(int level, int guid, Vector3 pos, Vector3 rot, object? data)
    {
        base.Born(level, guid, pos, rot, data);
        enemyController.ListenForStart(guid);
    }

    public override void StopDisplay()
    {
        EndAllRoutines();
        enemyController.StopDisplay();
    }

    public override void OnCharacterDead(int guid) => enemyController.CheckTargetDead(guid);

    public override void ShowDamageView()
    {
        // A boss cries out only at its death.
        if (!enemyController.isBoss || !IsAlive)
            PlayHurtSound();
        if (!IsAlive)
            EnemyDead();
        base.ShowDamageView();
        if (!isNotHit)
            enemyController.Hit();
    }

    public void EnemyDead()
    {
        enemyController.Dead();
        Drop?.Invoke(Node, myType);
        Drop = null;
    }

    public void PlayReadyOrAttackSound(string name, Node pos) => playSound?.Invoke(name, pos);

    public void PlayVoxSound() => PlayOneOf(voxHurtAudio);

    public void PlayHurtSound() => PlayOneOf(hurtAudio);

    /// <summary>Leaves the eyes alone: each controller decides about its own.</summary>
    public void CloseEye()
    {
    }

    /// <summary>How tempting a player is: near, hurtful, weak and well armed all count.</summary>
    public float GetTargetPoint(OrvPlayer target) =>
        myType.AttackRange / Vector3.Distance(myPos, target.myPos) * 25
        + GetDmg(target.Guid) / MaxHp * 30
        + (target.IsAlive ? myType.Power / target.Hp : 0) * 30
        + (IsAlive ? (target.CurWeapon?.DPS ?? 0) / Hp : 0) * 15;

    private void PlayOneOf(string[] names)
    {
        if (names.Length > 0)
            PlayReadyOrAttackSound(Dice.Shared.Pick(names), Node);
    }
}
