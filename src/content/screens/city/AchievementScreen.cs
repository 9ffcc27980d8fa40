/*
 * Builds the achievements window and the row it repeats. AddTo makes the window, the panel and the
 * list, then gives AchievementWindow the list's content node and the Row method as a builder. Row
 * lays out one entry without a parent and hands its widgets to an AchievementBtn, which holds the
 * references for filling it in.
 */
namespace Holdout.Content;

/// <summary>The trophies: a row for each deed, with the progress towards its next tier and its reward.</summary>
public static class AchievementScreen
{
    private const float RowHeight = 144;

    public static void AddTo(Node root, string name)
    {
        var window = root.AddWindow(name, Theme.Words("HubAchievements"), "cup", dim: 0.55f);
        window.Close.Node.Add<CloseButton>();
        var panel = window.Body.AddPanel("Panel").Pin(Anchor.Top, 0, 0, 1440, 888);
        var list = panel.AddList("List", 12, Theme.Words("TrophiesAllClaimed")).Cover(24);
        window.Node.Add(new AchievementWindow { Content = list.Content.Node, achievementOBJ = new(Row) });
    }

    /// <summary>
    /// Measured from the right, the button takes 32 to 312 and the reward 344 to 536, and the text
    /// stops at 560. Widening one of them means moving those to its left.
    /// </summary>
    private static Node Row()
    {
        var row = Ui.NoParent.AddCard("Achievement", Theme.Raised.Shade(1.2f)).Sized(0, RowHeight);
        var well = row.AddShape("IconWell", Shapes.Disc, Theme.Ink.WithAlpha(0.5f)).Pin(Anchor.Left, 24, 0, 112, 112);
        // The negative inset lets the picture reach 4 beyond the disc on all sides, 120 against
        // 112.
        var icon = well.AddPicture("Icon").Cover(-4);
        var text = row.AddText("TypeText", "", Theme.HeadingSize).Cover(168, 0, 560, 0).Aligned(Anchor.Left);

        var prize = row.AddWell("Reward").Pin(Anchor.Right, 344, 0, 192, 88);
        var prizeIcon = prize.AddPicture("Icon").Pin(Anchor.Left, 12, 0, 64, 64);
        var amount = prize.AddTitle("Num", "", Theme.HeadingSize).Cover(84, 0, 16, 0).Aligned(Anchor.Left);

        var claim = row.AddButton("Btn", Theme.Words("CityClaim"), ButtonKind.Main, "check").Pin(Anchor.Right, 32, 0, 280, 80);
        // Has the same place and size as the claim button, so only one of the two should show at a
        // time. Neither is hidden here; the component gets both.
        var notYet = row.AddGroup("NotYet").Pin(Anchor.Right, 32, 0, 280, 80);
        notYet.AddShape("Frame", Shapes.Frame, Theme.Muted.WithAlpha(0.5f));
        notYet.AddTitle("Text", Theme.Words("TrophiesNotYet"), Theme.BodySize).Tinted(Theme.Muted);

        // Both currency icons are passed along with the reward's picture, so a row can show either
        // without looking them up again.
        row.Node.Add(new AchievementBtn
        {
            Icon = icon,
            TypeText = text,
            RewardText = amount,
            Btn = claim,
            notText = notYet,
            rewaedIcon = prizeIcon,
            gemIcon = Icons.Named("gem"),
            goldIcon = Icons.Named("gold"),
        });
        return row.Node;
    }
}
