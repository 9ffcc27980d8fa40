namespace Holdout.Game;

/// <summary>One bag item in a list: its icon, its level and whether a role wears it. It follows every change to the item.</summary>
public abstract class BagButton : ListeningPanel
{
    public Button myBtn = null!;
    public Picture Icon = null!;
    public Label Level = null!;

    /// <summary>Shown while a role wears the item.</summary>
    public Node IsEqu = null!;

    public PlayerData_BagProp myPropData = null!;

    protected UserArgs myUser = null!;

    public int BagID => myPropData.BagID;

    public void Init(PlayerData_BagProp data)
    {
        myUser = User;
        myPropData = data;
        myBtn.Clicked.Remove(Selection);
        myBtn.Clicked.Add(Selection);
        Listen(Define.WeaponWindow_RefWeapon + data.BagID, RefPropData);
        Subscribe();
        RefPropData();
    }

    /// <summary>Crafting changes the item itself, so the icon is looked up again too.</summary>
    public virtual void RefPropData()
    {
        if (myUser.myBag.GetProp(BagID) is null)
            return;
        Icon.Sprite = myPropData.myData.Icon;
        Level.Text = string.Format(GearTexts.ButtonLevel, myPropData.Prame);
        // A material has one level only, so its level tells the player nothing.
        Level.Node.Active = !GearTexts.IsMaterial(myPropData);
        IsEqu.Active = myUser.IsEqu(BagID) != null;
    }

    public abstract void Selection();

    /// <summary>The events of this item that the button listens to, besides its changes.</summary>
    protected abstract void Subscribe();
}
