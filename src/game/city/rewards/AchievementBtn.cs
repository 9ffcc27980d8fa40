/*
 * Runs one achievement row through its tiers. SetType picks the first unclaimed tier and setType
 * draws it; from then on the event named after the achievement calls refreshType whenever the
 * count is announced. A claim through addBtn pays out, records the tier and moves the same row on
 * to the next one, or destroys the row after the last. While its tier is claimable, the row counts
 * for one in the total of TipsSpotManager.
 */
namespace Holdout.Game;

/// <summary>One achievement: the first tier not yet claimed, with the player's progress towards it.</summary>
public sealed class AchievementBtn : BaseUI
{
    private const string Progress = "<color=#{0}>{1}</color>/{2}";
    private const int GoldReward = 1;
    private const int GemReward = 0;

    public Picture Icon = null!;

    /// <summary>What to do, with the progress.</summary>
    public Label TypeText = null!;

    public Label RewardText = null!;
    public Button Btn = null!;

    /// <summary>Shown while the count is short of the target.</summary>
    public Node notText = null!;

    public Picture rewaedIcon = null!;
    public Sprite gemIcon = null!;
    public Sprite goldIcon = null!;
    public string color1 = "ff303e";
    public string color2 = "B9FF6E";

    private string? listenedTo;

    public IOAchievement? thisAchievement { get; private set; }

    /// <summary>The tier on show is reached and may be claimed.</summary>
    public bool isAdd { get; private set; }

    private static UserArgs User => DataCenter.Instance.m_UserArgs;

    private List<IOAchievement> Tiers => DataCenter.Instance.achievementDictionary[thisAchievement!.Name];

    public void SetType(IOAchievement first)
    {
        var tiers = DataCenter.Instance.achievementDictionary[first.Name];
        var claimed = User.achievementReward.achievementRewardList;
        // A claim is stored as name and level run together, the same key that addBtn records, so
        // both must be built alike.
        var open = tiers.Find(tier => !claimed.Contains(tier.Name + tier.Level));
        if (open == null)
        {
            Node.Destroy();
            return;
        }
        thisAchievement = open;
        setType();
    }

    public void setType()
    {
        var tier = thisAchievement!;
        var count = User.GetAchievementNum(tier.Name);
        // A count of -1 means there is no usable figure; the row is then left undrawn and without
        // a listener if this is its first call.
        if (count == -1)
        {
            Log.Info(tier.Name + "没有该数据或数据错误");
            return;
        }
        // setType runs again for each further tier, and this check keeps the row from subscribing
        // twice.
        if (listenedTo == null)
        {
            listenedTo = tier.Name;
            EventCenter.Instance.AddListener(tier.Name, refreshType);
        }

        isAdd = count >= tier.Number;
        Btn.Node.Active = isAdd;
        notText.Active = !isAdd;
        if (isAdd)
        {
            TipsSpotManager.Instance.AddAchievementNum(1);
            Node.Order = 0;
        }
        else
        {
            Node.MoveToFront();
        }
        Icon.Sprite = Assets.Load<Sprite>(tier.Icon);
        ShowProgress(count);
        rewaedIcon.Sprite = tier.Reward != 0 ? goldIcon : gemIcon;
        RewardText.Text = tier.RewardNumber.ToString();
    }

    public void refreshType()
    {
        var count = User.GetAchievementNum(thisAchievement!.Name);
        // Acts only on the step from short to reached, so repeated events add the tier to the
        // total once.
        if (!isAdd && count >= thisAchievement.Number)
        {
            isAdd = true;
            (Btn.Node.Active, notText.Active) = (true, false);
            Node.Order = 0;
            TipsSpotManager.Instance.AddAchievementNum(1);
        }
        ShowProgress(count);
    }

    public void addBtn()
    {
        if (!isAdd)
            return;
        var tier = thisAchievement!;
        if (tier.Reward == GoldReward)
            Reward.Pay(tier.RewardNumber, 0);
        else if (tier.Reward == GemReward)
            Reward.Pay(0, tier.RewardNumber);
        // Takes back the one added when this tier was reached. If the next tier is already reached
        // too, setType adds one again.
        TipsSpotManager.Instance.AddAchievementNum(-1);
        User.AddAchievementRewaed(tier.Name + tier.Level);
        if (tier.Level < Tiers.Count)
        {
            // Levels count from 1 and the list from 0, so a level is also the index of the tier
            // after it: with three tiers, claiming level 1 shows Tiers[1], and claiming level 3
            // ends the row.
            thisAchievement = Tiers[tier.Level];
            setType();
        }
        else
        {
            isAdd = false;
            Node.Destroy();
        }
    }

    protected override void bindUIListener() => Btn.Clicked.Add(addBtn);

    protected override void removeEventListener()
    {
        if (listenedTo != null)
            EventCenter.Instance.RemoveListener(listenedTo, refreshType);
    }

    // A count past the goal reads as a fault ("2/1"): the trophy is reached, and says so with its goal.
    private void ShowProgress(int count) =>
        TypeText.Text = string.Format(Language.Instance.GetText(thisAchievement!.Name),
            string.Format(Progress, isAdd ? color2 : color1, Math.Min(count, thisAchievement.Number), thisAchievement.Number));
}
