/*
 * Fills the result table from the fight's kill list, pays the player's honour and then reveals the
 * panel in timed steps. The base class calls ShowResult once, when the balance event arrives; it
 * does the data work at once and hands the showing to playForward, which in turn starts
 * rankingDisplay for the rows. The two routines share RankItems and ownRow, so both must be filled
 * before playForward begins.
 */
namespace Holdout.Game;

/// <summary>The result of a grab-points match: everyone's place and kills, and what the player has won.</summary>
public sealed class UIBalance : ResultScreen
{
    private const float RevealPause = 0.5f;
    private const float RowPause = 0.02f;
    private const float LeavePause = 2;

    public Node Bg = null!;

    /// <summary>The highlight over the player's own row.</summary>
    public Node ImgMe = null!;

    public Node RankItemsTr = null!;

    /// <summary>The rows that have a fighter.</summary>
    private UIBalanceRankItem[] RankItems = [];

    private UIBalanceRankItem? ownRow;

    protected override string DoubleAwardLogLine => "*************************获得乱斗双倍奖励****************************";

    protected override void bindUIListener()
    {
        base.bindUIListener();
        Bg.Active = false;
    }

    protected override void ShowResult()
    {
        var usedSeconds = World.Tagged(IFightingInfo.Tag)!.Need<IFightingInfo>().GetUsedSeconds();
        var honour = 0;
        // Stops at the shorter of rows and fighters, so the loop below can index the kill list by
        // row.
        RankItems = [.. RankItemsTr.Children.Take(Fight.KiiList.Count).Select(row => row.Need<UIBalanceRankItem>())];
        for (var i = 0; i < RankItems.Length; i++)
        {
            var entry = Fight.KiiList[i];
            // A fighter who never died has no time of its own yet and gets the length of the
            // match.
            if (entry.AliveTime == KillInfoItem.NeverDied)
                entry.SetTime(usedSeconds);
            RankItems[i].SetData(i, entry);
            // If no entry is the player's, ownRow stays null, ranking 0 and the honour 0.
            if (entry.PlayerGuid == Player.Guid)
                (ownRow, ranking, honour) = (RankItems[i], i + 1, RewardPlace(i + 1));
        }
        ShowWinnings();
        PayHonour(honour);
        HonorNum.Text = $"+{honour}";
        BeginRoutine(playForward());
    }

    /// <summary>
    /// Null from HonourFor counts as 0, and then even a first place records no achievement.
    /// </summary>
    private static int RewardPlace(int place)
    {
        Data.UnlockString($"LD{place}");
        var honour = HonourFor(place);
        if (honour != null && place == 1)
            Data.m_UserArgs.SaveAchievementType(Define.A_Win_GrabPoints);
        return honour ?? 0;
    }

    private IEnumerator<Wait> playForward()
    {
        yield return Wait.Seconds(RevealPause);
        Bg.Active = true;
        Top.PlayForward();
        Announce();
        // Runs alongside this routine: the panel shows at 0.5 s, the rows start at about 1 s and
        // the leave button comes at 2.5 s.
        BeginRoutine(rankingDisplay());
        yield return Wait.Seconds(LeavePause);
        LeaveBtn.Active = true;
    }

    private IEnumerator<Wait> rankingDisplay()
    {
        yield return Wait.Seconds(RevealPause);
        foreach (var row in RankItems)
        {
            row.Node.Active = true;
            yield return Wait.Seconds(RowPause);
        }
        if (ownRow != null)
        {
            ImgMe.Rect.Height = ownRow.Node.Rect.Height;
            ImgMe.Position = ownRow.Node.Position;
        }
        ImgMe.Active = true;
    }
}
