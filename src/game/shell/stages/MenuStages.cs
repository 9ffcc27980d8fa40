namespace Holdout.Game;

public sealed class LogoStage() : BaseStage(Define.SceneId_Logo)
{
    public override void Enter(object? param) => StageMgr.Instance.LoadScene(Id, isAsync: false);

    public override void OnLoadOver(Scene? param)
    {
        // The entry screen follows the logo without a change of stage.
        if (param is null || param.Name == Define.SceneName_Entry)
            return;
        base.OnLoadOver(param);
        EventCenter.Instance.SendEvent(Define.EvtId_InitSDK);
    }
}

/// <summary>The screen between two stages. It is never the current one.</summary>
public sealed class LoadingStage() : BaseStage(Define.SceneId_Loading)
{
    public override void Enter(object? param)
    {
        Scenes.Load(Id);
        StartLoadScene(null);
    }

    public override void OnLoadOver(Scene? param)
    {
        base.OnLoadOver(param);
        EventCenter.Instance.SendEvent(Define.EvtId_LoadSceneSync_0i, StageMgr.Instance.Args.EnterSceneId);
    }
}

public sealed class MainCityStage() : BaseStage(Define.SceneId_MainCity)
{
    public override void Enter(object? param)
    {
        StageMgr.Instance.Args.EnterSceneId = Id;
        StageMgr.Instance.LoadScene(Id, isAsync: true);
    }
}

/// <summary>Registered but never entered: the LAN lobby is a window of the main city.</summary>
public sealed class WifiLobbyStage() : BaseStage(Define.SceneId_WifiLobby)
{
    public override void Enter(object? param)
    {
        Scenes.Load(Id);
        StartLoadScene(null);
    }
}
