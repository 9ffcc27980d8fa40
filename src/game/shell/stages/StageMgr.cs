namespace Holdout.Game;

/// <summary>The scene switch under way.</summary>
public struct StageArgs
{
    public int LeaveSceneId;
    public int EnterSceneId; // what the loading screen loads; write it before asking for a fight
    public bool IsAsynchronous; // the next scene to load is the loading screen
}

/// <summary>Switches stages on "ChangeScene_0i", and tells each when its scene has come and gone.</summary>
public sealed class StageMgr : Singleton<StageMgr>
{
    public StageArgs Args = new() { LeaveSceneId = -1 };

    private readonly Dictionary<int, BaseStage> stageDic =
        new BaseStage[] { new LogoStage(), new MainCityStage(), new WifiLobbyStage(), new FightingStage() }.ToDictionary(stage => stage.Id);

    private readonly LoadingStage loadingStage = new();

    public BaseStage? CurStage { get; private set; }

    /// <summary>The stage being left, until its scene has been unloaded.</summary>
    public BaseStage? PrevStage { get; private set; }

    public override void Init()
    {
        Processor.Instance.RegisterFixedUpdate(update);
        Scenes.Loaded += onSceneLoaded;
        Scenes.Unloaded += onSceneUnloaded;
        EventCenter.Instance.AddListener<int>(Define.EvtId_ChangeScene_0i, eh_changeScene);
    }

    /// <summary>Loads a scene directly, or else the loading screen, which goes on to <see cref="StageArgs.EnterSceneId"/>.</summary>
    public void LoadScene(int sceneId, bool isAsync)
    {
        Args.LeaveSceneId = Scenes.Current?.Index ?? -1;
        Args.IsAsynchronous = isAsync;
        if (isAsync)
        {
            loadingStage.Enter(null);
            return;
        }
        Args.EnterSceneId = sceneId;
        Scenes.Load(sceneId);
        CurStage?.StartLoadScene(null);
    }

    private void eh_changeScene(int param)
    {
        if (param is Define.SceneId_Logo or Define.SceneId_MainCity or Define.SceneId_Fighting)
            changeStage(param, null);
    }

    private void changeStage(int sceneId, object? param)
    {
        // With two requests in a tick, it is still the first stage whose scene will be unloaded, and which must clear up.
        PrevStage ??= CurStage;
        CurStage = stageDic[sceneId];
        CurStage.Enter(param);
    }

    private void onSceneLoaded(Scene scene)
    {
        var stage = Args.IsAsynchronous ? loadingStage : CurStage;
        Args.IsAsynchronous = false;
        stage?.OnLoadOver(scene);
    }

    private void onSceneUnloaded(Scene scene)
    {
        var left = PrevStage;
        PrevStage = null;
        left?.Exit(scene);
    }

    private void update(float tick) => CurStage?.Update(tick);
}
