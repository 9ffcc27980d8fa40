namespace Holdout.Game;

/// <summary>The detail of one item in the equipment window: what it adds, the price of its next level, and where to put it.</summary>
public sealed class WeaponWindow_WeaponData : ListeningPanel
{
    public Node myGo = null!;
    public Picture Icon = null!;
    public Label Name = null!;
    public Label Type = null!;
    public Label Level = null!;

    /// <summary>Shown while a role wears the item.</summary>
    public Node IsUse = null!;

    public Button Up = null!;
    public Label UpGoldNum = null!;

    /// <summary>Shown while the player cannot pay for the next level.</summary>
    public Node UpMask = null!;

    public Button Use = null!;

    /// <summary>Puts a gun, or a first accessory, into the second slot of its kind.</summary>
    public Button Use_2 = null!;

    public Button CloseBtn = null!;
    public UpgradeCheer Cheer = null!;

    /// <summary>A bonus line, with a <see cref="WeaponWindow_EquTypeData"/>.</summary>
    public Template EquTypeData = null!;

    public Node Conten_EquTypeData = null!;

    public Dictionary<RoleAttributeUI, int> EquDataTypeDic = [];
    public List<WeaponWindow_EquTypeData> EquDataTypeList = [];

    public PlayerData_BagProp? myPropData;
    public SystemData_EquData? myPropSystemData;

    private UserArgs myUserData = null!;

    public void Close()
    {
        if (myPropData != null)
            StopListening(Define.WeaponWindow_RefWeapon + myPropData.BagID, (Action)RefData);
        myPropData = null;
        myGo.Active = false;
    }

    /// <summary>Shows an item; the one shown already closes instead.</summary>
    public void SetSeleEqu(PlayerData_BagProp data)
    {
        if (myPropData != null)
        {
            if (myPropData.BagID == data.BagID)
            {
                Close();
                return;
            }
            StopListening(Define.WeaponWindow_RefWeapon + myPropData.BagID, (Action)RefData);
        }
        myPropData = data;
        Listen(Define.WeaponWindow_RefWeapon + data.BagID, RefData);
        Show();
        var kind = myPropSystemData!.EquType;
        Type.Text = kind == Equ_SeleType.Armor
            ? string.Format(GearTexts.KindAndSlot, Data.GetEquTypeTxt(kind), Data.GetRoleEquPosTxt(myPropSystemData.EquPos))
            : Data.GetEquTypeTxt(kind);
        Use_2.Node.Active = HasSecondSlot(myPropSystemData);
        myGo.Active = true;
    }

    public void RefData()
    {
        if (myPropData == null)
            return;
        // Crafting changes the item, and with it the name and icon.
        Show();
    }

    public void RefDataType()
    {
        EquDataTypeDic.Clear();
        DicAddType(myPropSystemData!.EquData.Split('|'), false);
        if (myPropData!.Prame > 1)
            DicAddType(myPropSystemData.LevelData.Split('|'), true);

        var line = 0;
        WeaponWindow_EquTypeData NextLine()
        {
            if (line == EquDataTypeList.Count)
                EquDataTypeList.Add(EquTypeData.Make(Conten_EquTypeData).Need<WeaponWindow_EquTypeData>());
            return EquDataTypeList[line++];
        }

        // A gun adds no attribute; what its level raises is the gun itself, and that is what the player wants to see grow.
        if (WeaponLevel(myPropData!) is { } gun)
        {
            foreach (var (text, value, icon) in GearTexts.WeaponStats(gun))
                NextLine().SetTxt(string.Format(Words(text), value), icon);
        }
        foreach (var (attribute, total) in EquDataTypeDic)
        {
            // Rows with nothing to add say so with a 0, which reads as a bonus that the item lacks.
            if (total != 0)
                NextLine().SetTxt(string.Format(GearTexts.Bonus, total, Words(attribute.ToString())), attribute);
        }
        for (var i = EquDataTypeList.Count - 1; i >= line; i--)
        {
            EquDataTypeList[i].Node.Destroy();
            EquDataTypeList.RemoveAt(i);
        }
    }

    public void DicAddType(string[] str, bool isLevel)
    {
        foreach (var (attribute, value) in GearTexts.Bonuses(string.Join('|', str)))
            EquDataTypeDic[attribute] = EquDataTypeDic.GetValueOrDefault(attribute) + (isLevel ? value * (myPropData!.Prame - 1) : value);
    }

