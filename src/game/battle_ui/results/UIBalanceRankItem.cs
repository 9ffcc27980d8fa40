/*
 * Writes one kill-list entry into the labels of a result row, with the fighter's place shown
 * either as a medal or as a number.
 */
namespace Holdout.Game;

/// <summary>One fighter's row of the grab-points result.</summary>
public sealed class UIBalanceRankItem : Component
{
    private const int Medals = 3;

    /// <summary>The medal.</summary>
    public Node RkImg = null!;

    public Label RkIndex = null!;
    public Label Name = null!;

    /// <summary>Deaths.</summary>
    public Label Times = null!;

    /// <summary>Monsters killed.</summary>
    public Label KM = null!;

    /// <summary>Players killed.</summary>
    public Label KP = null!;

    public Label Scores = null!;

    /// <summary>
    /// The index counts from 0: indexes 0 to 2 show the medal, while index 3 hides it and shows
    /// "4". The number's text is set in both cases.
    /// </summary>
    public void SetData(int index, KillInfoItem info)
    {
        RkImg.Active = index < Medals;
        RkIndex.Node.Active = index >= Medals;
        RkIndex.Text = $"{index + 1}";
        Name.Text = info.PlayerName;
        Times.Text = $"{info.DeadTimes}";
        KM.Text = $"{info.GetKillMonsterNum()}";
        KP.Text = $"{info.GetKillPlayerNum()}";
        Scores.Text = $"{info.KillValue}";
    }
}
