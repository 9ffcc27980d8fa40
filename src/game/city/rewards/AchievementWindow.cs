/*
 * Creates a row for each achievement at start and hides itself, while switching on and off toggles
 * the hub's second icons through an event.
 */
namespace Holdout.Game;

/// <summary>One row for each achievement, built once and then hidden until the hub opens the window.</summary>
public sealed class AchievementWindow : BaseUI
{
    public const string WindowName = "AchievementWindow";

    public Node Content = null!;
    public Template achievementOBJ = null!;

    protected override void SwitchedOn() => EventCenter.Instance.SendEvent(MainWindow.ShowSecondIconsEvent, false);

    protected override void SwitchedOff() => EventCenter.Instance.SendEvent(MainWindow.ShowSecondIconsEvent, true);

    protected override void Started()
    {
        // Must be zeroed before the loop, since SetType adds one for each claimable row.
        TipsSpotManager.Instance.achievementNum = 0;
        foreach (var tiers in DataCenter.Instance.achievementDictionary.Values)
        {
            var row = achievementOBJ.Make(Content);
            (row.LocalPosition, row.Scale) = (Vector3.Zero, Vector3.One);
            // The first tier only names the achievement; SetType finds the one to show.
            row.Need<AchievementBtn>().SetType(tiers[0]);
        }
        Node.Active = false;
    }
}
