/*
 * Redraws the ranking from the fight's kill list on a timer that runs from the start of the fight
 * to its end. The list's order is taken as the ranking: the entry at index 0 is shown as first.
 * timerId is null exactly while no timer is held, and both the end event and the removal of the
 * listeners clear it.
 */
namespace Holdout.Game;

/// <summary>The live ranking of grab points: the leaders, and the player's own place and score.</summary>
public sealed class UIRealtimeRank : BattlePanel
{
    private const int Refreshes = 180;

    // One element for each row.
    public Label[] index = null!;
    public Label[] names = null!;
    public Label[] scores = null!;

    /// <summary>Its colour also marks the player's row.</summary>
    public Label myRank = null!;

    public Label myScores = null!;

    private int? timerId;

    protected override void addEventListener()
    {
        // A repeated start event keeps the timer already held instead of adding a second one.
        Listen(Define.EvtId_StartFighting, () => timerId ??= TimerMgr.Instance.AddInterval(1, Refreshes, (_, _) => Refresh()));
        Listen(Define.EvtId_EndFighting, StopRefreshing);
    }

    protected override void removeEventListener()
    {
        base.removeEventListener();
        StopRefreshing();
    }

    private void StopRefreshing()
    {
        if (timerId is { } id)
            TimerMgr.Instance.RemoveInterval(id);
        timerId = null;
    }

    private void Refresh()
    {
        for (var i = 0; i < Fight.KiiList.Count; i++)
        {
            var entry = Fight.KiiList[i];
            var isOwn = entry.PlayerGuid == Fight.TheMainPlayer?.Guid;
            // Fighters beyond the last row are not drawn, but the loop goes on to find the player:
            // at index 7 the own label still shows 8.
            if (i < names.Length)
            {
                (names[i].Text, scores[i].Text) = (entry.PlayerName, $"{entry.KillValue}");
                index[i].Colour = names[i].Colour = scores[i].Colour = isOwn ? myRank.Colour : Colour.White;
            }
            if (isOwn)
                (myRank.Text, myScores.Text) = ($"{TextOf("MyRankText")}{i + 1}", $"{entry.KillValue}");
        }
    }
}
