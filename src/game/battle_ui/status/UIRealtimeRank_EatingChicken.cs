namespace Holdout.Game;

/// <summary>The last-one-standing score panel: what the best places and a kill are worth, and the player's honour so far.</summary>
public sealed class UIRealtimeRank_EatingChicken : BattlePanel
{
    public Label myScores = null!;

    // One element for each place, from the first.
    public List<Label> ranking = [];
    public List<Label> rankingScores = [];

    public Label KillNum = null!;

    protected override void addEventListener()
    {
        Listen<int>(Define.EvtId_EC_RefScores, score => myScores.Text = $"{score}");
        Listen(Define.EvtId_EC_KillUI, () => UseBelletFont.Instance.UseKillUI_EC(Node.Parent!, myScores.Node));
    }

    protected override void Started()
    {
        for (var i = 0; i < ranking.Count; i++)
        {
            ranking[i].Text = string.Format(TextOf("NO"), i + 1);
            rankingScores[i].Text = $"+{Data.rankHonorAdd[Mode.TableName][i + 1]}";
        }
        KillNum.Text = string.Format(TextOf("KillNum"), 1);
    }
}
