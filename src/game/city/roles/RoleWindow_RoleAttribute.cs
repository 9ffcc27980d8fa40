/*
 * Fills the role detail from the role carried by the open event and refreshes it when an upgrade
 * is announced. Created subscribes and builds one bar per TypeList entry, giving each its maximum,
 * so later calls only pass new values. OpenWindow writes the name and texts, then RefUI writes the
 * level and bars. Closing empties the bars but keeps the role.
 */
namespace Holdout.Game;

/// <summary>The role detail's numbers: level, name, speciality, story, and five bars against fixed maxima.</summary>
public sealed class RoleWindow_RoleAttribute : ListeningPanel
{
    public const float FillSeconds = 0.3f;

    /// <summary>An id of the text table that is its own Chinese text.</summary>
    public const string LevelFormat = "等级{0}";

    /// <summary>The display maximum of each attribute, by its number.</summary>
    public static readonly float[] MaxNum = [1200, 20, 100, 100, 100, 60, 150, 300, 20, 50];

    /// <summary>
    /// Created builds GridList in this order and RefUI pairs the two by index, so they must stay in
    /// step.
    /// </summary>
    public static readonly RoleAttributeUI[] TypeList =
        [RoleAttributeUI.HP, RoleAttributeUI.SP, RoleAttributeUI.Hit, RoleAttributeUI.PS, RoleAttributeUI.Power];

    public Template grid = null!;
    public Node Content = null!;
    public Label Level = null!;
    public Label Name = null!;
    public Label Specialty = null!;
    public Label Resume = null!;

    public List<RoleWindow_RoleAttributeGrid> GridList { get; } = [];

    public RoleData? myRoleData { get; private set; }

    public void OpenWindow(RoleData roleData)
    {
        myRoleData = roleData;
        Name.Text = roleData.Name;
        Specialty.Text = Words($"{roleData.StaticArgs.Name}Speciality");
        Resume.Text = Words($"{roleData.StaticArgs.Name}Resume");
        RefUI();
    }

    public void RefUI()
    {
        // The upgrade event can arrive before a role has been opened.
        if (myRoleData == null)
            return;
        // Level 0 is shown as 1.
        Level.Text = string.Format(Words(LevelFormat), Math.Max(myRoleData.Level, 1));
        for (var i = 0; i < GridList.Count; i++)
            GridList[i].SetFiled(GetRoleUINum(TypeList[i]), FillSeconds);
    }

    /// <summary>
    /// A duration of 0 empties the bars at once instead of tweening, so the next opening fills them
    /// from nothing.
    /// </summary>
    public void CloseWindow() => GridList.ForEach(row => row.SetFiled(0, 0));

    public float GetRoleUINum(RoleAttributeUI attribute) => Data.GetRoleUINum(myRoleData!.LevelData, attribute);

    protected override void Created()
    {
        Listen<RoleData>(Define.RoleWindow_OpenDataWindow, OpenWindow);
        Listen(Define.RoleWindow_CloseDataWindow, CloseWindow);
        Listen(Define.RoleWindow_RoleUpgrade, RefUI);
        foreach (var attribute in TypeList)
        {
            var row = grid.Make(Content).Need<RoleWindow_RoleAttributeGrid>();
            // SetFiled divides by this maximum. MaxNum is indexed by the attribute's number, not
            // by the row's place.
            row.RefUI(attribute, 0, MaxNum[(int)attribute]);
            GridList.Add(row);
        }
    }
}
