namespace Holdout.Game;

/// <summary>One row of the upgrade dialog: an attribute now, and what the next level adds.</summary>
public sealed class RoleWindow_RoleUpAttributeGrid : ListeningPanel
{
    public const string TextFormat = "<color=#FFFFFF>{0}</color> <size=30>+{1}</size>";

    /// <summary>For an attribute that the next level leaves as it is: a "+0" would read as a fault.</summary>
    public const string UnchangedFormat = "<color=#FFFFFF>{0}</color>";

    // Recovery is kept in hundredths.
    private const float Hundredths = 100;

    public Picture Icon = null!;
    public Label Name = null!;
    public Label Num = null!;

    public RoleAttributeUI myEnum { get; private set; }

    public RoleData? myRoleData { get; private set; }

    public void Init(RoleAttributeUI thisEnum)
    {
        myEnum = thisEnum;
        Icon.Sprite = Assets.Load<Sprite>(string.Format(RoleWindow_RoleAttributeGrid.IconPath, thisEnum));
        Name.Text = Words(thisEnum.ToString());
        Listen<RoleData>(Define.RoleWindow_SetUpgradeUI, SetData);
        Listen(Define.RoleWindow_RoleUpgrade, RefData);
    }

    public void SetData(RoleData roleData)
    {
        myRoleData = roleData;
        RefData();
    }

    public void RefData()
    {
        if (myRoleData is not { isMaxLevel: false } role)
            return;
        var current = GetRoleUINum(role.LevelData);
        var next = GetRoleUINum(role.LevelArgsDic[role.LevelData.Level + 1]);
        var (now, gain) = myEnum == RoleAttributeUI.PS2
            ? ((current / Hundredths).ToString("0.00"), ((next - current) / Hundredths).ToString("0.00"))
            : (current.ToString("G"), (next - current).ToString("G"));
        Num.Text = next == current ? string.Format(UnchangedFormat, now) : string.Format(TextFormat, now, gain);
    }

    public int GetRoleUINum(RoleLevelCfg roleLevelData) => Data.GetRoleUINum(roleLevelData, myEnum);
}
