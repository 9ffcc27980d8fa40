namespace Holdout.Game;

/// <summary>The keeper of a station, and the button that floats over them.</summary>
public sealed class RoleModelType
{
    /// <summary>Where the keeper stands. It is named after the window that the button opens.</summary>
    public required Node Pos;
    public required Sprite Icon;

    /// <summary>The text id of the caption, and the name of the red dot.</summary>
    public required string Name;
    public required Template Role;
}

/// <summary>Peoples the camp, and hides everybody while the camera is away at a station.</summary>
public sealed class RoleModel : ListeningPanel
{
    private const int MostWalkers = 2;

    /// <summary>Where the walkers start.</summary>
    public List<Node> pos = [];
    public List<RoleModelType> roleModelTypes = [];

    /// <summary>A button with the children "Icon", "Name" and "TipsSpot".</summary>
    public Template tips = null!;

    /// <summary>How far above a keeper's feet the button floats.</summary>
    public float top;

    /// <summary>The walkers' waypoints.</summary>
    public List<Node> posList = [];

    public void SetActive(bool active) => Node.Active = active;

    protected override void Created() => Listen<bool>(MainWindow.ShowFiguresEvent, SetActive);

    protected override void Started()
    {
        BeginRoutine(InstSceneBtn());
        var names = User.myRoleData.UnlockRolesLvl.ConvertAll(role => Data.RoleDataDic[role.roleid].StaticArgs.Name);
        // Nobody is in two places at once: a keeper never strolls about too.
        names.RemoveAll(name => roleModelTypes.Exists(station => station.Role == Assets.Template(ModelManager.FigurePath + name)));
        for (var i = 0; i < MostWalkers && names.Count > 0; i++)
        {
            var name = names[RandomUtil.Instance.Range(0, names.Count)];
            names.Remove(name);
            var walker = Place(Assets.Template(ModelManager.FigurePath + name)!, Node, pos[i]);
            walker.AddPosList(posList);
            Begin(walker, RoleType.Walk);
        }
    }

    private static RolePos Place(Template template, Node parent, Node spot)
    {
        var figure = template.Make(parent);
        (figure.Name, figure.Position, figure.Rotation) = (template.Name, spot.Position, spot.Rotation);
        return figure.Need<RolePos>();
    }

    private static void Begin(RolePos figure, RoleType type)
    {
        figure.roleType = type;
        figure.Enabled = true;
        figure.play();
    }

    private IEnumerator<Wait> InstSceneBtn()
    {
        yield return Wait.Seconds(0.1f);
        foreach (var station in roleModelTypes)
        {
            Begin(Place(station.Role, station.Pos, station.Pos), RoleType.Idle);
            AddTip(station);
        }
        TipsSpotManager.Instance.SetRole();
        TipsSpotManager.Instance.SetWeapon();
    }

    private void AddTip(RoleModelType station)
    {
        var tip = tips.Make(UIConfig.mainWindow.tipsPos);
        tip.Name = station.Pos.Name;
        tip.Position = Camera.Main!.ToScreen(station.Pos.Position + Vector3.Up * top) with { Z = 0 };
        tip.At("Icon").Need<Picture>().Sprite = station.Icon;
        tip.At("Name").Need<Label>().Text = Words(station.Name);
        tip.Need<Button>().Clicked.Add(() => UIConfig.mainWindow.OpenWindow(tip.Name));
        var dot = tip.At("TipsSpot");
        dot.Name = station.Name;
        TipsSpotManager.Instance.AddTipsSpot(dot);
    }
}
