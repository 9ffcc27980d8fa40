namespace Holdout.Game;

/// <summary>One slot of the chosen role: its caption while empty, else the worn item's icon and level.</summary>
public sealed class WeaponWindow_RoleEquGrid : ListeningPanel
{
    public Equ_PosType myEquPos;
    public Label? Txt_EquPosType;
    public Picture? Img_EquIcon;
    public Label? Txt_Level;

    /// <summary>The empty slot's picture, in the place of the item's.</summary>
    public Picture? Img_Empty;

    public PlayerData_BagProp? myPropData;

    private UserArgs myUserData = null!;

    public void Init(Equ_PosType EquPos)
    {
        myEquPos = EquPos;
        myUserData = User;
        Txt_EquPosType?.Text = Data.GetRoleEquPosTxt(EquPos);
        Img_Empty?.Sprite = Assets.Load<Sprite>("UI/EquPos/" + EquPos);
        Listen<int>(Define.WeaponWindow_Equ_RefCruuEqu + EquPos, SetPropData);
        SetPropData(0);
    }

    public void SetPropData(int BagID)
    {
        if (myPropData != null)
            StopListening(Define.WeaponWindow_RefWeapon + myPropData.BagID, (Action)RefPropData);
        myPropData = BagID == 0 ? null : myUserData.myBag.GetProp(BagID);
        var worn = myPropData != null;
        Txt_EquPosType?.Node.Active = !worn;
        Img_Empty?.Node.Active = !worn;
        Img_EquIcon?.Node.Active = worn;
        Txt_Level?.Node.Active = worn;
        if (myPropData == null)
            return;
        RefPropData();
        Listen(Define.WeaponWindow_RefWeapon + BagID, RefPropData);
    }

    /// <summary>Crafting can change the worn item, so its icon is looked up again with its level.</summary>
    public void RefPropData()
    {
        if (myPropData == null || myUserData.myBag.GetProp(myPropData.BagID) == null)
            return;
        Img_EquIcon?.Sprite = myPropData.myData.Icon;
        Txt_Level?.Text = string.Format(GearTexts.ButtonLevel, myPropData.Prame);
    }
}
