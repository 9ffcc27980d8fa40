namespace Holdout.Game;

/// <summary>A role's tile in the role window: head, name, level, a lock while the player lacks it, and a badge while it is new.</summary>
public sealed class RoleWindow_RoleGridBtn : ListeningPanel
{
    public Picture HeadIcon = null!;
    public Label myNameTxt = null!;
    public Node myLock = null!;
    public Node myNewTips = null!;
    public Label myLevelTxt = null!;
    public Button myBtn = null!;

    public RoleData? myRoleData { get; private set; }

    public void Init(RoleData? roleData)
    {
        myRoleData = roleData;
        if (roleData == null)
        {
            Log.Error("RoleWindow_RoleGridBtn Init : myRoleData == null");
            return;
        }
        Node.Name = roleData.ID.ToString();
        Listen(Define.RoleWindow_RoleUnlock + roleData.ID, RefUnlockUI);
        Listen(Define.RoleWindow_RoleUnlock + roleData.ID, RefNewUI);
        Listen(Define.RoleWindow_RoleUpgrade + roleData.ID, RefLevelUI);
        ShowRole();
        RefUnlockUI();
        RefNewUI();
        if (!roleData.isMaxLevel)
            Events.SendEvent(Define.RoleWindow_AddManJiShiYong, this);
    }

    public void RefUnlockUI() => myLock.Active = myRoleData is { isHave: false };

    /// <summary>Also recounts the camp's red dot, since a role may have come or gone new meanwhile.</summary>
    public void RefNewUI()
    {
        myNewTips.Active = myRoleData is { isNew: true };
        RoleWindow.CountNewRoles();
    }

    public void RefLevelUI() => myLevelTxt.Text = $"Lv.{myRoleData?.LevelData.Level ?? 1}";

    /// <summary>Shows another role, without listening for it: the copy of a tile in the menu.</summary>
    public void RefType(RoleData roleData)
    {
        myRoleData = roleData;
        ShowRole();
    }

    public void Sele() => Events.SendEvent(Define.RoleWindow_SeleRole, this);

    public void CloseNewTips()
    {
        if (myRoleData is not { isNew: true })
            return;
        User.SetIsNew(myRoleData.ID);
        RefNewUI();
    }

    public void OpenRoleDataWindow()
    {
        CloseNewTips();
        Events.SendEvent(Define.RoleWindow_Eff_SetFalse);
        Events.SendEvent(Define.RoleWindow_OpenDataWindow, myRoleData!);
    }

    public void AddChild(Node tr)
    {
        tr.SetParent(Node, keepWorldPose: false);
        tr.Scale = Vector3.One;
    }

    protected override void Created() => myBtn.Clicked.Add(Sele);

    private void ShowRole()
    {
        myNameTxt.Text = myRoleData!.Name;
        HeadIcon.Sprite = myRoleData.HeadIconSprite;
        RefLevelUI();
    }
}
