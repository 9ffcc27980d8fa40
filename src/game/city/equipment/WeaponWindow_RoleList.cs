namespace Holdout.Game;

/// <summary>The roles of the equipment window: the squad on top in its order, then every other role in the table's order.</summary>
public sealed class WeaponWindow_RoleList : ListeningPanel
{
    /// <summary>A role's entry, with a <see cref="WeaponWindow_RoleGrid"/>.</summary>
    public Template Prefabs_RoleGrid = null!;

    /// <summary>An empty cell of the list.</summary>
    public Template Prefabs_GridPos = null!;

    public Node Content = null!;

    public List<Node> RanksGridPosList = [];
    public Dictionary<int, Node> GridPosList = [];

    /// <summary>The selection marker.</summary>
    public Node Sele = null!;

    /// <summary>The chosen role, turning.</summary>
    public RoleRotate RoleModel = null!;

    public WeaponWindow_RoleGrid? CruuGrid;
    public RoleData? myRoleData;

    /// <summary>Seconds before the list is laid out again after an entry moved.</summary>
    public float RefRoleListTimes = 0.01f;

    private UserArgs myUser = null!;

    public void Init()
    {
        Listen<WeaponWindow_RoleGrid>(Define.WeaponWindow_Role_SetRanksGridPos, SetRanksGridPos);
        Listen<WeaponWindow_RoleGrid>(Define.WeaponWindow_Role_SetGridPos, SetGridPos);
        Listen<WeaponWindow_RoleGrid>(Define.WeaponWindow_Role_Sele, SeleGrid);
        Listen<RoleData>(Define.WeaponWindow_Role_Unlock, UnlockRole);
        myUser = User;
        for (var i = 0; i < myUser.myRanksCount; i++)
            RanksGridPosList.Add(NewPlace("Squad" + i));
        foreach (var (id, role) in Data.RoleDataDic)
        {
            GridPosList[id] = NewPlace(id.ToString());
            if (myUser.GetRoleData(id) == null)
                continue;
            var squad = myUser.GetRnksRole(id) ? myUser.GetRanksIndex(id) : -1;
            NewEntry(role, squad >= 0 && squad < RanksGridPosList.Count ? RanksGridPosList[squad] : GridPosList[id]);
        }
    }

    /// <summary>Chooses the squad's leader.</summary>
    public void GetCruuGrid()
    {
        CruuGrid = RanksGridPosList.Count > 0 ? RanksGridPosList[0].GetBelow<WeaponWindow_RoleGrid>(inactiveToo: true) : null;
        CruuGrid ??= Content.GetBelow<WeaponWindow_RoleGrid>(inactiveToo: true);
        if (CruuGrid != null)
            SeleGrid(CruuGrid);
        SetSize();
    }

    public void SeleGrid(WeaponWindow_RoleGrid Grid)
    {
        if (Grid.myRoleData == myRoleData)
            return;
        Sele.SetParent(Grid.Node, keepWorldPose: false);
        Sele.Active = true;
        myRoleData = Grid.myRoleData;
        RoleModel.SetModel(myRoleData);
        Events.SendEvent(Define.WeaponWindow_Equ_RefRoleEqu, myRoleData);
    }

    /// <summary>Lays the list out again: a place that holds no entry (an empty squad slot, a locked role) leaves no gap.</summary>
    public void SetSize()
    {
        foreach (var place in Content.Children)
            place.Active = place.Children.Count > 0 && place.GetBelow<WeaponWindow_RoleGrid>(inactiveToo: true) != null;
    }

    public void SetRanksGridPos(WeaponWindow_RoleGrid Grid)
    {
        var squad = myUser.GetRanksIndex(Grid.myRoleData.ID);
        if (squad >= 0 && squad < RanksGridPosList.Count)
            Grid.Node.SetParent(RanksGridPosList[squad], keepWorldPose: false);
        CallAfter(RefRoleListTimes, SetSize);
    }

    public void SetGridPos(WeaponWindow_RoleGrid Grid)
    {
        Grid.Node.SetParent(GridPosList[Grid.myRoleData.ID], keepWorldPose: false);
        CallAfter(RefRoleListTimes, SetSize);
    }

    public void UnlockRole(RoleData roleData)
    {
        if (GridPosList.TryGetValue(roleData.ID, out var place))
            NewEntry(roleData, place);
        CallAfter(RefRoleListTimes, SetSize);
    }

    protected override void SwitchedOn() => RoleModel.Show();

    private Node NewPlace(string name)
    {
        var place = Prefabs_GridPos.Make(Content);
        place.Name = name;
        return place;
    }

    private void NewEntry(RoleData role, Node place) => Prefabs_RoleGrid.Make(place).Need<WeaponWindow_RoleGrid>().Init(role);
}
