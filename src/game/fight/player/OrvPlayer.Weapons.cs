namespace Holdout.Game;

// The three weapon slots, firing and reloading.
public partial class OrvPlayer
{
    public const int NoSlot = -1;
    public const int MeleeSlot = 0;
    public const int FirstGunSlot = 1;
    public const int SecondGunSlot = 2;

    private const int ThrownAway = -2;
    private const float DrawSeconds = 0.1f;

    /// <summary>Firearms too small to be slung on the back.</summary>
    private static readonly HashSet<string> Sidearms = ["M9", "P226", "MARK7", "M500", "WUZI"];

    private static readonly Vector3 SlungPosition = new(0, -0.5f, -0.5f);
    private static readonly Vector3 SlungAngles = new(0, 45, 90);

    /// <summary>Counts the reloads, so that the wait of one that was ended early ends no later one.</summary>
    private int reloadNumber;

    private Node? hideWeaponPoint;
    private Node showWeaponPoint = null!;

    // Every spawn record names a melee weapon and a first firearm.
    public OrvWeapon MeleeWeapon { get; private set; } = null!;
    public OrvWeapon FarWeapon1 { get; private set; } = null!;
    public OrvWeapon? FarWeapon2 { get; private set; }

    /// <summary>The firearm last taken in hand, which fires and reloads.</summary>
    public OrvWeapon CurrentFarWeapon { get; private set; } = null!;

    /// <summary>The weapon in hand.</summary>
    public OrvWeapon? CurWeapon
    {
        get;
        set
        {
            field = value;
            setMoveSpeed();
        }
    }

    public int weaponIndex { get; private set; } = NoSlot;
    public PlayerAtkType AtkType { get; private set; }

    /// <summary>Set by a melee stroke while it swings.</summary>
    public bool forbidShot { get; private set; }

    /// <summary>Clearing it refills whichever firearm is current at that moment.</summary>
    public bool InReload
    {
        get;
        set
        {
            var isDone = field && !value;
            field = value;
            if (isDone)
                RefillClip();
        }
    }

    public int DPS => CurWeapon?.DPS ?? 1;

    private int CurrentGunSlot => FarWeapon2 != null && CurrentFarWeapon == FarWeapon2 ? SecondGunSlot : FirstGunSlot;

    /// <summary>Puts a weapon into a free slot of its kind. False when there is none.</summary>
    public bool addWeapon(OrvWeapon weapon, bool needEvent)
    {
        if (weapon.weaponType == (int)Equ_SeleType.Melee && MeleeWeapon == null)
            MeleeWeapon = weapon;
        else if (weapon.weaponType == (int)Equ_SeleType.Weapon && FarWeapon1 == null)
            FarWeapon1 = CurrentFarWeapon = weapon;
        else if (weapon.weaponType == (int)Equ_SeleType.Weapon && FarWeapon2 == null)
            FarWeapon2 = weapon;
        else
            return false;

        weapon.OwnPlayerId = Guid;
        weapon.User = this;
        if (needEvent)
            TellHud(Define.EvtId_UpdateWeaponUI);
        return true;
    }

    /// <summary>Drops a weapon as a pickup. The caller empties its slot.</summary>
    public void throwAwayWeapon(OrvWeapon weapon)
    {
        if (weapon.OwnPlayerId != Guid)
            return;
        weapon.Node.SetParent(null);
        weapon.Node.Position = myPos;
        weapon.OwnPlayerId = ThrownAway;
        weapon.User = null;
        TellHud(Define.EvtId_UpdateWeaponUI);
        DropMgr.Instance.OnPlayerThrowWeapon(this, weapon);
    }

    /// <summary>False when that slot is already in hand.</summary>
    public bool ChangeWeapon(int index)
    {
        if (!WLan_ChangeWeapon(index))
            return false;
        Announce(Define.Net_ChangeWeapon, Define.net_Ai_ChangeWeapon, index);
        return true;
    }

    public bool WLan_ChangeWeapon(int index)
    {
        if (index == weaponIndex)
            return false;
        weaponIndex = index;
        changeWeaponImpl();
        return true;
    }

    /// <summary>Slings a long firearm on the back.</summary>
    public void HideWeapon()
    {
        if (IsSlingable(CurWeapon) && hideWeaponPoint != null)
            CurWeapon.Node.HangUnder(hideWeaponPoint, SlungPosition, SlungAngles);
    }

    public void ShowWeapon()
    {
        if (IsSlingable(CurWeapon) && CurWeapon.Node.Parent != showWeaponPoint)
            CurWeapon.OnPlayerPickup(showWeaponPoint);
    }

    public void ShowWeaponIfHandsFree()
    {
        if (MyMoveType != MoveType.Run && !IsGrenadeInUsing)
            ShowWeapon();
    }

    /// <summary>Fires along the firearm's <c>effectAngle</c>, which the caller has aimed.</summary>
    public void Shot() => Fire(isReplay: false);

    /// <summary>Flies along this copy's facing, whatever angle was received: every peer does the same.</summary>
    public void WLan_Shot(Vector3 _effectAngle) => Fire(isReplay: true);

    public void Reload()
    {
        if (InReload)
            return;
        WLan_Reload();
        Announce(Define.Net_Reload, Define.net_Ai_Reload);
    }

    public void WLan_Reload()
    {
        if (InReload)
            return;
        InReload = true;
        enterAnimTrigger(Define.TR_Reload);
        BeginRoutine(FinishReload(++reloadNumber));
    }

