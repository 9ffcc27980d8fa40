/*
 * Fills a chapter's level panel and follows the player's choice of level. Open must come after
 * creation, which sets myUser; it fills each level button and then passes the newest unlocked
 * level to SelectionSub. Later choices reach SelectionSub through the event that a SubGrid sends
 * when clicked. SelectionSub stores the level in systemSubType, which both the timed task reveal
 * and PlayGame read.
 */
namespace Holdout.Game;

/// <summary>A chapter's window: its levels with their stars, the selected level's tasks, the chapter's star bar and the play button.</summary>
public sealed class ChaWindow : BaseUI
{
    private const string Locked = "未开启";
    private const string LevelCaption = "第{0}章";
    private const float TasksDelay = 0.8f;
    private const float TaskPause = 0.05f;
    private const float MarkerGap = 10;
    private const string LevelList = "SubGridList";

    public Node Window = null!;
    public Button CloseBtn = null!;
    public Button PlayGameBtn = null!;
    public UserArgs myUser { get; private set; } = null!;
    public ChaType? sysChaType;
    public PlayerChaType? myChaType;

    /// <summary>One panel per chapter, each with a child "SubGridList" of its level buttons.</summary>
    public Node ChaListTr = null!;
    public int CurrChaIndex = -1;
    public Node? CurrChaGo;
    public Picture ChaBG = null!;
    public ChaStartReward csr = null!;
    public SubType? systemSubType;
    public Label SubNum = null!;
    public Label SubName = null!;

    /// <summary>Plays the level caption in.</summary>
    public PreparedTween subAni = null!;
    public List<SubTaskGrid> TaskList = [];
    public Node CurrSubGridTips = null!;

    private Routine? selecting;

    private static DataCenter Data => DataCenter.Instance;

    public void Open(int Index)
    {
        Window.Active = true;
        CurrChaIndex = Index;
        sysChaType = Data.ChaTypeList[Index];
        myChaType = myUser.myChaSubType.myChaType.ElementAtOrDefault(Index);
        // The old panel is hidden before the new one is shown, so reopening the same chapter still
        // leaves it visible.
        CurrChaGo?.Active = false;
        CurrChaGo = ChaListTr.Children[Index];
        CurrChaGo.Active = true;
        ChaBG.Sprite = Assets.Load<Sprite>(sysChaType.BG);
        var buttons = CurrChaGo.At(LevelList);
        // SubID picks the child node, so the panel needs a button at that position for each level.
        // SubGrid sends the same number back on a click.
        foreach (var level in Data.ChaSubDic[Index])
            buttons.Children[level.SubID].Need<SubGrid>().Init(level.ChaID, level.SubID);
        csr.Init(sysChaType, Index);
        // Picks the last level the player has a record for: three records give index 2. A missing
        // or empty list gives -1, which equals LockedLevel and only raises the tip.
        SelectionSub(myUser.mySubDic.GetValueOrDefault(Index)?.Count - 1 ?? SubGrid.LockedLevel);
    }

    public void SelectionSub(int SubIndex)
    {
        if (SubIndex == SubGrid.LockedLevel)
        {
            TipsWindow.Show(Locked);
            return;
        }
        // The index is a position in the chapter's list, while the buttons send a SubID, so list
        // order and SubID must agree.
        systemSubType = Data.ChaSubDic[CurrChaIndex][SubIndex];
        // A reveal still waiting from the previous choice is ended first, or two routines would
        // fill the same task rows in turn.
        selecting?.End();
        selecting = BeginRoutine(IE_SelectionSub());
        var button = CurrChaGo!.At(LevelList).Children[systemSubType.SubID];
        // The marker is pinned to the bottom left of a layer over the whole screen, so its offset is a point on the screen.
        var area = button.Rect.OnScreen;
        // Half the height lifts the point from the button's centre to its top edge: centre 300 and
        // height 80 give 300 + 40 + 10 = 350.
        CurrSubGridTips.Rect.Offset = new(area.Centre.X, area.Centre.Y + area.Size.Y / 2 + MarkerGap);
    }

    public IEnumerator<Wait> IE_SelectionSub()
    {
        var level = systemSubType!;
        // SubID counts from zero, so level 0 is captioned as 1.
        SubNum.Text = string.Format(LevelCaption, level.SubID + 1);
        SubName.Text = Language.Instance.GetText(level.Name);
        subAni.Replay();
        yield return Wait.Seconds(TasksDelay);
        for (var i = 0; i < TaskList.Count; i++)
        {
            TaskList[i].Init(CurrChaIndex, level.SubID, i);
            yield return Wait.Seconds(TaskPause);
        }
    }

    public void Close()
    {
        // Stops a task reveal that is still waiting, so it does not go on filling rows after the
        // window closes.
        EndAllRoutines();
        Window.Active = false;
    }

    /// <summary>Starts the selected level; without one the button does nothing.</summary>
    public void PlayGame()
    {
        if (systemSubType is { } level)
            Data.m_GameArgs.StartStoryLevel(level);
    }

    protected override void bindUIListener()
    {
        CloseBtn.Clicked.Add(Close);
        PlayGameBtn.Clicked.Add(PlayGame);
        CurrChaIndex = -1;
        myUser = Data.m_UserArgs;
    }

    protected override void addEventListener() => EventCenter.Instance.AddListener<int>(SubGrid.SelectEvent, SelectionSub);

    protected override void removeEventListener() => EventCenter.Instance.RemoveListener<int>(SubGrid.SelectEvent, SelectionSub);
}
