/*
 * Runs a match from the request for its scene to the clearing of its pools. Entering only brings
 * up the loading screen, which then loads the scene held in StageArgs.EnterSceneId. Once that is
 * up, OnLoadOver announces it, builds the surroundings that suit the mode and scene, and reports
 * the fight as entered.
 */
namespace Holdout.Game;

/// <summary>A match, in whichever scene its starter wrote into <see cref="StageArgs.EnterSceneId"/>.</summary>
public sealed class FightingStage() : BaseStage(Define.SceneId_Fighting)
{
    /// <summary>Tells the city to drop the role models that it keeps off screen.</summary>
    public const string RemoveModelAll = "RemoveModelAll";

    public const string StoryEnvironment = "Plot/SceneType/0000000";

    public override void Enter(object? param)
    {
        StageMgr.Instance.LoadScene(Id, isAsync: true);
        EventCenter.Instance.SendEvent(RemoveModelAll);
    }

    public override void OnLoadOver(Scene? param)
    {
        base.OnLoadOver(param);
        BuildEnvironment(DataCenter.Instance.m_GameArgs.Mode, Scenes.Current?.Name);
        EventCenter.Instance.SendEvent(Define.EvtId_OnEnterFightingScene);
    }

    public override void Exit(Scene? param)
    {
        base.Exit(param);
        EventCenter.Instance.SendEvent(Define.EvtId_OnLeaveFightingScene);
        PoolBase.Instance.RemoveAll();
    }

    private static void BuildEnvironment(GameMode mode, string? scene)
    {
        Assets.Make(mode == GameMode.Film ? StoryEnvironment : "Environment/Running_" + scene);
        // Both battle royale modes add a zone named after the scene; when Template yields null,
        // the match goes without one.
        if (mode is GameMode.EatingChicken or GameMode.EatingChicken_Online)
            Assets.Template("Environment/DangerZone_" + scene)?.Make();
    }
}
