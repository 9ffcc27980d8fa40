namespace Holdout.Game;

/// <summary>The detail of the warehouse: what the picked item is, how many there are and what it adds. Its two buttons do nothing.</summary>
public sealed class WarehouseWindow_PropData : ListeningPanel
{
    public const string NothingPicked = "未选中";
    public const string CountPrefix = "数量：";

    public Picture Icon = null!;
    public Label Name = null!;
    public Label PropNum = null!;
    public Label Explain = null!;
    public Label Obtain = null!;

    /// <summary>Shown while nothing is picked.</summary>
    public Node IsSele = null!;

    public Button BatchUseBtn = null!;
    public Button UseBtn = null!;
    public PlayerData_BagProp? myPropData;

    private UserArgs myUserData = null!;

    public void SetSeleEqu(PlayerData_BagProp prop)
    {
        Explain.Text = "";
        myPropData = prop;
        Name.Text = Words(string.Format(GearTexts.ItemName, prop.PropID));
        Icon.Sprite = prop.myData.Icon;
        var lines = new System.Text.StringBuilder();
        // A bonus of nothing adds nothing, and reads as a fault.
        foreach (var (attribute, value) in GearTexts.Bonuses(prop.myData.EquData))
        {
            if (value != 0)
                lines.Append("增加").Append(Words(attribute.ToString())).Append(value).Append('点').Append('\n');
        }
        Explain.Text = lines.ToString();
        var material = GearTexts.IsMaterial(prop);
        var count = material ? myUserData.myBag.PropList.Count(item => item.PropID == prop.PropID) : 1;
        PropNum.Text = CountPrefix + count;
        PropNum.Node.Active = true;
        Obtain.Text = material ? Words(GearTexts.MaterialNote) : "";
    }

    public void IsSeleGrid()
    {
        IsSele.Active = false;
        Icon.Node.Active = true;
    }

    public void ClearData()
    {
        Name.Text = NothingPicked;
        Icon.Node.Active = false;
        IsSele.Active = true;
        // A count of nothing under "nothing picked" is a stray figure: it shows again with the next pick.
        PropNum.Text = "0";
        PropNum.Node.Active = false;
        Explain.Text = Obtain.Text = "";
        myPropData = null;
    }

    /// <summary>Using items is not offered in this window.</summary>
    public void BatchUse() { }

    public void Use() { }

    protected override void Created()
    {
        myUserData = User;
        Listen<PlayerData_BagProp>(Define.WarehouseWindow_Equ_RefSeleEqu, SetSeleEqu);
        Listen(Define.WarehouseWindow_IsSeleGrid, IsSeleGrid);
        Listen(Define.WarehouseWindow_ClearData, ClearData);
        BatchUseBtn.Clicked.Add(BatchUse);
        UseBtn.Clicked.Add(Use);
        ClearData();
    }

    protected override void SwitchedOff() => ClearData();
}
