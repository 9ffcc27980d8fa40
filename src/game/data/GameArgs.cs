namespace Holdout.Game;

/// <summary>The current match. There is one for the whole run: whoever starts a match overwrites what that match needs.</summary>
public sealed class GameArgs
{
    public bool IsStart; // a battle clock has started at some time in this run
    public GameMode Mode;
    public string FightingLevel = ""; // the map's id
    public MapInfo BattleMap = null!; // unset before the first match
    public int ReviveNum; // revives by video left
    public SubType thisSub = null!; // unset before the first story level

    // Bounds of the battle camera
    public float MaxZ;
    public float MinZ;
    public float MaxX;
    public float MinX;

    /// <summary>Sets the match up for a story level, whose music is that of the first map, and goes there.</summary>
    public void StartStoryLevel(SubType level)
    {
        thisSub = level;
        Start(GameMode.Film, DataCenter.Instance.MapList[0], level.SceneID);
    }

    /// <summary>Sets the match up for an offline battle on the mode's map, and goes there.</summary>
    public void StartBattle(GameMode mode)
    {
        var data = DataCenter.Instance;
        var map = data.MapList[data.ModeDictionnary[mode.ToString()].Scene];
        Start(mode, map, map.Index);
    }

    private void Start(GameMode mode, MapInfo map, int sceneIndex)
    {
        Mode = mode;
        BattleMap = map;
        FightingLevel = map.Id;
        StageMgr.Instance.Args.EnterSceneId = sceneIndex;
        EventCenter.Instance.SendEvent(Define.EvtId_ChangeScene_0i, Define.SceneId_Fighting);
    }
}
