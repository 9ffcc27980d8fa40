namespace Holdout.Game;

/// <summary>The result panel of a story level: its stars, its counters, the gold collected, and the ways on.</summary>
public sealed class FilmGameOver : BattlePanel
{
    private const string LostTitle = "失败";
    private const string GoldName = "金币";
    private const string DoubledCaption = "已获得奖励";
    private const string GoldIcon = "Prop/UI/Golds";
    private const float CountSeconds = 0.5f;

    /// <summary>Everything that the panel shows; hidden until the result is in.</summary>
    public Node Bg = null!;

    /// <summary>A hidden reward cell, copied for each reward.</summary>
    public Node propGrid = null!;
    public Node propCon = null!;
    public Button NextBtn = null!;
    public Button ReturnBtn = null!;
    public Button DoubleBtn = null!;
    public Label DoubleBtnText = null!;
    /// <summary>A star is lit when its toggle is usable; it is also switched on, which shows its gold.</summary>
    public List<Toggle> StartList = [];
    public List<Label> StartTips = [];

    /// <summary>The panel's show animation; the buttons come when it ends.</summary>
    public PreparedTween myAni = null!;
    public Label tips1 = null!;

    /// <summary>What says, beside the title, that the level was won or lost.</summary>
    public List<Node> winMarks = [];
    public List<Node> lossMarks = [];
    public Label TimeNum = null!;
    public Label KillNum = null!;
    public Label DeadNum = null!;
    public ResultJingles? Jingles;

    private SubType st = null!;
    private VideoClaim? doubling;
    private PropButton? goldCell;
    private bool isShown;
    private bool isDoubled;

    public bool isWin { get; private set; }

    /// <summary>The stars and counters, once: a later call changes nothing.</summary>
    public void SetStart(List<bool> results)
    {
        if (isShown)
            return;
        for (var i = 0; i < StartList.Count && i < results.Count; i++)
            StartList[i].Usable = StartList[i].IsOn = results[i];
    }

    public void SetType(PlotTaskData counters)
    {
        if (isShown)
            return;
        CountUp(TimeNum, counters.times);
        CountUp(KillNum, counters.kill);
        CountUp(DeadNum, counters.dead);
    }

    public void GameOver(bool won)
    {
        Hub.SendEvent(Define.EvtId_EndFighting);
        if (isShown)
            return;
        isWin = won;
        if (!won)
            tips1.Text = LostTitle;
        Show();
    }

    /// <summary>The player left from the pause panel; a level won before that has shown its win already.</summary>
    public void eh_showMe()
    {
        if (isShown)
            return;
        tips1.Text = LostTitle;
        Show();
    }

    public void OpenBtn()
    {
        ReturnBtn.Node.Active = Data.m_UserArgs.isCompleteTutorial;
        NextBtn.Node.Active = isWin && st.SubID + 1 < (Data.ChaSubDic.GetValueOrDefault(st.ChaID)?.Count ?? 0);
    }

    public void Next()
    {
        var chapter = Data.ChaSubDic.GetValueOrDefault(st.ChaID);
        var next = chapter is null ? null
            : st.SubID + 1 < chapter.Count ? chapter[st.SubID + 1]
            : Data.ChaSubDic.GetValueOrDefault(st.ChaID + 1)?.FirstOrDefault();
        if (next is null)
        {
            Log.Error($"There is no level after {st.ChaID}-{st.SubID}.");
            return;
        }
        Clock.Scale = 1;
        Data.m_GameArgs.StartStoryLevel(next);
    }

    public void Return()
    {
        Clock.Scale = 1;
        Hub.SendEvent(Define.EvtId_ChangeScene_0i, Define.SceneId_MainCity);
    }

    protected override void addEventListener()
    {
        Listen(Define.EvtId_ShowBalance, eh_showMe);
        Listen<bool>(Define.EvtId_FilmGameOver, GameOver);
        Listen<List<bool>>(Define.EvtId_FilmGameOver_SetStart, SetStart);
        Listen<PlotTaskData>(Define.EvtId_FilmGameOver_SetType, SetType);
    }

    protected override void removeEventListener()
    {
        base.removeEventListener();
        doubling?.Drop();
    }

    protected override void bindUIListener()
    {
        st = Data.m_GameArgs.thisSub;
        doubling = new(DoubleAward);
        NextBtn.Clicked.Add(Next);
        ReturnBtn.Clicked.Add(Return);
        DoubleBtn.Clicked.Add(doubleBtn);
        NextBtn.Node.Active = ReturnBtn.Node.Active = false;
        propGrid.Active = Bg.Active = false;
        (TaskEnum, int)[] tasks = [((TaskEnum)st.Task1, st.Param1), ((TaskEnum)st.Task2, st.Param2), ((TaskEnum)st.Task3, st.Param3)];
        for (var i = 0; i < StartTips.Count && i < tasks.Length; i++)
            StartTips[i].Text = Data.TaskCaption(tasks[i].Item1, tasks[i].Item2);
        foreach (var star in StartList)
            star.Usable = star.IsOn = false;
    }

    private void Show()
    {
        isShown = true;
        Bg.Active = true;
        winMarks.ForEach(mark => mark.Active = isWin);
        lossMarks.ForEach(mark => mark.Active = !isWin);
        InitProp();
        // A level that paid nothing has nothing to double.
        DoubleBtn.Usable = HasWinnings;
        Jingles?.Play(isWin, HasWinnings);
        myAni.Replay().Then(OpenBtn);
    }

    private static bool HasWinnings => Fight.TheMainPlayer is { HasWinnings: true };

    private void InitProp()
    {
        if (Fight.TheMainPlayer is not { OwnerGold: > 0 } player)
            return;
        var cell = propGrid.Copy(propCon);
        cell.Active = true;
        goldCell = cell.Need<PropButton>();
        ShowGold(player);
    }

    private void ShowGold(OrvPlayer player) => goldCell?.Init(GoldIcon, GoldName, player.OwnerGold, false);

    /// <summary>Writes the number in from the left over half a second; the digits still to come flicker.</summary>
    private static void CountUp(Label label, int value)
    {
        var text = $"{value}";
        Tween.Custom(label, CountSeconds, share =>
        {
            var settled = (int)(share * text.Length);
            label.Text = share >= 1 ? text : text[..settled] + Flicker(text.Length - settled, share);
        });
    }

    /// <summary>Digits that change from frame to frame, without drawing on the game's dice.</summary>
    private static string Flicker(int count, float share) =>
        string.Create(count, share, (digits, seed) =>
        {
            for (var i = 0; i < digits.Length; i++)
                digits[i] = (char)('0' + ((int)(seed * 997) + 37 * i) % 10);
        });

    private void doubleBtn()
    {
        if (!VideoClaim.IsBlocked && !isDoubled && HasWinnings)
            doubling?.Ask();
    }

    private void DoubleAward()
    {
        if (isDoubled)
            return;
        isDoubled = true;
        DoubleBtn.Clicked.Clear();
        DoubleBtnText.Text = DoubledCaption;
        if (Fight.TheMainPlayer is not { } player)
            return;
        player.DoubleSettlementAward();
        // The panel stays up after the double, so its tile says what the level paid in the end, as the HUD does.
        ShowGold(player);
    }
}
