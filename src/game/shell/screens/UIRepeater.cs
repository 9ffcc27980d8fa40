namespace Holdout.Game;

/// <summary>Makes the mode's heads-up display whenever a fight's scene is up. Exactly one, on a kept object.</summary>
public sealed class UIRepeater : Component
{
    protected override void Created() => EventCenter.Instance.AddListener<int>(Define.EvtId_OnSceneLoadOver_0i, eh_sceneLoadOver);

    private static void eh_sceneLoadOver(int stageId)
    {
        if (stageId != Define.SceneId_Fighting)
            return;
        GlobalScript.s_Singleton.PrintLog("----------创建战斗UI---------", 0);
        var mode = DataCenter.Instance.m_GameArgs.Mode;
        Assets.Make(Define.P_UIPrefab + (mode == GameMode.EatingChicken_Online ? GameMode.EatingChicken : mode));
    }
}
