/*
 * Shows one role's upgrade price and gains, and carries out the purchase. Created builds a row for
 * each attribute; the rows then listen for themselves, taking the role from the event OpenWindow
 * sends and refreshing on the upgrade event. RefData covers only the dialog's own labels, price
 * and gold mask. EnterUpgrade checks the gold, raises the level, then pays.
 */
namespace Holdout.Game;

/// <summary>The dialog that raises a role by one level for gold, with what each attribute gains.</summary>
public sealed class RoleWindow_UpgradeRole : ListeningPanel
{
    public Node Window = null!;
    public Label RoleName = null!;
    public Picture HeadIcon = null!;
    public Button EnterBtn = null!;
    public Label UpUseGoldNum = null!;

    /// <summary>Shown while the player's gold is below the price.</summary>
    public Node UpBtnMask = null!;
    public Button CloseBtn = null!;
    public Node GridContent = null!;
    public Template grid = null!;
    public UpgradeCheer Cheer = null!;

    public List<RoleWindow_RoleUpAttributeGrid> UpAttributeGridList { get; } = [];

    public RoleData? myRoleData { get; private set; }

    /// <summary>The level that the dialog shows.</summary>
    public int UIRoleLevel { get; private set; }

    public void OpenWindow(RoleData roleData)
    {
        // With the same role at the same level, texts and rows still hold; only the player's gold
        // may have changed, so just the mask is renewed.
        if (roleData == myRoleData && UIRoleLevel == roleData.Level)
        {
            UpBtnMask.Active = !Purse.IsGoldEnough(Price);
            Window.Active = true;
            return;
        }
        myRoleData = roleData;
        RefData();
        HeadIcon.Sprite = roleData.HeadIconSprite;
        // Hands the role to the attribute rows, which compute their own figures.
        Events.SendEvent(Define.RoleWindow_SetUpgradeUI, roleData);
        Window.Active = true;
    }

    public void RefData()
    {
        var role = myRoleData!;
        UIRoleLevel = role.Level;
        RoleName.Text = string.Format("{0} Lv{1}", role.Name, role.Level);
        UpUseGoldNum.Text = Price.ToString();
        UpBtnMask.Active = !Purse.IsGoldEnough(Price);
    }

    public void CloseWindow()
    {
        Events.SendEvent(Define.RoleWindow_CloseUpgrade);
        Window.Active = false;
    }

    public void EnterUpgrade()
    {
        var role = myRoleData!;
        // Read before the upgrade, because Price follows the role's LevelData and could afterwards
        // give the next level's price.
        var price = Price;
        if (!Purse.IsGoldEnough(price))
        {
            TipsWindow.Show(Words("Lackgold"));
            CloseWindow();
            return;
        }
        // Gold is taken only once the upgrade has been accepted; a refusal leaves the purse and
        // the dialog as they were.
        if (!User.UpgradeRole(role.ID))
            return;
        Purse.SubGold(price);
        // Also moves UIRoleLevel on, so reopening at this level takes OpenWindow's short path.
        RefData();
        // At the top level the dialog closes and its rows keep their old figures, so only the level is news.
        Cheer.Cheer(role.isMaxLevel ? [] : UpAttributeGridList.Select(row => row.Num));
        if (role.isMaxLevel)
            CloseWindow();
    }

    protected override void Created()
    {
        Listen<RoleData>(Define.RoleWindow_OpenUpgrade, OpenWindow);
        EnterBtn.Clicked.Add(EnterUpgrade);
        CloseBtn.Clicked.Add(CloseWindow);
        // End is excluded. Each number from HP up to it gets a row, so the enum must have no gaps
        // there.
        for (var attribute = RoleAttributeUI.HP; attribute < RoleAttributeUI.End; attribute++)
        {
            var row = grid.Make(GridContent).Need<RoleWindow_RoleUpAttributeGrid>();
            row.Init(attribute);
            UpAttributeGridList.Add(row);
        }
    }

    /// <summary>
    /// Needs a role, so OpenWindow must have run first.
    /// </summary>
    private int Price => myRoleData!.LevelData.LvlupPrice;
}
