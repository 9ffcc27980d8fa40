namespace Holdout.Game;

/// <summary>What every fighter shares, player or monster: stats, states, team and health bar. Anything that hurts goes through it.</summary>
public class OrvCharacter : Component
{
    public const int NoTeam = -1;

    private const float BarAboveHead = 0.5f;
    private const float MessageSeconds = 0.5f;
    private const int RisingMessage = 1;
    private const float NumberSeconds = 0.6f;
    private const int FadeSteps = 10;
    private const float FadeStepSeconds = 0.02f;

    public Animator MyAnim { get; private set; } = null!;
    public CharacterBody MyCharCtrl { get; private set; } = null!;

    /// <summary>Where hit effects appear; without it they use <see cref="myPos"/>.</summary>
    public virtual Node? HitEftPoint { get; set; }

    public int BloodColorIndex { get; set; } = 1;
    public HpBar? myHpBar { get; private set; }

    /// <summary>The first member of its team.</summary>
    public OrvCharacter? captain { get; private set; }

    /// <summary>Its team in <see cref="RanksManager"/>.</summary>
    public int MyRanksIndex
    {
        get;
        set
        {
            field = value;
            captain = value == NoTeam ? null : RanksManager.Instance.GetRanks(value)![0];
        }
    } = NoTeam;

    public int Guid { get; set; }
    public virtual int Level { get; set; }
    public virtual int Hp { get; set; }
    public virtual int MaxHp { get; set; }
    public virtual float MoveSpeed { get; set; }

    /// <summary>Strength: a weapon heavier than this slows its carrier.</summary>
    public virtual float Power { get; set; }

    /// <summary>Stamina.</summary>
    public virtual float Fitness { get; set; }

    public virtual float MaxFitness { get; set; }
    public virtual int HitRate { get; set; }
    public virtual int DodgeRate { get; set; }
    public virtual int CritRate { get; set; }
    public virtual bool IsInvincible { get; set; }
    public virtual int GrenadeNum { get; set; }

    public bool IsAlive => Hp > 0;
    public Vector3 myPos => Node.Position;
    public Vector3 myForward => Node.Forward;
    public Vector3 HpOffset => new(0, MyCharCtrl.Height + BarAboveHead, 0);
    public float HpFill => (float)Hp / MaxHp;
    public float FitnessFill => Fitness / MaxFitness;

    /// <summary>Damage received, summed by the attacker's id.</summary>
    protected Dictionary<int, float> dmgDic { get; } = [];

    protected Dictionary<StateType, BaseState> stateDic { get; } = [];
    protected BaseState curState { get; set; } = null!;

    private protected static EventCenter Hub => EventCenter.Instance;
    private protected static FightingNetworking Lan => FightingNetworking.Instance;
    private protected static FightingObjectsManager Fight => FightingObjectsManager.Instance;

    /// <summary>The first step of a life; a pooled monster takes it again at every spawn.</summary>
    public virtual void OnCreate(object? data)
    {
        MyCharCtrl = Node.Need<CharacterBody>();
        MyAnim = Node.Need<Animator>();
        HitEftPoint = Node.Find("HitEftPoint");
        MyRanksIndex = NoTeam;
        stateDic.Clear();
        dmgDic.Clear();
        ResetHpBar();
        myHpBar = HpManager.Instance.GetHpBar(this, HpBarType.Enemy);
    }

    public virtual void Born(int level, int guid, Vector3 pos, Vector3 rot, object? data)
    {
        Level = level;
        Guid = guid;
        Node.Position = pos;
        Node.Angles = rot;
    }

    /// <summary>The fighter enters play.</summary>
    public virtual void StartDisplay() { }

    /// <summary>One step of the match loop.</summary>
    public virtual void Process(float tick) { }

    public virtual void ChangeState(StateType type, object? param) { }

    public virtual void Dead(object? param) { }

    public virtual void Revive(object? param) { }

    /// <summary>The match is over.</summary>
    public virtual void StopDisplay() { }

