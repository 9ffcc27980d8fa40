namespace Holdout.Tools;

/// <summary>Spends the gold that the levels earned, through the camp's and the arsenal's windows, as a player would between levels.</summary>
public static class Upgrades
{
    private const int MostLevelsAtOnce = 10;
    private const int MostItems = 6;
    private const float Settle = 0.6f;

    private static RoleData Leader => DataCenter.Instance.RoleDataDic[DataCenter.Instance.m_UserArgs.myRanks.RankDataList[0].roleid];

    /// <summary>Whether a visit to the camp would buy anything.</summary>
    public static bool CanSpend(PlayStyle style) => CanRaiseLeader() || CanWearOrRaise(style);

    private static bool CanWearOrRaise(PlayStyle style) => Wearable(style).Any() || User.myBag.PropList.Any(IsWornAndAffordable);

    private const string AutomaticFire = "AT";

    private static readonly Dictionary<string, bool> Bursting = [];

    private static bool CanRaiseLeader() => !Leader.isMaxLevel && RecorderCenter.Instance.IsGoldEnough(Leader.LevelData.LvlupPrice);

    public static void RaiseLeader(this Driver driver)
    {
        if (!CanRaiseLeader())
            return;
        var leader = Leader;
        driver.Until("CAMP");
        driver.Click("CAMP");
        RoleWindow_RoleGridBtn? card = null;
        driver.Until(() => (card = World.All<RoleWindow_RoleGridBtn>().Find(tile => tile.myRoleData == leader && tile.myBtn.Enabled)) != null
            && Driver.OpenPoint(card.myBtn.Node) != null, "the leader's card in the camp");
        driver.Wait(Settle);
        driver.Click(card!.myBtn.Node);
        driver.Wait(Settle);
        driver.Click("TypeBtn");
        driver.Wait(Settle);
        driver.Click("UpgradeBtn");
        driver.Wait(Settle);
        var dialog = World.First<RoleWindow_UpgradeRole>()!;
        driver.PressWhile(dialog.EnterBtn, dialog.CloseBtn, dialog.Window, () => !dialog.UpBtnMask.Active);
        driver.UntilHub();
    }

    /// <summary>Puts the best gun and armour on the leader's empty places, then raises what it wears for whatever gold is left.</summary>
    public static void RaiseGear(this Driver driver, PlayStyle style)
    {
        if (!CanWearOrRaise(style))
            return;
        driver.Until("ARSENAL");
        driver.Click("ARSENAL");
        driver.Until(() => World.All<WeaponWindow_WeaponGridBtn>().Any(cell => Driver.OpenPoint(cell.myBtn.Node) != null), "the arsenal's items");
        driver.Wait(Settle);
        var detail = World.First<WeaponWindow_WeaponData>()!;
        foreach (var item in Wearable(style).Take(MostItems))
        {
            if (OpenInTab(driver, item) && detail.myGo.Active && detail.Use.Node.ActiveInTree)
                driver.Click(detail.Use.Node);
            driver.Wait(Settle);
        }
        foreach (var item in User.myBag.PropList.Where(IsWornAndAffordable).Take(MostItems).ToList())
        {
            if (Open(driver, item))
                driver.PressWhile(detail.Up, detail.CloseBtn, detail.myGo, () => IsWornAndAffordable(item));
        }
        driver.UntilHub();
    }

    /// <summary>Presses the button of an open dialog a few times while the condition holds, then closes the dialog.</summary>
    private static void PressWhile(this Driver driver, Button button, Button close, Node dialog, Func<bool> condition)
    {
        for (var pressed = 0; pressed < MostLevelsAtOnce && dialog.Active && condition(); pressed++)
        {
            driver.Click(button.Node);
            driver.Wait(Settle);
        }
        if (dialog.Active)
            driver.Click(close.Node);
        driver.Wait(Settle);
    }

    /// <summary>Opens an item, from the tab of its kind if the whole bag does not show it.</summary>
    private static bool OpenInTab(Driver driver, PlayerData_BagProp item)
    {
        if (Open(driver, item))
            return true;
        var tab = World.All<PropTypeGrid>().Find(tab => tab.myEqu_SeleType == item.EquType);
        if (tab == null || Driver.OpenPoint(tab.myBtn.Node) == null)
            return false;
        driver.Click(tab.myBtn.Node);
        driver.Wait(Settle);
        return Open(driver, item);
    }

