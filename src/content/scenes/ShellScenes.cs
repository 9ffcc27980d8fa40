/*
 * Registers the scenes that lead into play by handing the catalog their builders, so that
 * registering makes no nodes itself. Start sets up the launcher, the SDK manager, the LAN lobby
 * and the save warning, while the entry scene is put together from a view of the world and then
 * its screen.
 */
namespace Holdout.Content;

/// <summary>The scenes on the way into the game and between its parts.</summary>
public static class ShellScenes
{
    public static void Register(Catalog catalog)
    {
        catalog.Scene(Define.SceneId_Start, "Start", Start);
        catalog.Scene(Define.SceneId_Logo, "Logo", LogoScreen.Build);
        catalog.Scene(Define.SceneId_Loading, "Loading", TipScreens.Loading);
        catalog.Scene(Define.SceneId_WifiLobby, "WiFiEntry", WiFiEntry);
        catalog.Scene(Define.SceneId_Entry, Define.SceneName_Entry, () =>
        {
            EntryView.Build();
            EntryScreen.Build();
        });
        catalog.Template(VideoCard.Path, TipScreens.Video);
    }

    private static void WiFiEntry()
    {
        var screen = TipScreens.NewBackdrop("WiFiEntry");
        screen.Add(new UIWifiLobby { BtnLeaveLobby = screen.AddButton("BtnLeaveLobby", Theme.Words("NetUI_BACK"), icon: "back") });
    }

    private static void Start()
    {
        var launcher = new Node("GameLauncher");
        launcher.Add<GameLauncher>();
        launcher.Add<UIRepeater>();
        new Node("SDKMgr").Add<SDKMgr>();
        LanScenes.BuildLobby();

        // One above AboveEverything, so that the warning also lies over a screen of that order.
        var notices = Ui.NewScreen("SaveWarning", TipScreens.AboveEverything + 1).Untouchable();
        // The banner starts hidden, so SaveWarning is added to the screen that holds it and is
        // given the banner's label.
        var banner = notices.AddPanel("Banner").Pin(Anchor.Top, 0, 136, 1120, 88).Entering(0, 40).Hidden();
        banner.AddIcon("Icon", "warning").Pin(Anchor.Left, 32).Tinted(Theme.Danger);
        notices.Add(new SaveWarning { banner = banner.AddText("Text").Cover(96, 0, 32, 0).Aligned(Anchor.Left) });
    }
}
