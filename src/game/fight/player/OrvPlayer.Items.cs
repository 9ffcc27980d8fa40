/*
 * Handles what a player carries and earns: grenades, medicine, drinks, ammo, the second gun and
 * the match's winnings. A method such as UseDrug acts here and then announces, while its WLan_
 * twin takes the same action for a player driven from elsewhere. Pickups run through PickupItem
 * and PickupWeapon, where a LAN guest stops early and gets the result through the Net_ methods. A
 * grenade goes from ReadyGrenade to UseGrenade, whose routine puts it away after a second.
 */
namespace Holdout.Game;

// Grenades, medicine, drinks, pickups and earnings.
public partial class OrvPlayer
{
    private const float ThrowSeconds = 1;
    private const float pickupWeaponCD = 0.3f;

    public int drugNum { get; private set; }
    public int drinkNum { get; private set; }

    public override int GrenadeNum
    {
        get => base.GrenadeNum;
        set
        {
            // A throw at 0 stays at 0. The HUD is sent the stored count, not the value passed in.
            base.GrenadeNum = Math.Max(0, value);
            TellHud(Define.EvtId_UpdateGrenadeNums_0i, base.GrenadeNum);
        }
    }

    /// <summary>A grenade is raised.</summary>
    public bool IsGrenadeInUsing { get; private set; }

    /// <summary>Set for a moment after a weapon swap, so that the dropped gun is not taken straight back.</summary>
    public bool isPickupWeaponCD { get; private set; }

    // Won in this match.
    public int OwnerGold { get; private set; }
    public int OwnerGem { get; private set; }
    public int OwnerExp { get; private set; }

    public void ReadyGrenade()
    {
        WLan_ReadyGrenade();
        Announce(Define.Net_ReadyGrenade, Define.net_Ai_ReadyGrenade);
    }

    public void WLan_ReadyGrenade()
    {
        playBuffSound(PlayerAudioIndex.EquipGrenade);
        SetAnimatorWeight(PlayerAnimation.GrenadeLayer, 1);
        // onDead reads this to put away a grenade that is still raised when its holder dies.
        IsGrenadeInUsing = true;
        HideWeapon();
    }

    /// <summary>Throws at a point. The caller has made sure that there is a grenade.</summary>
    public void UseGrenade(Vector3 targetPos)
    {
        WLan_UseGrenade(targetPos);
        Announce(Define.Wlan_SyncAnimatorTrigger, Define.net_Ai_SyncAnimatorTrigger, PlayerAnimation.Throw);
        Announce(Define.Net_UseGrenade, Define.net_Ai_UseGrenade, targetPos);
        if (!IsMainPlayer)
            return;
        Profile.SaveAchievementType(Define.A_Use_SL);
        Hub.SendEvent(Define.EvtId_Plot_Btn_Grenade);
    }

    public void WLan_UseGrenade(Vector3 targetPos)
    {
        Hub.SendEvent(Define.EvtId_UseGrenade_0o_1v3_2i, this, targetPos, 0);
        playBuffSound(PlayerAudioIndex.GrowGrenade);
        enterAnimTrigger(PlayerAnimation.Throw);
        BeginRoutine(FinishThrow());
        GrenadeNum--;
    }

    public void StopGrenade()
    {
        WLan_StopGrenade();
        Announce(Define.Net_StopGrenade, Define.net_Ai_StopGrenade);
    }

    public void WLan_StopGrenade()
    {
        playBuffSound(PlayerAudioIndex.CancleGrenade);
        IsGrenadeInUsing = false;
        SetAnimatorWeight(PlayerAnimation.GrenadeLayer, 0);
        ShowWeaponIfHandsFree();
    }

    /// <summary>Takes medicine: full health and no debuffs.</summary>
    public void UseDrug()
    {
        if (!TakeDrug())
            return;
        Announce(Define.Net_UseDrug, Define.net_Ai_UseDrug);
        Hub.SendEvent(Define.EvtId_Plot_Btn_Drug);
    }

    public void WLan_UseDrug() => TakeDrug();

    /// <summary>Drinks: full stamina.</summary>
    public void UseDrink()
    {
        if (!TakeDrink())
            return;
        Announce(Define.Net_UseDrink, Define.net_Ai_UseDrink);
        Hub.SendEvent(Define.EvtId_Plot_Btn_Drinkg);
    }

    public void WLan_UseDrink() => TakeDrink();

    public void addGrenade(int num) => GrenadeNum += num;

