namespace Holdout.Game;

/// <summary>One projectile of a monster's volley. It keeps the damage, speed and flight time of its first launch.</summary>
public class EnemyEffect : Component
{
    private const float BurstSeconds = 1.5f;

    /// <summary>Its look in flight.</summary>
    public Node effectA = null!;

    /// <summary>Its burst.</summary>
    public Node effectB = null!;

    /// <summary>At the end of its flight it bursts and hurts all within <see cref="dic"/>; otherwise it just vanishes.</summary>
    public bool isAuto;

    public float dic;

    /// <summary>Its trigger is a box, not a ball.</summary>
    public bool isNotShpher;

    /// <summary>A contact neither stops it nor shows its burst.</summary>
    public bool effectHid;

    private Collider sphere = null!;
    private Vector3 burstOffset;
    private EnemySkillA? enemey;
    private int enemyGuid;
    private int danage;
    private float speed;
    private float reclyTime;
    private StepTimer time;
    private bool isStart;

    public void Open(int hit, float recTime, float flySpeed, EnemySkillA ena, int _enemyGuid)
    {
        if (enemey == null)
            (enemey, speed, reclyTime, danage) = (ena, flySpeed, recTime, hit);
        (time, isStart, enemyGuid) = (0, true, _enemyGuid);
        effectA.Active = sphere.Enabled = true;
        sphere.Teleported();

        // The last burst may have been moved onto a player.
        effectB.LocalPosition = burstOffset;
    }

    public void boomSkill()
    {
        foreach (var player in Targets.PlayersAround(effectB.Position, dic))
            player.OnDamage(enemyGuid, danage, false);
    }

    protected override void Created()
    {
        sphere = isNotShpher ? Node.Need<BoxCollider>() : Node.Need<BallCollider>();
        burstOffset = effectB.LocalPosition;
    }

    protected override void FixedStep()
    {
        if (!isStart)
            return;
        Node.Position += Node.Forward * (speed * Clock.Delta);
        time += Clock.Delta;
        if (time <= reclyTime)
            return;

        (isStart, effectA.Active, effectB.Active) = (false, false, isAuto);
        if (isAuto)
        {
            Spend();
            boomSkill();
        }
        else
        {
            Node.Active = false;
        }
    }

    protected override void TriggerEntered(Collider other)
    {
        bool isPlayer = other.HasTag(Define.T_Player);
        if (!isPlayer && other.Node.Tag is not (Define.T_Collider or Define.T_ColliderMetal or Define.T_Broken))
            return;

        if (!effectHid)
        {
            isStart = effectA.Active = false;
            effectB.Position = isPlayer ? other.Node.Position : Node.Position;
            effectB.Active = true;
        }
        Spend();
        if (isPlayer)
            other.Node.Get<OrvCharacter>()?.OnDamage(enemyGuid, danage, false);
    }

    private void Spend()
    {
        sphere.Enabled = false;
        enemey?.OpenBoomAudio(effectB);
        BeginRoutine(HuiShou());
    }

    /// <summary>Clears it away once its burst has played.</summary>
    private IEnumerator<Wait> HuiShou()
    {
        yield return Wait.Seconds(BurstSeconds);
        effectB.Active = Node.Active = false;
    }
}
