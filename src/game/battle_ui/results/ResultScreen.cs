namespace Holdout.Game;

/// <summary>What the two match results share: they open and pay once, can double the rewards for a video, and lead back to the city.</summary>
public abstract class ResultScreen : BattlePanel
{
    public Node LeaveBtn = null!;
    public Button DoubleBtn = null!;
    public Label DiamondNum = null!;
    public Label GoldNum = null!;
    public Label HonorNum = null!;

    /// <summary>Brings the header in.</summary>
    public PreparedTween Top = null!;

    public ResultJingles? Jingles;

    /// <summary>The player's place from 1; 0 until it is known, or when the player is in no list.</summary>
    public int ranking { get; protected set; }

    private VideoClaim? doubling;
    private int gemsAtStart;
    private int goldAtStart;
    private bool isShown;
    private (int Gems, int Gold)? limits;
    private bool isLeaving;

    protected static OrvPlayer Player => Fight.TheMainPlayer!;

    protected abstract string DoubleAwardLogLine { get; }

    protected override void addEventListener()
    {
        Listen(Define.EvtId_ShowBalance, eh_showMe);
        // The fight may go on a moment behind the result, and a coin picked up then is paid: the screen shows it too.
        Listen<int>(Define.EvtId_UpdateGold_0i, _ => ShowWinningsAgain());
        Listen<int>(Define.EvtId_UpdateGem_0i, _ => ShowWinningsAgain());
    }

    protected override void removeEventListener()
    {
        base.removeEventListener();
        doubling?.Drop();
    }

    protected override void bindUIListener()
    {
        UIEventListener.Get(LeaveBtn).onClick = _ => moveCity();
        doubling = new(doubleAward);
        (gemsAtStart, goldAtStart) = (RecorderCenter.Instance.GetGem(), RecorderCenter.Instance.GetGold());
    }

    protected abstract void ShowResult();

    /// <summary>The honour for a place, from 1; null when the table gives it none.</summary>
    protected static int? HonourFor(int place) =>
        Data.rankHonorAdd[Mode.TableName].Where(bonus => bonus.Key >= place).Select(bonus => (int?)bonus.Value).FirstOrDefault();

    /// <summary>Shows the gems and gold won since the scene was made. The limits are for the display alone.</summary>
    protected void ShowWinnings(int mostGems = int.MaxValue, int mostGold = int.MaxValue)
    {
        limits = (mostGems, mostGold);
        DiamondNum.Text = $"x{Math.Min(RecorderCenter.Instance.GetGem() - gemsAtStart, mostGems)}";
        GoldNum.Text = $"x{Math.Min(RecorderCenter.Instance.GetGold() - goldAtStart, mostGold)}";
    }

    private void ShowWinningsAgain()
    {
        if (limits is not var (mostGems, mostGold))
            return;
        ShowWinnings(mostGems, mostGold);
        OfferDouble();
    }

    /// <summary>Credits the honour, after which there is something to double.</summary>
    protected void PayHonour(int honour)
    {
        Player.AddExp(honour);
        DoubleBtn.Clicked.Add(doubleBtn);
        OfferDouble();
    }

    /// <summary>A match that won nothing keeps its double button, dimmed: a video for nothing would only waste the player's time.</summary>
    protected void OfferDouble() => DoubleBtn.Usable = Player.HasWinnings;

    /// <summary>As the result comes into view: a first place is a win, any other a loss; the chime only for a match that paid.</summary>
    protected void Announce() => Jingles?.Play(won: ranking == 1, paid: Player.HasWinnings);

    protected virtual void Leave()
    {
        Hub.SendEvent(Define.EvtId_EndFighting);
        BeginRoutine(gotoMainCity());
    }

    private static IEnumerator<Wait> gotoMainCity()
    {
        yield return Wait.Frame;
        Hub.SendEvent(Define.EvtId_ChangeScene_0i, Define.SceneId_MainCity);
    }

    private void eh_showMe()
    {
        if (isShown)
            return;
        isShown = true;
        ShowResult();
    }

    private void moveCity()
    {
        if (isLeaving)
            return;
        isLeaving = true;
        Clock.Scale = 1;
        Leave();
    }

    private void doubleBtn()
    {
        if (!VideoClaim.IsBlocked && !isLeaving && Player.HasWinnings)
            doubling?.Ask();
    }

    private void doubleAward()
    {
        Log.Info(DoubleAwardLogLine);
        Player.DoubleSettlementAward();
        moveCity();
    }
}