    /// <summary>Ends the reload now, and the wait that would have ended it later.</summary>
    public void EndReload()
    {
        reloadNumber++;
        InReload = false;
    }

    /// <summary>Sets the clip and the reserve of firearm 1 or 2.</summary>
    public void SetAmm(int weaponIndex, int clipIndex, int capaIndex)
    {
        (weaponIndex == FirstGunSlot ? FarWeapon1 : FarWeapon2)?.SetAmm(clipIndex, capaIndex);
        TellHud(Define.EvtId_UpdateAmmo);
    }

    public bool IsPlayAnimtor(int layer, string name) => MyAnim.IsIn(layer, name);

    /// <summary>Cuts the reload animation short if it is playing.</summary>
    public void IsPlayerReloadAnimator()
    {
        if (CurWeapon is { IsMeleeWeapon: false } gun
            && IsPlayAnimtor(PlayerAnimation.UpperBodyLayer, AnimTypeOf(gun) + PlayerAnimation.ReloadSuffix))
            BreakReloadAnimator();
    }

    public void BreakReloadAnimator()
    {
        if (CurWeapon is { IsMeleeWeapon: false } gun)
            MyAnim.Play(AnimTypeOf(gun) + PlayerAnimation.IdleSuffix);
    }

    private static string AnimTypeOf(OrvWeapon weapon) => weapon.MyInfo.StaticArgs.AnimType;

    private static bool IsSlingable([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] OrvWeapon? weapon) =>
        weapon is { IsMeleeWeapon: false } && !Sidearms.Contains(weapon.MyInfo.Name);

    private void enterAnimTrigger(string trigger) => MyAnim.Fire(trigger);

    /// <summary>Sends an event that only the local player's display cares for.</summary>
    private void TellHud(string eventName)
    {
        if (IsMainPlayer)
            Hub.SendEvent(eventName);
    }

    private void TellHud<T>(string eventName, T value)
    {
        if (IsMainPlayer)
            Hub.SendEvent(eventName, value);
    }

    private void initWeapons(PlayerCreateData record)
    {
        showWeaponPoint = Node.At(Define.B_WeaponBone);
        hideWeaponPoint = Node.Find(Define.B_HideWeaponBone);
        if (record.ColdWeaponId != "")
        {
            Equip(record.ColdWeaponId, 1);
            initMelee();
        }
        if (record.HotWeaponId1 != "")
            Equip(record.HotWeaponId1, record.HotWeaponLvl1);
        if (record.HotWeaponId2 != "")
            Equip(record.HotWeaponId2, record.HotWeaponLvl2);
    }

    private void Equip(string name, int level)
    {
        // A LAN peer may claim any level.
        var isKnownLevel = Data.WeaponDic[name].LevelArgsDic.ContainsKey(level);
        var weapon = WeaponMgr.Instance.CreateWeapon(name);
        weapon.Init(name, showWeaponPoint, isKnownLevel ? level : 1);
        weapon.Node.Active = false;
        addWeapon(weapon, false);
        if (!isRealPlayer)
            weapon.CountApartFromGuests();
    }

    private void changeWeaponImpl()
    {
        CurWeapon?.Node.Active = false;
        if (weaponIndex is < MeleeSlot or > SecondGunSlot)
            return;
        AtkType = weaponIndex == MeleeSlot ? PlayerAtkType.Melee : PlayerAtkType.FarAttack;
        CurWeapon = weaponIndex switch { MeleeSlot => MeleeWeapon, FirstGunSlot => FarWeapon1, _ => FarWeapon2 };
        if (CurWeapon is not { } weapon)
            return;

        if (!weapon.IsMeleeWeapon)
        {
            if (weapon != CurrentFarWeapon)
            {
                CurrentFarWeapon = weapon;
                TellHud(Define.EvtId_UpdateWeaponUI);
            }
            enterAnimTrigger(Define.TR_ChangeWeapon);
            BeginRoutine(TakePose(weapon));
            ShowWeaponIfHandsFree();
        }
        weapon.Node.Active = true;
    }

    private IEnumerator<Wait> TakePose(OrvWeapon gun)
    {
        yield return Wait.Seconds(DrawSeconds);
        enterAnimTrigger(AnimTypeOf(gun));
    }

    private void Fire(bool isReplay)
    {
        if (forbidShot || CurrentFarWeapon is not { } gun)
            return;
        if (gun.MyInfo.CurClip > 0)
        {
            enterAnimTrigger(Define.TR_Shot);
            if (isReplay)
                gun.effectAngle = Quaternion.Facing(myForward).Angles;
            else
                Announce(Define.Net_SyncShot, Define.net_Ai_SyncShot, gun.effectAngle);
            gun.Shot();
        }
        if (gun.MyInfo is { CurClip: 0, CurCapacity: > 0 })
            BeginRoutine(ReloadNextFrame());
    }

    private IEnumerator<Wait> ReloadNextFrame()
    {
        yield return Wait.Frame;
        Reload();
    }

    private IEnumerator<Wait> FinishReload(int number)
    {
        yield return Wait.Seconds(CurrentFarWeapon.MyInfo.StaticArgs.ReloadTime);
        if (number == reloadNumber)
            InReload = false;
    }

    private void RefillClip()
    {
        var ammo = CurrentFarWeapon.MyInfo;
        var rounds = Math.Min(ammo.LevelArgs.Clip - ammo.CurClip, ammo.CurCapacity);
        ammo.CurClip += rounds;
        ammo.CurCapacity -= rounds;
        CurrentFarWeapon.RefillOnGuests();
        TellHud(Define.EvtId_UpdateAmmo);
    }
}