    /// <summary>True when the damage was taken.</summary>
    public virtual bool OnDamage(int atkerGuid, int damage, bool isCrit) => false;

    /// <summary>Damage with a hit flash and a debuff. True when it was taken.</summary>
    public virtual bool OnDamage(int atkerGuid, int damage, int hitEffectType, int attackType) => false;

    public virtual void ShowMeleeOnHitEft(OrvPlayer atker, int index, string mwName) { }

    /// <summary>Another fighter has died.</summary>
    public virtual void OnCharacterDead(int guid) { }

    public virtual void AddBuff(BuffType type, int atkerGuid) { }

    public virtual bool HasBuff(BuffType type) => false;

    public virtual bool IsDodge() => false;

    public virtual void ShowDamageView() => myHpBar?.SetHp(HpFill);

    public float GetDmg(int atkGuid) => dmgDic.GetValueOrDefault(atkGuid);

    /// <summary>Fighters without a team are nobody's team-mates.</summary>
    public bool IsInTeam(int ranksIndex) => ranksIndex != NoTeam && MyRanksIndex == ranksIndex;

    public StateType GetState() => curState.Type;

    /// <summary>Sets hit points from outside the damage path. 0 or less kills a player.</summary>
    public void SetHP(int hp)
    {
        Hp = hp;
        if (Hp > MaxHp)
            Hp = MaxHp;
        myHpBar?.SetHp(HpFill);
        if (this is OrvPlayer { IsMainPlayer: true })
            Hub.SendEvent(Define.EvtId_UpdateMainPlayerHP, HpFill);
    }

    public void ResetHpBar()
    {
        if (myHpBar.Exists())
            myHpBar.Close();
        myHpBar = null;
    }

    public void SetInvincible(bool b) => IsInvincible = b;

    /// <summary>Fades an animator layer to 0 or 1.</summary>
    public void SetAnimatorWeight(int level, int value) => BeginRoutine(setAnimatorWeight(level, value));

    public void ShowMissTip() => ShowRuling(Define.Tip_Miss);

    /// <summary>Shows the outcome of a roll. In a LAN match only the host's roll counts, and the others are told of it.</summary>
    protected void ShowRuling(string textId)
    {
        if (Lan.isWlan && !Lan.isServer)
            return;
        if (Lan.isWlan && this is OrvPlayer player)
        {
            if (player.isRealPlayer)
                Hub.SendEvent(Define.Net_ShowMessage, textId, player._netId);
            else
                Hub.SendEvent(Define.net_Ai_ShowMessage, textId, player.aiNetId);
        }
        ShowMessage(textId);
    }

    protected void ShowMessage(string textId) =>
        Hub.SendEvent(Define.EvtId_ShowMessage_0o, new MessagInfoParams(Node, textId, "", MessageSeconds, Colour.White, RisingMessage));

    protected void ShowNumber(int value, DPSType kind) => UseBelletFont.Instance.UseFont(value, myPos, kind, NumberSeconds);

    /// <summary>Shows a pooled melee hit effect here, turned like the attacker. A variant above 0 is part of the pool's name.</summary>
    protected void ShowMeleeHit(OrvPlayer attacker, string pool, int variant)
    {
        var name = variant > 0 ? pool + variant : pool;
        if (!PoolBase.Instance.HasPool(name))
            return;
        var effect = PoolBase.Instance.GetPool(name)!.OnSpawn(null);
        effect.Position = myPos;
        effect.Rotation = attacker.Node.Rotation;
        effect.Need<MeleeHitEffect>().OpenEffect();
    }

    private IEnumerator<Wait> setAnimatorWeight(int layer, int value)
    {
        for (var step = 0; step < FadeSteps; step++)
        {
            yield return Wait.Seconds(FadeStepSeconds);
            var share = (float)step / FadeSteps;
            MyAnim.SetWeight(layer, value == 0 ? 1 - share : share);
        }
        MyAnim.SetWeight(layer, value);
    }
}
