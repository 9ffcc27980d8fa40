/*
 * Shows one chapter reward and pays it out. Init copies the reward's terms and the player's
 * progress into the fields, then starts the reveal routine. Claims are refused until that routine
 * clears isRevealing; after that a tap reaches AddReceive, which pays the gems and marks the
 * reward as taken.
 */
namespace Holdout.Game;

/// <summary>A chapter reward: reached at a total of stars, claimed once for gems.</summary>
public sealed class ChaTaskGrid : Component
{
    private static readonly Colour Unreached = new(0.5f, 0.5f, 0.5f);

    public Picture RewardBG = null!;
    public Picture RewardIcon = null!;
    public Picture isReceive = null!;
    public Label RewardNum = null!;
    public Button RewardBtn = null!;
    public Picture Point1 = null!;
    public Picture Point2 = null!;
    public Node StartNum = null!;
    public Toggle Start = null!;
    public Label TaskNum = null!;
    /// <summary>
    /// Blocks claiming while the reveal is still setting the same pictures that a claim changes.
    /// </summary>
    public bool isRevealing;
    public bool isReach;
    public int chaIndex;
    public int taskIndex;
    public int thisNum;
    public bool isComplete;
    public int thicStart;
    public int maxStart;

    /// <summary>Shown while the reward can be claimed.</summary>
    public Node? claimable;

    private bool isBound;

    public void Init(int ChaIndex, int TaskIndex)
    {
        isRevealing = false;
        // Init runs again each time a chapter is shown; binding every time would make one tap call
        // AddReceive repeatedly.
        if (!isBound)
            RewardBtn.Clicked.Add(AddReceive);
        isBound = true;
        (chaIndex, taskIndex) = (ChaIndex, TaskIndex);
        var data = DataCenter.Instance;
        var row = data.ChaTypeList[ChaIndex];
        var record = data.m_UserArgs.myChaSubType.myChaType[ChaIndex];
        thicStart = data.m_UserArgs.GetChaStart(ChaIndex);
        // Picks the columns by position. An index outside 0 to 2 matches no case and would keep
        // the values of the previous Init.
        switch (TaskIndex)
        {
            case 0: (thisNum, isComplete, maxStart) = (row.Reward1, record.isComplete1, row.Task1); break;
            case 1: (thisNum, isComplete, maxStart) = (row.Reward2, record.isComplete2, row.Task2); break;
            case 2: (thisNum, isComplete, maxStart) = (row.Reward3, record.isComplete3, row.Task3); break;
        }
        // Meeting the total exactly is enough: 12 stars of 12 count as reached.
        isReach = thicStart >= maxStart;
        RewardNum.Text = $"+{thisNum}";
        Point2.Node.Active = isReach;
        Start.Usable = Start.IsOn = isReach;
        RewardIcon.TweenColour(isReach ? Colour.White : Unreached, 0);
        TaskNum.Text = $"{thicStart}/{maxStart}";
        BeginRoutine(IE_ChaTaskGridInit());
    }

    public IEnumerator<Wait> IE_ChaTaskGridInit()
    {
        // Everything goes back to its starting pose before the first wait, because an earlier
        // reveal or claim may have left it moved, scaled or visible. The waits then add up to 1
        // second, or 1.2 when the claimed mark is shown as well.
        isRevealing = true;
        Point1.Node.Scale = new(0.5f);
        RewardBG.Alpha = 0;
        // The other coordinates are kept; only the height is animated.
        RewardBG.Node.LocalPosition = RewardBG.Node.LocalPosition with { Y = 0 };
        (isReceive.Node.Active, isReceive.Node.Scale) = (false, new(5));
        (RewardIcon.Node.Active, RewardIcon.Node.Scale) = (false, new(1));
        RewardNum.Node.Active = false;
        RewardNum.Node.LocalPosition = RewardNum.Node.LocalPosition with { Y = 0 };
        StartNum.Active = false;
        claimable?.Active = false;
        yield return Wait.Frame;
        Point1.Node.TweenScale(1, 0.3f);
        yield return Wait.Seconds(0.1f);
        RewardBG.TweenAlpha(1, 0.1f);
        RewardBG.Node.TweenLocalY(80, 0.1f);
        yield return Wait.Seconds(0.1f);
        RewardIcon.Node.Active = true;
        RewardIcon.Node.TweenScale(1.5f, 0.2f);
        yield return Wait.Seconds(0.1f);
        RewardIcon.Node.TweenScale(1, 0.1f);
        yield return Wait.Seconds(0.1f);
        RewardNum.Node.Active = true;
        RewardNum.Node.TweenLocalY(30, 0.2f);
        StartNum.Active = true;
        StartNum.TweenScale(1.5f, 0.5f);
        yield return Wait.Seconds(0.5f);
        StartNum.TweenScale(1, 0.2f);
        yield return Wait.Seconds(0.1f);
        if (isComplete)
        {
            isReceive.Node.Active = true;
            isReceive.Node.TweenScale(1, 0.2f);
            yield return Wait.Seconds(0.2f);
        }
        isRevealing = false;
        // Offered last, so the hint appears only once a tap would be accepted.
        claimable?.Active = isReach && !isComplete;
    }

    public void AddReceive()
    {
        // Since isComplete is set below in the same call, a second tap pays nothing.
        if (isRevealing || isComplete || !isReach)
            return;
        RecorderCenter.Instance.AddGem(thisNum);
        // Sent after AddGem, so that listeners can read the new total.
        EventCenter.Instance.SendEvent(Define.EvtId_Main_RefreshGem);
        DataCenter.Instance.m_UserArgs.AddChaTask(chaIndex, taskIndex);
        isComplete = true;
        claimable?.Active = false;
        isReceive.Node.Active = true;
        // The reveal left the mark at scale 5, so it shrinks into place.
        isReceive.Node.TweenScale(1, 0.2f);
    }

    public void StopReveal() => EndAllRoutines();
}
