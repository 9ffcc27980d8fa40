namespace Holdout.Game;

/// <summary>An item of the bag in the crafting window. Its mark and number follow the recipe, whether it is shown or not.</summary>
public sealed class FactoryWindow_WeaponGridBtn : BagButton
{
    public const string Worn = "装备中";

    /// <summary>Said instead of <see cref="Worn"/> of a worn item that the crafting would use up.</summary>
    public const string WornUsedUp = "GearWornUsedUp";

    private const string NoNumber = " ";

    /// <summary>Shown while the item cannot be picked.</summary>
    public Node Img_Lock = null!;

    /// <summary>The item's place in the recipe.</summary>
    public Label Txt_SyntheticArr = null!;

    /// <summary>Shown while the item is in the recipe.</summary>
    public Node? Picked;

    public int Arr;
    public bool isSele;

    private bool CannotBeCrafted => myPropData.Synthesis == 0;

    public override void RefPropData()
    {
        base.RefPropData();
        if (CannotBeCrafted)
            SetLock(true);
    }

    public void SetLock(bool isLock)
    {
        isLock |= CannotBeCrafted;
        myBtn.Usable = !isLock;
        Img_Lock.Active = isLock;
    }

    public override void Selection()
    {
        Events.SendEvent(Define.SyntheticEuqsetData, myPropData);
        Events.SendEvent(Define.FactoryWindow_Equ_SeleEqu, this);
    }

    public void IsSele()
    {
        isSele = !isSele;
        Picked?.Active = isSele;
        var worn = myUser.IsEqu(BagID) != null;
        IsEqu.Active = worn;
        Txt_SyntheticArr.Text = "";
        Events.SendEvent(Define.FanctoryWindow_CancelSele, !isSele);
        // A pick is told once its place in the recipe is known: the first is kept on its wearer, the others come off.
        if (isSele)
            return;
        Arr = 0;
        if (worn)
            TipsWindow.Show(Worn);
    }

    /// <summary>0 takes the item out of the recipe altogether, as closing the window does.</summary>
    public void SyntheticArr(int arr)
    {
        if (Arr == 0 && arr != 0 && myUser.IsEqu(BagID) != null)
            TipsWindow.Show(arr == 1 ? Worn : WornUsedUp);
        Arr = arr;
        Txt_SyntheticArr.Text = arr == 0 ? NoNumber : arr.ToString();
        if (arr != 0)
            return;
        isSele = false;
        Picked?.Active = false;
    }

    public void Remove()
    {
        Node.Destroy();
        Events.SendEvent(Define.FanctoryWindow_IsEquRemove, this);
    }

    public void Synthetic() => Events.SendEvent(Define.FanctoryWindow_IsSyntheticEqu, this);

    protected override void Subscribe()
    {
        Listen(Define.WeaponGridBtn_IsSele + BagID, IsSele);
        Listen(Define.FactoryWindow_Remove + BagID, Remove);
        Listen(Define.FactoryWindow_Synthetic + BagID, Synthetic);
        Listen<int>(Define.FactoryWindow_SyntheticArr + BagID, SyntheticArr);
    }
}
