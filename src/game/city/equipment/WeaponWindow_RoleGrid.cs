/*
 * Turns taps and per-role events into events that carry this entry, which WeaponWindow_RoleList
 * answers by choosing the role or moving the node between its squad and list places.
 */
namespace Holdout.Game;

/// <summary>A role's entry in the equipment window. Its node is named with the role's id.</summary>
public sealed class WeaponWindow_RoleGrid : ListeningPanel
{
    public Picture HeadIcon = null!;
    public Label myNameTxt = null!;
    public Label myLevelTxt = null!;
    public Button myBtn = null!;

    public RoleData myRoleData = null!;

    public void Init(RoleData roleData)
    {
        myRoleData = roleData;
        Node.Name = roleData.ID.ToString();
        // The id suffix addresses one role; the handler resends under the bare name, so the event
        // for role 7 reaches the list with that role's entry attached.
        Listen(Define.WeaponWindow_Role_SetRanksGridPos + roleData.ID, SetRanksGridPos);
        Listen(Define.WeaponWindow_Role_SetGridPos + roleData.ID, SetGridPos);
        Listen(Define.RoleWindow_RoleUpgrade + roleData.ID, RefLevelUI);
        myNameTxt.Text = roleData.Name;
        HeadIcon.Sprite = roleData.HeadIconSprite;
        RefLevelUI();
    }

    /// <summary>
    /// Reads the level from myRoleData on each call, so Init must assign that field first.
    /// </summary>
    public void RefLevelUI() => myLevelTxt.Text = string.Format(GearTexts.DetailLevel, myRoleData.LevelData.Level);

    public void SeleRole() => Events.SendEvent(Define.WeaponWindow_Role_Sele, this);

    public void SetRanksGridPos() => Events.SendEvent(Define.WeaponWindow_Role_SetRanksGridPos, this);

    public void SetGridPos() => Events.SendEvent(Define.WeaponWindow_Role_SetGridPos, this);

    protected override void Created() => myBtn.Clicked.Add(SeleRole);
}
