/*
 * Holds the state of a recipe in the making and announces each change through events that carry
 * the item's bag id. The bag's list sends picks to setData, which fills, empties or closes up the
 * slots; SyntheticBtn crafts from three filled slots, and SwitchedOff gives the recipe up. All of
 * them rely on one rule: the first curr slots are filled and the rest are empty. The first pick
 * fixes the item id, and IsSeleWeaponGrid locks the other ids until it is sent with 0.
 */
namespace Holdout.Game;

/// <summary>The recipe: three slots, filled in the order of picking. The first pick is kept and turned into the result.</summary>
public sealed class FactoryWindow_SyntheticEuq : ListeningPanel
{
    public const string Full = "选中装备已达上限";
    public const string NotReady = "未达到合成条件";

    private const int RecipeSize = 3;

    /// <summary>The craft button.</summary>
    public Button myBtn = null!;

    /// <summary>Holds the rows of slots, each named after its number of slots.</summary>
    public Node listPos = null!;

    /// <summary>Says how many of the three are picked; <see cref="ProgressText"/> is its format.</summary>
    public Label? Progress;

    public string ProgressText = "{0} / 3";

    /// <summary>
    /// Slots by the number in their row's name. Only the row of three is used, and Created fails if
    /// it is missing.
    /// </summary>
    public Dictionary<int, List<FactoryWindow_SyntheticGridBtn>> EquDic = [];
    public PlayerData_BagProp? myPropData;
    public Node? currList;
    /// <summary>
    /// Every assignment also refreshes the craft button and the progress label.
    /// </summary>
    public int curr
    {
        get;
        set
        {
            field = value;
            ShowProgress();
        }
    }

    private UserArgs myUser = null!;

    private List<FactoryWindow_SyntheticGridBtn> Row => EquDic[RecipeSize];

    /// <summary>Picks an item into the recipe, or takes it out again.</summary>
    public void setData(PlayerData_BagProp prop)
    {
        // Searches the filled slots only; -1 means the item is not picked yet.
        var slot = Row.FindIndex(0, curr, grid => grid.myPropData?.BagID == prop.BagID);
        if (slot < 0)
        {
            if (curr == Row.Count)
            {
                TipsWindow.Show(Full);
                return;
            }
            Events.SendEvent(Define.WeaponGridBtn_IsSele + prop.BagID);
            myPropData = prop;
            if (curr == 0)
            {
                currList = Row[0].Node.Parent;
                currList!.Active = true;
                // Locks the items of other ids in the bag, so later picks match the first.
                Events.SendEvent(Define.IsSeleWeaponGrid, prop.PropID);
            }
            Row[curr].SetPropData(prop.BagID);
            // Sends the place counted from 1, hence before curr goes up: the second pick sends 2.
            Events.SendEvent(Define.FactoryWindow_SyntheticArr + prop.BagID, curr + 1);
            curr++;
        }
        else if (slot > 0)
        {
            ReduceCurr(slot);
            Events.SendEvent(Define.WeaponGridBtn_IsSele + prop.BagID);
        }
        else
        {
            // Taking out the first pick clears the whole recipe. With three picked, curr falls
            // from 3 to 2 in the first round, so ReduceCurr sees 2 at slot 1 and moves nothing;
            // each item is still found in its own slot.
            for (var i = 0; i < Row.Count; i++)
            {
                if (Row[i].myPropData is not { } picked)
                    continue;
                ReduceCurr(i);
                Events.SendEvent(Define.WeaponGridBtn_IsSele + picked.BagID);
            }
            curr = 0;
        }
    }

    public void SyntheticBtn()
    {
        if (curr != RecipeSize)
        {
            TipsWindow.Show(NotReady);
            return;
        }
        // The first item is turned into the result and the other two are used up. In both branches
        // the events go out before the bag data changes, because listeners may still need to read
        // the item as it was.
        for (var i = 0; i < RecipeSize; i++)
        {
            // Read first, since the slot is emptied at the end of the round.
            var bagId = Row[i].myPropData!.BagID;
            if (i == 0)
            {
                Events.SendEvent(Define.FactoryWindow_Synthetic + bagId);
                Events.SendEvent(Define.WeaponWindow_SyntheticEqu + bagId);
                Events.SendEvent(Define.WeaponGridBtn_IsSele + bagId);
                Events.SendEvent(Define.WarehouseWindow_Synthetic + bagId);
                myUser.SynthesisProp(bagId);
            }
            else
            {
                Events.SendEvent(Define.FactoryWindow_Remove + bagId);
                Events.SendEvent(Define.WeaponWindow_Equ_RemoveProp + bagId);
                Events.SendEvent(Define.WarehouseWindow_Remove + bagId);
                myUser.RemoveProp(bagId);
            }
            Row[i].SetPropData(0);
            Events.SendEvent(Define.IsSeleWeaponGrid, 0);
        }
        // Also dims the craft button again, through the setter.
        curr = 0;
        currList!.Active = false;
    }

    protected override void Created()
    {
        myUser = User;
        foreach (var row in listPos.Children)
        {
            // Children whose name is not a number are skipped.
            if (int.TryParse(row.Name, out var size))
                EquDic[size] = [.. row.Children.Select(slot => slot.Get<FactoryWindow_SyntheticGridBtn>()).OfType<FactoryWindow_SyntheticGridBtn>()];
        }
        Row.ForEach(grid => grid.SetPropData(0));
        Row[0].Node.Parent!.Active = false;
        ShowProgress();
        Listen<PlayerData_BagProp>(Define.SyntheticEuqsetData, setData);
        myBtn.Clicked.Add(SyntheticBtn);
    }

    // A half-made recipe is given up with the window: its items go back to the bag's list unmarked.
    protected override void SwitchedOff()
    {
        // An empty recipe has marked and locked nothing.
        if (curr == 0)
            return;
        foreach (var grid in Row)
        {
            // A place of 0 takes the mark off; it must be sent before the slot is emptied, while
            // the bag id is still known.
            if (grid.myPropData is { } picked)
                Events.SendEvent(Define.FactoryWindow_SyntheticArr + picked.BagID, 0);
            grid.SetPropData(0);
            Events.SendEvent(Define.IsSeleWeaponGrid, 0);
        }
        curr = 0;
        currList?.Active = false;
    }

    /// <summary>The craft button is dimmed until the recipe is full.</summary>
    private void ShowProgress()
    {
        myBtn?.Usable = curr == RecipeSize;
        Progress?.Text = string.Format(ProgressText, curr);
    }

    private void ReduceCurr(int slot)
    {
        var before = curr;
        Row[slot].SetPropData(0);
        curr--;
        // Taking the second of three would leave a gap, so the third moves down. curr is 2 by now,
        // which is also the moved item's new place. Taking the third leaves no gap.
        if (slot == 1 && before == RecipeSize)
        {
            var moved = Row[2].myPropData!;
            Events.SendEvent(Define.FactoryWindow_SyntheticArr + moved.BagID, curr);
            Row[1].SetPropData(moved.BagID);
            Row[2].SetPropData(0);
        }
        // Only when the last item has gone are the other ids unlocked and the row hidden.
        if (curr != 0)
            return;
        Events.SendEvent(Define.IsSeleWeaponGrid, 0);
        currList?.Active = false;
    }
}
