namespace Holdout.Content;

/// <summary>The main city: the camp, the hub over it, and every window that the hub opens.</summary>
public static class CityScene
{
    /// <summary>The windows are drawn at this order, the hub one above, and the message box two above.</summary>
    public const int ScreenOrder = 0;

    /// <summary>
    /// A window is one line here. Its builder makes a child of the root under that name. The hub has buttons for "SginWindow",
    /// "AchievementWindow", "ShopWindow", "SettingWindow", "RankHonorWindow" and "OnlineWindow"; any other is opened by name.
    /// </summary>
    private static readonly CityWindow[] Windows =
    [
        new("OnlineWindow", ModeScreens.AddAllModes),
        new(ModeTiles.StoryWindow, ChapterScreens.AddTo),
        new(SginWindow.WindowName, SignInScreen.AddTo),
        new("ShopWindow", ShopScreen.AddTo),
        new(AchievementWindow.WindowName, AchievementScreen.AddTo),
        new(RankHonorWindow.WindowName, HonourScreen.AddTo),
        new(SetUpWindow.WindowName, SettingScreen.AddTo),
        new("RoleWindow", RoleScreens.AddTo, CityCamp.Roles.View),
        new("WeaponWindow", EquipmentScreen.Build, CityCamp.Equipment.View),
        new("FactoryWindow", CraftingScreen.Build, CityCamp.Crafting.View),
        new("WarehouseWindow", WarehouseScreen.Build, CityCamp.Warehouse.View),
    ];

    public static void Register(Catalog catalog) => catalog.Scene(Define.SceneId_MainCity, "MainCity", Build);

    private static void Build()
    {
        CityCamp.Build();
        ModelStage.Build();
        CityFigures.Build();
        var camera = CityCamp.Home.Mark("MainCamera");
        camera.Tag = Camera.MainTag;
        camera.Add(new Camera { LayerMask = ~Layers.Mask(Consts.L_MinMap) });
        camera.Add<SoundListener>();
        _ = new Node("MainUICamera");

        var music = new Node("BGAudio").Hidden();
        music.Add(Music.Source("City", playsWhenSwitchedOn: true));
        new Node("UIAudioManager").Add(new UIAudioManager { BGAudio = music });

        var root = Ui.NewScreen("UIMainCity", ScreenOrder);
        root.Tag = In_UI_MainCity.RootTag;
        root.Add<UIMainCity>();
        root.Add<In_UI_MainCity>();
        var hub = HubScreen.AddTo(root);
        AddWindows(root, hub);
        GiftCodeScreen.AddTo(hub.Node, HubScreen.AddSideButton(hub.right, "Gifts", "present", "GiftTitle"));
        AirdropScreen.AddTo(hub.Node, hub.AirdropBag);
        HubDialogs.AddTipsBox(root);
    }

    private static void AddWindows(Node root, MainWindow hub)
    {
        var poses = new Node("CameraMovePos");
        foreach (var (name, build, view) in Windows)
        {
            build(root, name);
            view?.Mark(name, poses);
            if (!hub.buttons.Exists(button => button.Node.Name + "Window" == name))
                hub.SceneBtnWindow.Add(name);
        }
    }

    /// <param name="View">Where the camera flies before the window opens, such as <c>CityCamp.Roles.View</c>.</param>
    private sealed record CityWindow(string Name, Action<Node, string> Build, Viewpoint? View = null);
}
