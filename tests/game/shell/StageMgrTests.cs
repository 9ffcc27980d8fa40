namespace Holdout.Tests;

public sealed class StageMgrTests : GameTest
{
    private const int Arena = 6;

    private readonly List<string> heard = [];

    public StageMgrTests()
    {
        Assets.Catalog.Scene(Define.SceneId_Loading, "Loading", () => new Node("Loading").Add<UILoading>());
        Assets.Catalog.Scene(Define.SceneId_MainCity, "MainCity", () => { });
        Assets.Catalog.Scene(Arena, "Arena", () => { });
        // Names each node after the second part of its path, so Environment/Running_Arena appears
        // as Running_Arena (copy) once made.
        foreach (var path in (string[])["Plot/SceneType/0000000", "Environment/Running_Arena", "Environment/DangerZone_Arena"])
            Assets.Catalog.Template(path, () => new Node(path.Split('/')[1]));
        // Adds the tables as loaders, and must come before Data.Init, which reads them.
        foreach (var table in GameContent.Catalog.Paths<string>())
            Assets.Catalog.Add(table, () => GameContent.Catalog.Load<string>(table)!);
        Data.Init();
        StageMgr.Instance.Init();
        Events.AddListener<int>(Define.EvtId_OnSceneLoadOver_0i, id => heard.Add($"loaded {id}"));
        Events.AddListener(Define.EvtId_OnEnterFightingScene, () => heard.Add("entered with " + string.Join(", ", World.Roots)));
        // A count of 0 proves that the arena's nodes are gone before the leaving event is sent.
        Events.AddListener(Define.EvtId_OnLeaveFightingScene, () => heard.Add($"left with {World.Roots.Count}"));
    }

    [Theory]
    [InlineData(GameMode.Film, "SceneType (copy)")]
    [InlineData(GameMode.GrabPoints, "Running_Arena (copy)")]
    [InlineData(GameMode.EatingChicken, "Running_Arena (copy), DangerZone_Arena (copy)")]
    public void AFightIsReachedThroughTheLoadingScreenAndClearedUpOnceItsSceneIsGone(GameMode mode, string environment)
    {
        Data.m_GameArgs.Mode = mode;
        StageMgr.Instance.Args.EnterSceneId = Arena;
        Events.SendEvent(Define.EvtId_ChangeScene_0i, Define.SceneId_Fighting);
        // Long enough for the loading scene to report but not for the arena, so the list still has
        // one entry.
        Seconds(UILoading.LingerSeconds);
        Assert.Equal(["loaded 2"], heard);
        Seconds(0.2f);

        // Twice, as a double click would; and the two stages that cannot be asked for.
        foreach (var stage in (int[])[3, 3, 2, 4])
            Events.SendEvent(Define.EvtId_ChangeScene_0i, stage);
        Seconds(UILoading.LingerSeconds + 0.2f);

        // The doubled request for 3 gives one pass through loading, and 2 and 4 add nothing after
        // it.
        Assert.Equal(["loaded 2", "loaded 666", "entered with " + environment, "left with 0", "loaded 2", "loaded 3"], heard);
    }
}
