namespace Holdout.Game;

/// <summary>The dialogue box of a story level: it types the lines of a conversation beside the speakers' portraits, and tells the script when each step is done.</summary>
public sealed class Plot_Dialogue : BattlePanel
{
    private const float LetterSeconds = 0.05f;
    private const float LinePause = 2;
    private const float ClosingFade = 0.2f;

    public Node UI = null!;
    public Button BGBtn = null!;
    public Button SkipBtn = null!;
    public Picture LeftHead = null!;
    public Picture RightHead = null!;
    public Node LeftBG = null!;
    public Node RightBG = null!;
    public Label LeftName = null!;
    public Label RightName = null!;
    public Label Dialog = null!;
    public List<PreparedTween> TweenList = [];

    /// <summary>Says how to go on; it shows only once a line is being written, for an empty box has nothing to go on from.</summary>
    public Node? Hint;

    public float DoSetHeadTimes = 0.3f;
    public float DoSetTimeOut = 1.1f;

    private readonly List<int> timeOuts = [];
    private Routine? typing;
    private bool hasLine;

    public bool isCanBG { get; private set; }
    public bool isCanSkip { get; private set; }
    public bool isStart { get; set; }
    public string DialogStr { get; private set; } = "";
    public int DialogLength { get; private set; }
    public bool isWaitTimes { get; private set; }
    public float WaitTimes { get; private set; }

    public void DiaStart(int roleId, string name)
    {
        SetSpeaker(roleId, name);
        UI.Active = SkipBtn.Node.Active = true;
        Hint?.Active = false;
        TweenList.ForEach(tween => tween.PlayForward());
        AfterOpening(() =>
        {
            Hub.SendEvent(Define.EvtId_EndEven);
            isCanBG = isCanSkip = true;
        });
    }

    public void DiaPlay(int headMode, string line, int roleId, string name)
    {
        (DialogStr, Dialog.Text, DialogLength, isWaitTimes, WaitTimes, hasLine) = (line, "", 0, false, LinePause, true);
        Hint?.Active = false;
        SetSpeaker(roleId, name);
        SetHead(headMode);
        typing?.End();
        typing = BeginRoutine(IE_DiaPlay());
    }

    public void DiaEnd()
    {
        isCanBG = isCanSkip = false;
        Hint?.Active = false;
        // The pause button takes Escape back at once, with its own cap; a skip cap beside it would offer the key twice.
        SkipBtn.Node.Active = false;
        TweenList.ForEach(tween => tween.PlayBackward());
        LeftBG.Active = RightBG.Active = false;
        LeftHead.TweenAlpha(0, ClosingFade);
        RightHead.TweenAlpha(0, ClosingFade);
        AfterOpening(() =>
        {
            UI.Active = false;
            Dialog.Text = "";
            hasLine = false;
            Hub.SendEvent(Define.EvtId_EndEven);
        });
    }

    /// <summary>The fight is over, whether won, lost or given up: the box goes at once, wherever its opening, line or
    /// closing had got to, so that the result stands alone. The script has stopped, so no step is reported.</summary>
    public void Close()
    {
        isCanBG = isCanSkip = false;
        typing?.End();
        typing = null;
        CancelTimeOuts();
        UI.Active = SkipBtn.Node.Active = false;
        LeftBG.Active = RightBG.Active = false;
        LeftHead.Alpha = RightHead.Alpha = 0;
        Dialog.Text = "";
        hasLine = false;
    }

    /// <summary>Fades each portrait in or out, and shows only the names of those who speak: 0 narration, 1 the left speaker, 2 both, 3 the right speaker.</summary>
    public void SetHead(int headMode)
    {
        if (headMode is < 0 or > 3)
            return;
        var (left, right) = (headMode is 1 or 2, headMode is 2 or 3);
        LeftBG.Active = LeftName.Node.Active = left;
        RightBG.Active = RightName.Node.Active = right;
        LeftHead.TweenAlpha(left ? 1 : 0, DoSetHeadTimes);
        RightHead.TweenAlpha(right ? 1 : 0, DoSetHeadTimes);
    }

    /// <summary>A tap hurries the line, or ends the pause after it.</summary>
    public void BG()
    {
        if (!isCanBG || !hasLine)
            return;
        if (isWaitTimes)
            WaitTimes = 0;
        else
            DialogLength = Math.Max(DialogStr.Length - 1, 0);
    }

    public void Skip()
    {
        if (!isCanSkip)
            return;
        isCanBG = isCanSkip = false;
        typing?.End();
        Dialog.Text = DialogStr;
        Hub.SendEvent(Define.EvtId_Plot_Dia_SetRetrun);
    }

    protected override void addEventListener()
    {
        Listen<int, string>(Define.EvtId_Plot_Dia_Start, DiaStart);
        Listen(Define.EvtId_Plot_Dia_End, DiaEnd);
        Listen(Define.EvtId_EndFighting, Close);
        Hub.AddListener<int, string, int, string>(Define.EvtId_Plot_Dia_Play, DiaPlay);
    }

    protected override void removeEventListener()
    {
        base.removeEventListener();
        Hub.RemoveListener<int, string, int, string>(Define.EvtId_Plot_Dia_Play, DiaPlay);

        // The timer outlives the scene, and would call into a destroyed box.
        CancelTimeOuts();
    }

    private void CancelTimeOuts()
    {
        timeOuts.ForEach(TimerMgr.Instance.RemoveTimer);
        timeOuts.Clear();
    }

    protected override void bindUIListener()
    {
        BGBtn.Clicked.Add(BG);
        SkipBtn.Clicked.Add(Skip);
        var user = Data.m_UserArgs;
        var leader = user.myRanks.RankDataList.FirstOrDefault()?.roleid ?? Define.DefaultRoleId1;
        LeftHead.Sprite = Assets.Load<Sprite>($"Plot/Half/{leader}");
        LeftName.Text = user.Name is { Length: > 0 } name ? name : TextOf("Story_You");
        LeftHead.Alpha = RightHead.Alpha = 0;
        LeftBG.Active = RightBG.Active = false;
        UI.Active = false;
    }

    private void SetSpeaker(int roleId, string name)
    {
        if (roleId == 0)
            return;
        RightHead.Sprite = Assets.Load<Sprite>($"Plot/Half/{roleId}");
        RightName.Text = name;
    }

    private void AfterOpening(Action then)
    {
        var id = 0;
        id = TimerMgr.Instance.SetTimeOut(DoSetTimeOut, () =>
        {
            timeOuts.Remove(id);
            then();
        });
        timeOuts.Add(id);
    }

    private IEnumerator<Wait> IE_DiaPlay()
    {
        yield return Wait.Seconds(DoSetHeadTimes);
        while (DialogLength < DialogStr.Length)
        {
            yield return Wait.Seconds(LetterSeconds);
            if (isStart)
                continue;
            DialogLength++;
            Dialog.Text = DialogStr[..DialogLength];
            // With its first letter: while the box still opens, the line waits and the box is empty.
            Hint?.Active = true;
        }
        yield return Wait.Frame;
        Dialog.Text = DialogStr;
        Hint?.Active = true;
        isWaitTimes = true;
        for (StepTimer waited = 0; waited < WaitTimes; waited += Clock.Delta)
            yield return Wait.Frame;
        Hub.SendEvent(Define.EvtId_EndEven);
    }
}