    public void UseBtn()
    {
        Events.SendEvent(Define.WeaponWindow_Equ_RefCruuEqu, myPropData!, myPropData!.myPosType);
        LetGo();
    }

    public void UseBtn2()
    {
        var prop = myPropData!;
        var slot = prop.EquType == Equ_SeleType.Weapon ? Equ_PosType.Weapon2
            : prop.EquType == Equ_SeleType.Armor && prop.myPosType == Equ_PosType.Parts1 ? Equ_PosType.Parts2
            : prop.myPosType;
        Events.SendEvent(Define.WeaponWindow_Equ_RefCruuEqu, prop, slot);
        LetGo();
    }

    /// <summary>Closes, and the list lets go of the item too, so that the next tap on it opens the detail with its frame.</summary>
    public void LetGo()
    {
        Close();
        Events.SendEvent<WeaponWindow_WeaponGridBtn?>(Define.WeaponWIndow_Equ_SeleEqu, null);
    }

    /// <summary>An item at or above its highest level has no price: crafting and rewards can leave one there.</summary>
    public void UpBtn()
    {
        if (myPropData is not { } prop || NextLevelPrice(prop) is not { } price)
            return;
        if (Purse.GetGold() < price)
        {
            TipsWindow.Show(GearTexts.LackGold);
            return;
        }
        Purse.SubGold(price);
        User.UpgradeProp(prop.BagID);
        // The level-up has refreshed the detail already, so the lines hold the new figures.
        Cheer.Cheer(EquDataTypeList.Select(line => line.myTxt));
    }

    /// <summary>The gold that raises the item by a level; null at its highest.</summary>
    public static int? NextLevelPrice(PlayerData_BagProp prop) =>
        prop.Prame < prop.myData.MaxLevel && Data.Equ_UpGoldDic.TryGetValue(prop.Prame, out var row) ? row.Gold : null;

    protected override void Created()
    {
        Listen<PlayerData_BagProp>(Define.WeaponWindow_Equ_RefSeleEqu, SetSeleEqu);
        myUserData = User;
        Use_2.Node.Active = false;
        Up.Clicked.Add(UpBtn);
        Use.Clicked.Add(UseBtn);
        Use_2.Clicked.Add(UseBtn2);
        CloseBtn.Clicked.Add(LetGo);
        Listen(Define.EvtId_Main_RefreshGold, RefreshPrice);
    }

    protected override void SwitchedOff() => Close();

    private static WeaponLevelCfg? WeaponLevel(PlayerData_BagProp prop) =>
        Data.WeaponDic.GetValueOrDefault(Data.GetWeaponName(prop.PropID)) is { } weapon
            ? weapon.LevelArgsDic.GetValueOrDefault(prop.Prame)
            : null;

    private static bool HasSecondSlot(SystemData_EquData row) =>
        row.EquType == Equ_SeleType.Weapon || (row.EquType == Equ_SeleType.Armor && row.EquPos == Equ_PosType.Parts1);

    private void Show()
    {
        var prop = myPropData!;
        myPropSystemData = Data.Equ_PropDic[prop.PropID];
        Name.Text = Words(string.Format(GearTexts.ItemName, prop.PropID));
        Icon.Sprite = myPropSystemData.Icon;
        IsUse.Active = myUserData.IsEqu(prop.BagID) != null;
        ShowEquipButton(prop);
        Level.Text = string.Format(GearTexts.DetailLevel, prop.Prame);
        RefDataType();
        RefreshPrice();
    }

    /// <summary>
    /// An item that the chosen role wears already where it would go offers no Equip: it would do nothing. Worn by another role, or in
    /// the second slot, the button stays and moves it over.
    /// </summary>
    private void ShowEquipButton(PlayerData_BagProp prop)
    {
        var wearer = Node.GetAbove<WeaponWindow>()?.Equ.CurrRoleData is { } role ? myUserData.GetRoleData(role.ID) : null;
        Use.Node.Active = wearer?.IsEqu(prop.BagID) != (int)prop.myPosType;
    }

    // The gold can change while the detail is open, by a level-up or elsewhere.
    private void RefreshPrice()
    {
        if (myPropData is not { } prop)
            return;
        var price = NextLevelPrice(prop);
        Up.Node.Active = price != null;
        if (price is not { } gold)
            return;
        UpGoldNum.Text = string.Format(GearTexts.Price, gold);
        UpMask.Active = Purse.GetGold() < gold;
    }
}
