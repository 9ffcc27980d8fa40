namespace Holdout.Game;

/// <summary>
/// The role window: the list of roles, the squad, the role detail and its dialogs, which talk to each other through events.
/// It is made hidden, with all its panels alive.
/// </summary>
public sealed class RoleWindow : BaseUI, UIWindow
{
    /// <summary>The visible part. It may be the window's own node.</summary>
    public Node Window = null!;

    /// <summary>Hidden panels over the window, opened once at creation so that they listen from the start.</summary>
    public List<Node> Dialogs = [];

    /// <summary>The trial marker, moved onto the trial role's tile.</summary>
    public Node shiyong = null!;

    public List<RoleWindow_RoleGridBtn> ManJiShiYong_List = [];

    public RoleWindow_RoleGridBtn? ManJiShiYong_Grid { get; private set; }

    private VideoClaim? trialVideo;

    private static UserArgs User => DataCenter.Instance.m_UserArgs;

    /// <summary>Sets the camp's red dot to the number of roles marked new, however they came.</summary>
    public static void CountNewRoles()
    {
        TipsSpotManager.Instance.newRoleNum = User.myRoleData.UnlockRolesLvl.Count(role => role.isNew);
        TipsSpotManager.Instance.SetRole();
    }

    public void OpenWindow()
    {
        Window.Active = true;
    }

    public void CloseWindow()
    {
        StopWaitingForVideo();
        Window.Active = false;
    }

    public void AddManJiShiYong(RoleWindow_RoleGridBtn GridBtn) => ManJiShiYong_List.Add(GridBtn);

    /// <summary>Picks a random role below its top level as the trial role, and marks its tile.</summary>
    public void GetManJiShiYong()
    {
        if (ManJiShiYong_List.Count == 0)
        {
            shiyong.Active = false;
            return;
        }
        var grid = ManJiShiYong_List[RandomUtil.Instance.Range(0, ManJiShiYong_List.Count)];
        ManJiShiYong_Grid = grid;
        User.maxExperienceRole = int.Parse(grid.Node.Name);
        ManJiShiYong_List.Remove(grid);
        grid.AddChild(shiyong);
        shiyong.Active = true;
    }

    /// <summary>Asks for a rewarded video, after which the trial role goes into the next battle.</summary>
    public void maxExperienceBtn()
    {
        if (!VideoClaim.IsBlocked)
            (trialVideo ??= new(maxExperience)).Ask();
    }

    public void maxExperience()
    {
        StopWaitingForVideo();
        User.experienceRoleID = User.maxExperienceRole;
        ManJiShiYong_Grid?.myLock.Active = false;
    }

    // The panels under the window are made now, so that they listen, and the window stays hidden.
    protected override void Created()
    {
        OpenWindow();
        foreach (var dialog in Dialogs)
        {
            dialog.Active = true;
            dialog.Active = false;
        }
        CloseWindow();
        CountNewRoles();
    }

    protected override void Destroyed() => StopWaitingForVideo();

    private void StopWaitingForVideo() => trialVideo?.Drop();
}
