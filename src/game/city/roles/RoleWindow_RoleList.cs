namespace Holdout.Game;

/// <summary>The scrolling list of every role, and the small menu that a tapped tile gets: details, and use.</summary>
public sealed class RoleWindow_RoleList : ListeningPanel
{
    /// <summary>Seconds of each step of the menu's pop.</summary>
    private const float PopStep = 0.05f;

    private const float PopScale = 1.05f;

    public Template grid = null!;

    /// <summary>The menu, shown on the chosen tile.</summary>
    public Node RoleType = null!;

    /// <summary>The copy of the chosen tile inside the menu.</summary>
    public RoleWindow_RoleGridBtn SeleGrid = null!;
    public Button TypeBtn = null!;
    public Button UseBtn = null!;

    public ScrollView myScroll { get; private set; } = null!;

    public Node Content { get; private set; } = null!;

    public List<RoleWindow_RoleGridBtn> GridList { get; } = [];

    public RoleWindow_RoleGridBtn? CurrGrid { get; private set; }

    public void Init()
    {
        foreach (var role in Data.RoleDataDic.Values)
        {
            var tile = grid.Make(Content).Need<RoleWindow_RoleGridBtn>();
            tile.Init(role);
            GridList.Add(tile);
        }
    }

    public void CloseRoleType()
    {
        if (RoleType.Active)
            RoleType.Active = false;
    }

    public void Sele(RoleWindow_RoleGridBtn Grid)
    {
        CurrGrid = Grid;
        BringIntoView(Grid.Node);
        EndAllRoutines();
        BeginRoutine(SetSize());
    }

    public void OpenRoleDataWindow()
    {
        CloseRoleType();
        CurrGrid?.OpenRoleDataWindow();
    }

    public void UseRole()
    {
        if (CurrGrid?.myRoleData is { } role)
            Events.SendEvent(Define.RoleWindow_SetModel, role);
        CloseRoleType();
    }

    protected override void Created()
    {
        Listen<RoleWindow_RoleGridBtn>(Define.RoleWindow_SeleRole, Sele);
        RoleType.Active = false;
        myScroll = Node.Need<ScrollView>();
        Content = myScroll.Content.Node;
        Init();
        TypeBtn.Clicked.Add(OpenRoleDataWindow);
        UseBtn.Clicked.Add(UseRole);
    }

    protected override void SwitchedOff() => CloseRoleType();

    // The menu covers the tile, and its buttons must not be cut off by the list's edge.
    private void BringIntoView(Node tile)
    {
        var (view, place) = (Content.Parent!.Rect.OnScreen, tile.Rect.OnScreen);
        if (place.Max.Y > view.Max.Y)
            myScroll.Travel -= place.Max.Y - view.Max.Y;
        else if (place.Min.Y < view.Min.Y)
            myScroll.Travel += view.Min.Y - place.Min.Y;
    }

    private IEnumerator<Wait> SetSize()
    {
        var role = CurrGrid!.myRoleData!;
        SeleGrid.RefType(role);
        RoleType.Active = false;
        UseBtn.Node.Active = role.isHave;
        yield return Wait.Frame;

        CurrGrid.AddChild(RoleType);
        yield return Wait.Frame;

        RoleType.Active = true;
        RoleType.TweenScale(PopScale, PopStep);
        yield return Wait.Seconds(PopStep);
        RoleType.TweenScale(1, PopStep);
    }
}
