/*
 * Opens the detail when a role is sent with the open event, and on closing announces it to other
 * panels, such as the squad, which then shows its selection effect again.
 */
namespace Holdout.Game;

/// <summary>The role detail: a turning figure of the role beside its numbers.</summary>
public sealed class RoleWindow_DataWindow : ListeningPanel
{
    public Node myWindow = null!;
    public Button CloseBtn = null!;
    public RoleRotate RoleModelArea = null!;

    /// <summary>Shown while the detail is open.</summary>
    public Node? Effect;

    /// <summary>The role shown last.</summary>
    public RoleData? myRoleData { get; private set; }

    public void OpenWindow(RoleData roleData)
    {
        // Reopening the same role only shows the figure already set; SetModel is called just for a
        // different one.
        if (roleData == myRoleData)
        {
            RoleModelArea.Show();
        }
        else
        {
            myRoleData = roleData;
            RoleModelArea.SetModel(roleData);
        }
        myWindow.Active = true;
        EffectTrue();
    }

    public void CloseWindow()
    {
        Events.SendEvent(Define.RoleWindow_CloseDataWindow);
        myWindow.Active = false;
        EffectFalse();
    }

    public void EffectTrue() => Effect?.Active = true;

    public void EffectFalse() => Effect?.Active = false;

    protected override void Created()
    {
        Listen<RoleData>(Define.RoleWindow_OpenDataWindow, OpenWindow);
        CloseBtn.Clicked.Add(CloseWindow);
    }
}
