/*
 * Offers the upgrade or the unlock of the role shown in the detail, and refreshes once the
 * matching dialog reports success. The role arrives with the event that opens the detail. A press
 * starts listening for the dialog's result and closing, then sends the event that opens it.
 */
namespace Holdout.Game;

/// <summary>The role detail's upgrade button, with the price of the next level, or its unlock button.</summary>
public sealed class RoleWindow_BtnList : ListeningPanel
{
    public Button UpgradeBtn = null!;
    public Button UnlockBtn = null!;
    public Label upgradeGold = null!;

    public RoleData? myRoleData { get; private set; }

    public void OpenWindow(RoleData roleData)
    {
        myRoleData = roleData;
        RefUI();
    }

    public void RefUI()
    {
        // Level 0 means still locked and shows only the unlock button; a role at its top level
        // shows neither.
        var level = myRoleData!.Level;
        UpgradeBtn.Node.Active = level != 0 && !myRoleData.isMaxLevel;
        UnlockBtn.Node.Active = level == 0;
        if (UpgradeBtn.Node.Active)
            upgradeGold.Text = myRoleData.LevelData.LvlupPrice.ToString();
    }

    public void OpenUpgrade()
    {
        // Listening starts before the dialog is opened, so an answer sent while it opens isn't
        // missed.
        Listen(Define.RoleWindow_RoleUpgrade, EnterUpgrade);
        Listen(Define.RoleWindow_CloseUpgrade, CloseUpgrade);
        Events.SendEvent(Define.RoleWindow_OpenUpgrade, myRoleData!);
    }

    public void CloseUpgrade()
    {
        StopListening(Define.RoleWindow_RoleUpgrade, EnterUpgrade);
        StopListening(Define.RoleWindow_CloseUpgrade, CloseUpgrade);
    }

    /// <summary>
    /// The listeners stay, so several upgrades in a row each refresh the price; an unlock drops its
    /// own at once.
    /// </summary>
    public void EnterUpgrade() => RefUI();

    public void OpenUnlock()
    {
        Listen(Define.RoleWindow_RoleUnlock, EnterUnlock);
        Listen(Define.RoleWindow_CloseUnlock, CloseUnlock);
        Events.SendEvent(Define.RoleWindow_OpenUnlock, myRoleData!);
    }

    public void CloseUnlock()
    {
        StopListening(Define.RoleWindow_RoleUnlock, EnterUnlock);
        StopListening(Define.RoleWindow_CloseUnlock, CloseUnlock);
    }

    public void EnterUnlock()
    {
        CloseUnlock();
        RefUI();
    }

    protected override void Created()
    {
        Listen<RoleData>(Define.RoleWindow_OpenDataWindow, OpenWindow);
        UpgradeBtn.Clicked.Add(OpenUpgrade);
        UnlockBtn.Clicked.Add(OpenUnlock);
    }
}