    /// <summary>
    /// The sum is stored and sent in one step: 2 plus 1 sends 3. It has no bounds of its own:
    /// CanPickup compares with the maximum, and TakeDrug checks for 0 before it passes -1.
    /// </summary>
    public void addDrug(int num) => TellHud(Define.EvtId_UpdateMainPlayerDrugNum_0i, drugNum += num);

    public void addDrink(int num) => TellHud(Define.EvtId_UpdateMainPlayerDrinkNum_0i, drinkNum += num);

    public void addAmmo()
    {
        FarWeapon1.FullAmmo();
        FarWeapon2?.FullAmmo();
        TellHud(Define.EvtId_UpdateAmmo);
        // Story squad mates registered by Film_MainAddAmmoEven refill on this event.
        if (Data.m_GameArgs.Mode == GameMode.Film)
            TellHud(Define.EvtId_Plot_Main_AddAmmo);
    }

    /// <summary>Makes a squad mate refill whenever the local player does.</summary>
    public void Film_MainAddAmmoEven() => Hub.AddListener(Define.EvtId_Plot_Main_AddAmmo, addAmmo);

    /// <summary>
    /// The limits are exclusive: with a maximum of 3, a count of 2 may take one more and 3 may not.
    /// Ammo is refused while a refill is still owed, or when both guns are full; a missing second
    /// gun counts as full.
    /// </summary>
    public bool CanPickup(PropType type, DropWeapon weapon) => type switch
    {
        PropType.Drink => drinkNum < Data.GetItemMaxNum(Define.IId_Drink),
        PropType.Grenade => GrenadeNum < Data.GetItemMaxNum(Define.IId_Grenade),
        PropType.Drug => drugNum < Data.GetItemMaxNum(Define.IId_Drug),
        PropType.Ammo => !IsAmmoOwed && (!FarWeapon1.IsAmmoFull || FarWeapon2 is { IsAmmoFull: false }),
        _ => true,
    };

    public void SetisPickupWeaponCD()
    {
        isPickupWeaponCD = true;
        TimerMgr.Instance.SetTimeOut(pickupWeaponCD, () => isPickupWeaponCD = false);
    }

    /// <summary>A gem counts on every machine; anything else reaches a LAN guest through <see cref="Net_PickupItem"/>.</summary>
    public void PickupItem(PropType type)
    {
        // Comes before the guest check so that guests count it too. Net_PickupItem has no branch
        // for gems, so the host's announcement does not count it twice.
        if (type == PropType.Gemp)
            AddGem(1);
        if (IsLanGuest)
            return;
        // A guest's fighter on the host refills when its guest reports the ammo, or at a deadline;
        // the announcement below still goes out, as the guest learns of the ammo from it.
        if (type == PropType.Ammo && IsGuestsOnHost)
            OweAmmo();
        else
            Net_PickupItem(type);
        if (Lan.isServer)
            Announce(Define.Net_PickupItem, Define.net_Ai_PickupItem, type);
    }

    public void Net_PickupItem(PropType _type)
    {
        if (_type == PropType.Drink)
            addDrink(1);
        else if (_type == PropType.Grenade)
            addGrenade(1);
        else if (_type == PropType.Drug)
            addDrug(1);
        else if (_type == PropType.Ammo)
            addAmmo();
    }

    /// <summary>Takes a firearm into the second slot, dropping what was there.</summary>
    public void PickupWeapon(DropItem item)
    {
        if (IsLanGuest)
            return;
        // Read before the swap, which may replace CurrentFarWeapon; GiveUnheard needs the gun that
        // was in hand until now.
        var inHand = CurrentFarWeapon;
        DropSecondGun();
        // A dropped gun is looked up by its id and reused; the NewWeapon mark, or an id that finds
        // nothing, leads to a new one.
        var known = item.WeaponGuid == DropItem.NewWeapon ? null : WeaponMgr.Instance.GetWeapon(item.WeaponGuid);
        var gun = known ?? WeaponMgr.Instance.CreateWeapon(item.WeaponId.ToString());
        TakeSecondGun(gun, item.WeaponId, isNew: known == null);
        if (IsGuestsOnHost)
            GiveUnheard(gun, inHand);
        if (!Lan.isServer)
            return;
        // gun.Guid travels along so that a guest which has to make the gun makes it under the
        // host's id.
        if (isRealPlayer)
            Hub.SendEvent(Define.Net_PickupWeapon, item.Type, item.WeaponId, item.WeaponGuid, gun.Guid, _netId);
        else if (aiNetId > 0)
            Hub.SendEvent(Define.net_Ai_PickupWeapon, item.Type, item.WeaponId, item.WeaponGuid, gun.Guid, aiNetId);
    }

