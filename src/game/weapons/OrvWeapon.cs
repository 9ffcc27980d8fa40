namespace Holdout.Game;

/// <summary>A firearm or melee weapon in a fight: its ammunition, its effect pools, and its part of a shot or a swing.</summary>
public partial class OrvWeapon : Component
{
    /// <summary>The part of the model that leaves with the shot, such as a bolt.</summary>
    public Node? weaponHide;

    /// <summary>The model's own motion while it fires, such as spinning barrels.</summary>
    public Animator? weaponAni;

    public Node WeaponGo => Node;

    /// <summary>The carrier's guid; -2 once it has been thrown away.</summary>
    public int OwnPlayerId { get; set; } = -1;

    public int Guid { get; set; } = -1;

    /// <summary>Set by <see cref="Init"/>.</summary>
    public InhandWeaponInfo MyInfo { get; private set; } = null!;

    /// <summary>Euler angles of the aim. Whoever fires writes them first.</summary>
    public Vector3 effectAngle { get; set; }

    public OrvCharacter? User { get; set; }

    public bool IsUse { get; set; }

    public int weaponType => Config.EquType;

    public bool IsMeleeWeapon => weaponType == (int)Equ_SeleType.Melee;

    public float AtkRange => IsFirearm ? Config.BulletFlyDistance : Level.AtkDistance;

    /// <summary>Whole shots a second times power, so 0 for a weapon slower than one shot a second.</summary>
    public int DPS => Level.Power * (int)(1 / Config.Speed);

    private bool IsFirearm => weaponType == (int)Equ_SeleType.Weapon;

    private WeaponCfg Config => MyInfo.StaticArgs;

    private WeaponLevelCfg Level => MyInfo.LevelArgs;

    private RoleBonus Bonus => RoleBonus.Of((User as OrvPlayer)?.MyPlayerData.RoleId ?? 0);

    public virtual void Init(string weaponName, Node parentTr, int lvl)
    {
        (MyInfo, OnGuests) = (new InhandWeaponInfo(weaponName, lvl), null);
        if (IsFirearm)
        {
            InitEffect(weaponName);
            InitHitEffect(weaponName);
            if (Config.IsPrewarm > 0)
                InitPrewarmEffect(weaponName);
            if (Config.IsSelfEffect > 0)
                InitSelfEffect(weaponName);
        }
        else
        {
            InitMeleeEffects(weaponName);
            initMeleeAudios();
        }
        OnPlayerPickup(parentTr);
    }

    public void InitEffect(string name) => RegisterPool(EffectPools.Shot(name));

    public void InitHitEffect(string name) => RegisterPool(EffectPools.Hit(name));

    public void InitPrewarmEffect(string name) => RegisterPool(EffectPools.Prewarm(name));

    public void InitSelfEffect(string name) => RegisterPool(EffectPools.Self(name));

    public void OnPlayerPickup(Node parentTr) => Node.HangUnder(parentTr, Config.WeaponPos, Config.WeaponRot);

    public string GetAmmo() => $"{MyInfo.CurClip}/{MyInfo.CurCapacity}";

    public int GetAmmoNums() => MyInfo.CurClip + MyInfo.CurCapacity;

    public bool HasAmmo => GetAmmoNums() != 0;

    public bool NeedReload() => MyInfo.CurClip == 0 && MyInfo.CurCapacity != 0;

    public bool IsAmmoFull => MyInfo.CurClip == Level.Clip && MyInfo.CurCapacity == Level.Capacity;

    public void FullAmmo()
    {
        SetAmm(Level.Clip, Level.Capacity);
        OnGuests = OnGuests == null ? null : (Level.Clip, Level.Capacity);
    }

    public void SetAmm(int clipIndex, int capaIndex) => (MyInfo.CurClip, MyInfo.CurCapacity) = (clipIndex, capaIndex);

    public void Shot()
    {
        if (MyInfo is null || !User.Exists() || !Node.Active || MyInfo.CurClip < 1)
            return;

        // A LAN client only replays the bots' shots; the host keeps their count.
        var network = FightingNetworking.Instance;
        if (!network.isWlan || network.isServer || User is OrvPlayer { isRealPlayer: true })
            MyInfo.CurClip--;
        CountShotOnGuests();
        if (Config.IsSelfEffect > 0)
            EffectPools.Take(EffectPools.Self(MyInfo.Name), GetEffectArgs());
        if (Config.EffectType == 0)
            BeginRoutine(StartCreateEffect(Config.DelayTime));
        EventCenter.Instance.SendEvent(Define.EvtId_UpdateAmmo);
    }

    public EffectArgs GetEffectArgs() => new()
    {
        playerTransform = User!.Node,
        effectAngle = effectAngle,
        power = Bonus.ShotPower(MyInfo.Name, Level.Power),
        critRate = Bonus.ShotCritRate(MyInfo.Name, Level.CritRate),
        recycleTime = Config.RecycleTime,
        effectName = MyInfo.Name,
        wallop = Config.Wallop,
        penetrateNum = Level.Penetrate,
        weaponGuid = Guid,
        gunnerGuid = OwnPlayerId,
    };

    public void StartAnimator() => weaponAni?.Enabled = true;

    public void EndAnimator() => weaponAni?.Enabled = false;

    public void HideWeapon() => weaponHide?.Active = false;

    /// <summary>Shows again what <see cref="HideWeapon"/> hid.</summary>
    public void FishReload() => weaponHide?.Active = true;

    protected override void Created()
    {
        OwnPlayerId = 0;
        meleeDmgCollider = Node.Get<BoxCollider>();
    }

    private static void RegisterPool(string name) => PoolBase.Instance.RegisterNewPool(Define.p_WeaponEffectPrefab + name, name);

    private IEnumerator<Wait> StartCreateEffect(float time)
    {
        yield return Wait.Seconds(time);
        var effect = EffectPools.Take(EffectPools.Shot(MyInfo.Name), GetEffectArgs())?.Get<EffectBase>();
        if (effect is { selfShakeTime: > 0 } && OwnPlayerId == FightingObjectsManager.Instance.TheMainPlayer?.Guid)
            EventCenter.Instance.SendEvent(Define.EvtId_ShakeCamera_0f_1f, effect.selfShakeTime, effect.selfShakeValue);
    }
}

/// <summary>A firearm. It is an <see cref="OrvWeapon"/> in every respect.</summary>
public sealed class OrvHotWeapon : OrvWeapon;
