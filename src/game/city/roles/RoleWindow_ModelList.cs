namespace Holdout.Game;

/// <summary>The squad as a row of turning figures. A tapped slot is chosen, and a role put to use goes into it.</summary>
public sealed class RoleWindow_ModelList : ListeningPanel
{
    public const string LeaderNeverEmpty = "主角色不能设置为空";

    /// <summary>The one selection effect, moved onto the chosen slot.</summary>
    public Node SeleEff = null!;

    public List<RoleRotate> RoleModelList { get; } = [];

    /// <summary>By squad slot, which is each preview's name.</summary>
    public Dictionary<int, RoleRotate> RoleModelDic { get; } = [];

    public RoleRotate CruuRoleRotate { get; private set; } = null!;

    public void ModelListShow() => RoleModelList.ForEach(preview => preview.Show());

    public void InitRoleList()
    {
        var squad = User.myRanks.RankDataList;
        for (var i = 0; i < squad.Count; i++)
        {
            if (squad[i].roleid != 0 && RoleModelDic.TryGetValue(i, out var preview))
                preview.SetModel(Data.RoleDataDic[squad[i].roleid]);
        }
    }

    public void SeleModel(RoleRotate Role)
    {
        CruuRoleRotate = Role;
        Role.AddEff(SeleEff);
    }

    public void SetEffTrue() => SeleEff.Active = true;

    public void SetEffFalse() => SeleEff.Active = false;

    /// <summary>Puts a role into the chosen slot, from the roles at hand or by swapping it with the slot that holds it.</summary>
    public void SetRolePos(RoleData NewRoleData)
    {
        var chosen = CruuRoleRotate;
        if (chosen.IsMyData(NewRoleData))
            return;
        var holder = RoleModelList.Find(preview => preview.IsMyData(NewRoleData));
        var former = chosen.myRoleData;
        string formerGoesTo;
        if (holder != null)
        {
            if (holder.RanksIndex == 0 && former == null)
            {
                TipsWindow.Show(LeaderNeverEmpty);
                return;
            }
            User.ExchangeRanksRole(holder.RanksIndex, chosen.RanksIndex);
            holder.SetModel(former);
            formerGoesTo = Define.WeaponWindow_Role_SetRanksGridPos;
        }
        else
        {
            User.SetRanksRole(chosen.RanksIndex, User.GetRoleData(NewRoleData.ID)!);
            formerGoesTo = Define.WeaponWindow_Role_SetGridPos;
        }
        if (former != null)
            Events.SendEvent(formerGoesTo + former.ID);
        chosen.SetModel(NewRoleData);
        Events.SendEvent(Define.WeaponWindow_Role_SetRanksGridPos + NewRoleData.ID);
    }

    protected override void Created()
    {
        Listen<RoleData>(Define.RoleWindow_SetModel, SetRolePos);
        Listen<RoleRotate>(Define.RoleWindow_SeleModel, SeleModel);
        Listen(Define.RoleWindow_CloseDataWindow, SetEffTrue);
        Listen(Define.RoleWindow_Eff_SetFalse, SetEffFalse);
        foreach (var child in Node.Children)
        {
            if (child.Get<RoleRotate>() is not { } preview)
                continue;
            var index = int.Parse(child.Name);
            RoleModelList.Add(preview);
            preview.SetRanksIndex(index);
            RoleModelDic[index] = preview;
        }
        InitRoleList();
        SeleModel(RoleModelDic[0]);
    }

    protected override void SwitchedOn() => ModelListShow();
}
