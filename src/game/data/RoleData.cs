namespace Holdout.Game;

/// <summary>A role's row, its levels, and how far the player has brought it.</summary>
public sealed class RoleData
{
    public required RoleCfg StaticArgs;
    public Dictionary<int, RoleLevelCfg> LevelArgsDic = [];

    public int ID => StaticArgs.Id;

    public string Name => Language.Instance.GetText(StaticArgs.Name);

    /// <summary>0 while the player does not have the role.</summary>
    public int Level => DataCenter.Instance.m_UserArgs.GetRoleLevel(ID);

    public RoleLevelCfg LevelData => LevelArgsDic[Math.Max(Level, 1)];

    public int MaxLevel => LevelArgsDic.Count;

    public bool isMaxLevel => Level == MaxLevel;

    public bool isHave => Level != 0;

    public bool isNew => DataCenter.Instance.m_UserArgs.GetIsNew(ID);

    public Sprite? HeadIconSprite => Assets.Load<Sprite>("UI/MainHeadIcon/" + StaticArgs.Name);
}