    private static bool Open(Driver driver, PlayerData_BagProp item)
    {
        var cell = World.All<WeaponWindow_WeaponGridBtn>().Find(cell => cell.myPropData == item);
        if (cell == null || Driver.OpenPoint(cell.myBtn.Node) == null)
            return false;
        driver.Click(cell.myBtn.Node);
        driver.Wait(Settle);
        return true;
    }

    /// <summary>
    /// The gun that does the most harm over a clip and its reload, while the leader's main gun slot is empty, as the
    /// arsenal's hint asks; then the strongest armour for each place of the leader's that is empty. One who aims by mouse
    /// takes a gun that keeps firing while the button is held if there is one, for clicking each shot at a crowd is what
    /// a newcomer's hand is slowest at.
    /// </summary>
    private static IEnumerable<PlayerData_BagProp> Wearable(PlayStyle style)
    {
        var worn = User.EquipmentOf(Leader.ID).OfType<PlayerData_BagProp>().Select(item => item.myPosType).ToHashSet();
        var guns = User.HasGunToWear(Leader.ID) ? User.myBag.PropList.Where(IsSafeSpareGun).ToList() : [];
        var gun = (style.AimsByMouse && guns.Any(IsAutomatic) ? guns.Where(IsAutomatic) : guns).MaxBy(Harm);
        var armour = User.myBag.PropList.Where(item => item.EquType == Equ_SeleType.Armor && !worn.Contains(item.myPosType))
            .GroupBy(item => item.myPosType)
            .Select(place => place.MaxBy(Strength)!);
        return gun == null ? armour.ToList() : [gun, .. armour];
    }

    /// <summary>A gun that nobody wears and whose shots do not burst, for a blast spares nobody, not its shooter.</summary>
    private static bool IsSafeSpareGun(PlayerData_BagProp item) =>
        item.EquType == Equ_SeleType.Weapon && User.IsEqu(item.BagID) == null && Level(item) != null
        && !Bursts(DataCenter.Instance.GetWeaponName(item.PropID));

    private static bool IsAutomatic(PlayerData_BagProp item) => Row(item).FireType == AutomaticFire;

    private static WeaponCfg Row(PlayerData_BagProp item) => DataCenter.Instance.WeaponDic[DataCenter.Instance.GetWeaponName(item.PropID)].StaticArgs;

    private static bool Bursts(string gun)
    {
        if (!Bursting.TryGetValue(gun, out var bursts))
        {
            var shot = Assets.Make(Define.p_WeaponEffectPrefab + EffectPools.Shot(gun));
            Bursting[gun] = bursts = shot.Get<ExplosiveEffect>() != null;
            shot.Destroy();
        }
        return bursts;
    }

    /// <summary>Damage a second over a whole clip and the reload after it, with critical hits counted at double.</summary>
    private static double Harm(PlayerData_BagProp item)
    {
        const double Percent = 100;
        var level = Level(item)!;
        var gun = Row(item);
        return level.Power * (1 + (level.CritRate / Percent)) * level.Clip / ((level.Clip * gun.Speed) + gun.ReloadTime);
    }

    private static WeaponLevelCfg? Level(PlayerData_BagProp item) =>
        DataCenter.Instance.WeaponDic.GetValueOrDefault(DataCenter.Instance.GetWeaponName(item.PropID)) is { } gun
            ? gun.LevelArgsDic.GetValueOrDefault(item.Prame)
            : null;

    private static int Strength(PlayerData_BagProp item)
    {
        var sum = 0;
        for (var attribute = RoleAttributeUI.HP; attribute < RoleAttributeUI.End; attribute++)
            sum += item.Bonus(attribute);
        return sum;
    }

    private static bool IsWornAndAffordable(PlayerData_BagProp item) =>
        User.EquipmentOf(Leader.ID).Any(worn => worn?.BagID == item.BagID)
        && WeaponWindow_WeaponData.NextLevelPrice(item) is { } price && RecorderCenter.Instance.IsGoldEnough(price);

    private static UserArgs User => DataCenter.Instance.m_UserArgs;
}