    /// <param name="hostGuid">The id of the weapon that the host took; a weapon unknown here is made under it.</param>
    public void Net_PickupWeapon(PropType type, DropWeapon weaponId, int weaponGuid, int hostGuid)
    {
        DropSecondGun();
        var known = weaponGuid == DropItem.NewWeapon ? null : WeaponMgr.Instance.GetWeapon(weaponGuid);
        TakeSecondGun(known ?? WeaponMgr.Instance.NetCreateWeapon(weaponId.ToString(), hostGuid), weaponId, isNew: known == null);
    }

    /// <summary>
    /// The match total grows for any player, but only the main player's gold reaches the recorder.
    /// The event carries the recorder's total, not the amount added.
    /// </summary>
    public void AddGold(int number)
    {
        OwnerGold += number;
        if (!IsMainPlayer)
            return;
        RecorderCenter.Instance.AddGold(number);
        Hub.SendEvent(Define.EvtId_UpdateGold_0i, RecorderCenter.Instance.GetGold());
    }

    public void AddGem(int number)
    {
        OwnerGem += number;
        if (!IsMainPlayer)
            return;
        RecorderCenter.Instance.AddGem(number);
        Hub.SendEvent(Define.EvtId_UpdateGem_0i, RecorderCenter.Instance.GetGem());
    }

    /// <summary>Adds honour.</summary>
    public void AddExp(int number)
    {
        Log.Info($"获得荣誉值：{number}");
        OwnerExp += number;
        if (IsMainPlayer)
            Profile.AddExp(number);
    }

    /// <summary>Whether the fight has paid this player anything, which a double would pay again.</summary>
    public bool HasWinnings => OwnerGem + OwnerGold + OwnerExp > 0;

    /// <summary>Pays this match's earnings once more, and leaves the doubled sums for the city to show arriving.</summary>
    public void DoubleSettlementAward()
    {
        // The argument is read before the sum grows: 30 gems become 60, and Profile then receives
        // the full 60. Swapping the two lines would give it 30. A second call would start from 60.
        AddGem(OwnerGem);
        Profile.OwnerGem += OwnerGem;
        AddGold(OwnerGold);
        Profile.OwnerGold += OwnerGold;
        AddExp(OwnerExp);
        Profile.OwnerExp += OwnerExp;
    }

    private IEnumerator<Wait> FinishThrow()
    {
        yield return Wait.Seconds(ThrowSeconds);
        StopGrenade();
    }

    private bool TakeDrug()
    {
        if (drugNum <= 0 || !IsAlive)
            return false;
        addDrug(-1);
        showEft(EftIndex.UseDrug);
        Hp = MaxHp;
        clearAllBuff();
        // Shows full health, not the amount healed: at 30 of 100 the number is still 100.
        ShowNumber(MaxHp, DPSType.jiaxue);
        if (IsMainPlayer)
        {
            Profile.SaveAchievementType(Define.A_Use_YX);
            ShowRestoredHp();
        }
        return true;
    }

    private bool TakeDrink()
    {
        if (drinkNum <= 0 || !IsAlive)
            return false;
        showEft(EftIndex.UseDrink);
        SetRF(MaxFitness);
        addDrink(-1);
        return true;
    }

    private void DropSecondGun()
    {
        if (FarWeapon2 != null)
            throwAwayWeapon(FarWeapon2);
        FarWeapon2 = null;
    }

    private void TakeSecondGun(OrvWeapon gun, DropWeapon kind, bool isNew)
    {
        // The dropped gun may still be the current one, behind a melee stroke; it must not be fired from the ground.
        if (CurrentFarWeapon != FarWeapon1 && weaponIndex != SecondGunSlot)
            CurrentFarWeapon = gun;
        if (isNew)
            gun.Init(kind.ToString(), showWeaponPoint, 1);
        else
            gun.OnPlayerPickup(showWeaponPoint);
        // The gun is visible only if the second slot is in hand; picked up behind the first gun or
        // a melee stroke it stays hidden.
        gun.Node.Active = weaponIndex == SecondGunSlot;
        addWeapon(gun, true);
        // Bots and offline players take the first branch, remote humans the second, and the local
        // human in a LAN match neither.
        if (!isRealPlayer)
            gun.CountApartFromGuests();
        else if (!IsMainPlayer)
            gun.TakeAsGuestsHoldIt();
        // The slot number is unchanged but the gun in it is another one, so the switch is run
        // directly.
        if (weaponIndex == SecondGunSlot)
            changeWeaponImpl();
    }
}
