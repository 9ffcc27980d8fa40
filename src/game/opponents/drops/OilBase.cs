namespace Holdout.Game;

/// <summary>An oil drum. Set off, it hurts everybody around it and sets off the drums around it in the same step.</summary>
public sealed class OilBase : Component, IReusable
{
    public const string Pool = "Oil";
    public const float BlastRadius = 7;

    private const int LeastPlayerDamage = 100;
    private const int MostPlayerDamage = 179;
    private const int MonsterDamage = 800;

    /// <summary>The intact drum.</summary>
    public Node A = null!;

    /// <summary>The explosion.</summary>
    public Node B = null!;

    public CharacterBody cc = null!;
    public WalkObstacle nmo = null!;

    /// <summary>Told when the explosion is over.</summary>
    public event Action<Node>? Recycle;

    public event Action<Node>? PlaySound;

    /// <summary>The number by which LAN peers know it.</summary>
    public int netNem { get; set; }

    /// <summary>It is exploding or has exploded.</summary>
    public bool UnderDamage { get; private set; }

    public void InitPool(object? args)
    {
    }

    public void BeforeOnSpawn(object? args)
    {
    }

    public void OnSpawn()
    {
        (A.Active, B.Active) = (true, false);
        cc.Enabled = nmo.Enabled = true;
        UnderDamage = false;
    }

    public void OnUnSpawn() => (Recycle, PlaySound) = (null, null);

    public void DoDamageBoom(int atkerGuid)
    {
        if (UnderDamage || DropMgr.IsLanClient)
            return;
        if (DropMgr.IsLanHost)
            EventCenter.Instance.SendEvent(Define.Net_DoDamageBoom, netNem);
        BeginRoutine(Rect(atkerGuid));
    }

    /// <summary>A client's replay, which hurts nobody.</summary>
    public void Net_DoDamageBoom()
    {
        if (!UnderDamage)
            BeginRoutine(Rect(atkerGuid: null));
    }

    public void DoDamage(int atkerGuid)
    {
        EventCenter.Instance.SendEvent(Define.EvtId_ShakeCamera_0f_1f, 0.1f, 2f);
        foreach (var player in Targets.PlayersInBlast(Node.Position, BlastRadius))
            player.OnDamage(atkerGuid, RandomUtil.Instance.Range(LeastPlayerDamage, MostPlayerDamage + 1), false);
        foreach (var monster in Targets.MonstersInBlast(Node.Position, BlastRadius))
            monster.OnDamage(atkerGuid, MonsterDamage, false);
        foreach (var drum in DropMgr.Instance.GetOilBaseInRange(Node.Position, BlastRadius))
            drum.DoDamageBoom(atkerGuid);
    }

    /// <summary>The explosion; with no attacker it is only a replay.</summary>
    private IEnumerator<Wait> Rect(int? atkerGuid)
    {
        B.Active = true;
        PlaySound?.Invoke(Node);
        UnderDamage = true;
        if (atkerGuid is { } attacker)
            DoDamage(attacker);
        cc.Enabled = nmo.Enabled = false;

        yield return Wait.Seconds(0.4f);
        A.Active = false;

        yield return Wait.Seconds(3);
        if (atkerGuid == null)
            PoolBase.Instance.OnUnSpawn(Pool, Node);
        else
            Recycle?.Invoke(Node);
    }
}
