namespace Holdout.Content;

/// <summary>The scenes on the way into the game and between its parts.</summary>
public static class ShellScenes
{
    public static void Register(Catalog catalog)
    {
        catalog.Scene(Define.SceneId_Start, "Start", Start);
        catalog.Scene(Define.SceneId_Logo, "Logo", Logo);
        catalog.Scene(Define.SceneId_Loading, "Loading", () => new Node("Loading").Add<UILoading>());
        catalog.Scene(Define.SceneId_Entry, Define.SceneName_Entry, Entry);
    }

    private static void Start()
    {
        var launcher = new Node("GameLauncher");
        launcher.Add<GameLauncher>();
        launcher.Add<UIRepeater>();
        new Node("SDKMgr").Add<SDKMgr>();
    }

    // PENDING
    private static void Logo()
    {
        var root = new Node("Logo");
        Node Part() => new("Part", root) { Active = false };
        root.Add(new UILogo
        {
            OrvLogoEff = Part(), zarnikaLogo = Part(), Text8 = Part().Add<Label>(), TipsWindow = Part(), TipsWindowText = Part().Add<Label>(),
            TipsWindowBtn = Part().Add<Button>(), OrvLogoTimes = 1,
        });
    }

    // PENDING
    private static void Entry()
    {
        var root = new Node("Entry");
        root.Add(new UIFCM { TheFcm = new Node("Main").Add<Main>(), Btn_EnterGame = new Node("EnterGame", root).Add<Button>() });
    }
}
