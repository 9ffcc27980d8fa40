namespace Holdout.Game;

/// <summary>The frame of the main city. It opens every other window, after flying the camera to that window's pose.</summary>
public sealed partial class MainWindow : BaseUI
{
    public const string HubName = "MainWindow";
    public const string ShowFiguresEvent = "SetRoleModel"; // bool
    public const string ShowSecondIconsEvent = "MainWindowList2"; // bool

    /// <summary>Seconds of a camera flight.</summary>
    public float MoveWindowDoTimes = 1;

    /// <summary>A button named B opens the window named B + "Window".</summary>
    public List<Button> buttons = [];

    /// <summary>The names of the other windows.</summary>
    public List<string> SceneBtnWindow = [];

    /// <summary>Shown only in the hub view.</summary>
    public List<Node> MainIcon = [];

    /// <summary>Hidden while a window covers them.</summary>
    public List<Node> icon2 = [];

    /// <summary>The red dots.</summary>
    public List<Node> TipsSpotList = [];

    /// <summary>The panel at the left edge.</summary>
    public Node lift = null!;

    public Node right = null!;
    public Button AirdropBag = null!;

    /// <summary>Holds the figures' speech bubbles.</summary>
    public Node roleSayPos = null!;

    /// <summary>The player's badge, which opens the honour track.</summary>
    public Node RankHonor = null!;

    private readonly Dictionary<string, CameraType> cameraDictionary = [];
    private readonly Dictionary<string, Node> windows = [];

    private UserArgs myUser = null!;
    private Tween flight;

    /// <summary>Holds the figures' buttons.</summary>
    public Node tipsPos { get; private set; } = null!;

    public string thisWindowName { get; private set; } = HubName;

    /// <summary>True in the hub view, once the start sequence is over. Only then can a window be opened.</summary>
    public bool isMainWindow { get; private set; }

    public void OpenWindow(string name)
    {
        if (!windows.TryGetValue(name, out var window))
        {
            TipsWindow.Show(Language.Instance.GetText("JQQDModePlay"));
            return;
        }
        if (!isMainWindow)
            return;

        thisWindowName = name;
        MainWindowUIMove();
        if (!cameraDictionary.TryGetValue(name, out var pose))
        {
            window.Active = true;
            return;
        }
        EventCenter.Instance.SendEvent(ShowFiguresEvent, false);
        FlyTo(pose).Then(() =>
        {
            if (window.Get<UIWindow>() is { } own)
                own.OpenWindow();
            else
                window.Active = true;
        });
    }

    /// <summary>Switches between the hub view and the window view. Every window calls it once, as it closes.</summary>
    public void MainWindowUIMove()
    {
        isMainWindow = !isMainWindow;
        MainIcon.ForEach(icon => icon.Active = isMainWindow);
        roleSayPos.Active = isMainWindow;
        if (myUser.airdropBagType.AirdropBagNum > 0)
            AirdropBag.Node.Active = isMainWindow;

        if (isMainWindow && cameraDictionary.ContainsKey(thisWindowName))
        {
            EventCenter.Instance.SendEvent(ShowFiguresEvent, true);
            FlyTo(cameraDictionary[Node.Name]).Then(() => tipsPos.Active = isMainWindow);
        }
        else
        {
            tipsPos.Active = isMainWindow;
        }
        if (isMainWindow)
            thisWindowName = HubName;
    }

    public void List2(bool isIcon2) => icon2.ForEach(icon => icon.Active = isIcon2);

    public void SetHeadActive() => RankHonor.Active = true;

    /// <summary>Slides the edge panels to the sides of the safe area.</summary>
    public void UIAdaptation()
    {
        var inset = Screen.SafeArea.X;
        lift.TweenX(inset + lift.Rect.Width / 2, 0.5f);
        right.TweenX(Screen.Width - (inset + right.Rect.Width / 2), 0.5f);
    }

    protected override void Created()
    {
        base.Created();
        UIConfig.mainWindow = this;
        myUser = DataCenter.Instance.m_UserArgs;
        TipsSpotManager.Instance.AddTipsSpot(TipsSpotList);
        UIAdaptation();
    }

    protected override void Started()
    {
        TipsSpotManager.Instance.SetRankHonor();
        TipsSpotManager.Instance.SetSgin();
        newFunctionBtn.Clicked.Add(closeNewFuntion);
        tipsPos = Node.Parent!.At("TipsPos");
        GatherPoses();
        GatherWindows();
        ShowProfile();
    }

    protected override void addEventListener()
    {
        foreach (var (name, handler) in Subscriptions())
            EventCenter.Instance.AddListener(name, handler);
        EventCenter.Instance.AddListener<bool>(ShowSecondIconsEvent, List2);
    }

    protected override void removeEventListener()
    {
        foreach (var (name, handler) in Subscriptions())
            EventCenter.Instance.RemoveListener(name, handler);
        EventCenter.Instance.RemoveListener<bool>(ShowSecondIconsEvent, List2);
        foreach (var tiers in DataCenter.Instance.achievementDictionary.Values)
            EventCenter.Instance.RemoveAllListener(tiers[0].Name);
    }

    private (string Name, Action Handler)[] Subscriptions() =>
    [
        (Define.EvtId_Main_RefreshGold, RefreshGole),
        (Define.EvtId_Main_RefreshGem, RefreshGem),
        (Define.EvtId_Main_MoveGold, MoveGold),
        (Define.EvtId_Main_MoveGem, MoveGem),
        (Define.EvtId_Main_TryNewFuntionsList, Try_NewFuntionsList),
    ];

    private void GatherPoses()
    {
        foreach (var pose in World.Named("CameraMovePos")?.Children ?? [])
            cameraDictionary.Add(pose.Name, new(pose.Name, pose.Position, pose.Rotation));
        var camera = Camera.Main!.Node;
        cameraDictionary.Add(Node.Name, new(Node.Name, camera.Position, camera.Rotation));
    }

    private void GatherWindows()
    {
        foreach (var button in buttons)
        {
            var name = button.Node.Name + "Window";
            if (Node.Parent!.Find(name) is { } window)
                windows.TryAdd(name, window);
            button.Clicked.Add(() => OpenWindow(name));
        }
        foreach (var name in SceneBtnWindow)
        {
            if (Node.Parent!.Find(name) is { } window)
                windows.Add(name, window);
        }
    }

    private Tween FlyTo(CameraType pose)
    {
        var camera = Camera.Main!.Node;
        // A flight that is overtaken would pull at the camera, and the new one would start with a jerk.
        if (flight.IsRunning)
            camera.StopTweens();
        camera.TweenPosition(pose.pos, MoveWindowDoTimes).Eased(Ease.InOut);
        return flight = camera.TweenRotation(pose.ros, MoveWindowDoTimes).Eased(Ease.InOut);
    }
}
