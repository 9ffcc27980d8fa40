namespace Holdout.Game;

/// <summary>The bag in the crafting window, by kind and by item id. Once one item is picked, only its like can join it.</summary>
public sealed class FactoryWindow_PropList : BagList<FactoryWindow_PropTypeGrid, FactoryWindow_WeaponGridBtn>
{
    private const float Margin = 50;
    private const int RecipeSize = 3;

    public FactoryWindow_PropList() => RestFromRight = Margin;

    private static readonly Equ_SeleType[] Listed =
        [Equ_SeleType.All, Equ_SeleType.Armor, Equ_SeleType.Weapon, Equ_SeleType.Missile, Equ_SeleType.Melee];

    public Dictionary<int, List<FactoryWindow_WeaponGridBtn>> PropIDDic = [];

    /// <summary>Says where more copies of an item come from; shown while no three items of the bag make a recipe.</summary>
    public Node? NoRecipeNote;

    /// <summary>The item id of the recipe, or 0 while it is empty.</summary>
    private int recipe;

    protected override Equ_SeleType[] Kinds => Listed;

    public void SeleWeaponGrid(FactoryWindow_WeaponGridBtn button) => PutFrameOn(button);

    public void CancelSele(bool IsCancel) => Sele.Active = !IsCancel;

    /// <summary>Locks every item of another id than the recipe's; 0 unlocks all.</summary>
    public void IsSeleGrid(int propID)
    {
        recipe = propID;
        foreach (var (id, buttons) in PropIDDic)
        {
            if (propID == 0)
                buttons.ForEach(button => button.SetLock(false));
            else if (id != propID)
                buttons.ForEach(button => button.SetLock(true));
        }
    }

    public void IsEquRemove(FactoryWindow_WeaponGridBtn button)
    {
        Forget(button);
        foreach (var buttons in PropIDDic.Values)
            buttons.Remove(button);
        ShowWhetherAnythingCanBeCrafted();
    }

    /// <summary>Whether three items of one id that has a crafting result are in the bag.</summary>
    public bool CanCraftAnything() =>
        PropIDDic.Any(pair => pair.Value.Count >= RecipeSize && pair.Value[0].myPropData.Synthesis != 0);

    /// <summary>The kept item of a crafting is filed again under what it becomes. It is read before the item changes.</summary>
    public void IsSyntheticEqu(FactoryWindow_WeaponGridBtn button)
    {
        var result = Data.Equ_PropDic[button.myPropData.Synthesis];
        IsEquRemove(button);
        File(button, result.ID);
        lists.Add(button, result.EquType);
        IsSeleGrid(0);
    }

    protected override void Created()
    {
        Listen<FactoryWindow_PropTypeGrid>(Define.FactoryWindow_Equ_SeleType, SeleType);
        Listen<PlayerData_BagProp>(Define.WeaponWindow_RefWeapon, prop => AddProp(prop));
        Listen<FactoryWindow_WeaponGridBtn>(Define.FactoryWindow_Equ_SeleEqu, SeleWeaponGrid);
        Listen<FactoryWindow_WeaponGridBtn>(Define.FanctoryWindow_IsEquRemove, IsEquRemove);
        Listen<FactoryWindow_WeaponGridBtn>(Define.FanctoryWindow_IsSyntheticEqu, IsSyntheticEqu);
        Listen<int>(Define.IsSeleWeaponGrid, IsSeleGrid);
        Listen<bool>(Define.FanctoryWindow_CancelSele, CancelSele);
        Build();
        ShowWhetherAnythingCanBeCrafted();
    }

    /// <summary>An item gained while a recipe stands is locked like the others of its id.</summary>
    protected override void Filed(FactoryWindow_WeaponGridBtn button)
    {
        File(button, button.myPropData.PropID);
        if (recipe != 0 && button.myPropData.PropID != recipe)
            button.SetLock(true);
        ShowWhetherAnythingCanBeCrafted();
    }

    private void ShowWhetherAnythingCanBeCrafted() => NoRecipeNote?.Active = !CanCraftAnything();

    private void File(FactoryWindow_WeaponGridBtn button, int id)
    {
        if (!PropIDDic.TryGetValue(id, out var buttons))
            PropIDDic[id] = buttons = [];
        buttons.Add(button);
    }
}
