/*
 * Builds the standings part of the battle HUD: AddClock or AddSurvivors makes the panel at the
 * top, AddLiveRanking or AddHonourTable the table at the top right. Each of the four lays out its
 * widgets first and then hands the labels to a component, which is what later code reaches them
 * through. The two tables share AddTable, AddRow, AddValue and AddFooter, so a change of size
 * there moves both. Nothing is kept here between calls; the HUD nodes hold all the state.
 */
namespace Holdout.Content;

/// <summary>How the match stands: the clock or the survivors at the top, and the scores at the top right.</summary>
internal static class ScorePanels
{
    /// <summary>
    /// With its right edge 360 in from the screen's, the table spans 360 to 600. The pause button
    /// in StatusPanels takes 280 to 344, which leaves a gap of 16, so move the two together.
    /// </summary>
    private const float TableWidth = 240;
    // At the top, left of the pause button. Below the mini-map it would stand where the camera shows the far edge of a
    // gun's reach beside the player, and hide the rivals that the aim picks there.
    private const float TableRight = 360;
    private const float RowHeight = 34;
    private const int Leaders = 5;
    private const int BestPlaces = 3;

    /// <summary>
    /// The face is 192 wide in a panel of 480, so the wings run from 96 to 240 on either side of
    /// the middle, and the counts at 166 stand near the centre of each wing. The countdown group
    /// hangs on the HUD itself and not on the sliding panel, so the slide does not carry it along.
    /// </summary>
    public static void AddClock(Node hud)
    {
        var panel = BattleHud.Sliding(hud, "Standing", Vector2.UnitY).AddGroup("FightingInfo").Pin(Anchor.Top, 0, BattleHud.Edge, 480, 80);
        // AddSurvivors puts the same tag on its own panel, so a search by tag finds whichever of
        // the two was built.
        panel.Tag = IFightingInfo.Tag;
        panel.AddPlate("Wings").Cover(0, 12, 0, 12);
        var face = panel.AddPanel("Face").Sized(192, 80).Untouchable();
        panel.Add(new UIFightingInfo
        {
            leftTime = face.AddTitle("Time", "03:00", 52),
            killMonsterNum = AddCount(panel, "Monsters", "skull", Theme.Poison, -166),
            killPlayerNum = AddCount(panel, "Rivals", "person", Theme.Danger, 166),
            CD = hud.AddGroup("CountDown").Sized(0, 0).Astride(Anchor.Bottom, 0, 310),
        });
    }

    public static void AddLiveRanking(Node hud)
    {
        var table = AddTable(hud, "trophy", Theme.Words("Battle_Ranking"), Leaders);
        // The array is needed: the rows are walked three times below, and a lazy Select would add
        // a fresh set of rows to the table on each walk.
        var rows = Enumerable.Range(0, Leaders).Select(place => AddRow(table, $"Place{place + 1}", place)).ToArray();
        var (myRank, myScore) = AddFooter(table, Theme.Words("MyRankText"), Theme.Own);
        // The three arrays run in the same order, so one place number picks the index, name and
        // score of one row.
        table.Add(new UIRealtimeRank
        {
            index = [.. rows.Select((row, place) => row.AddTitle("Index", $"{place + 1}", 22).AlongLeft(20))],
            names = [.. rows.Select(row => row.AddText("Name", "", 22).Cover(30, 0, 52, 0).Aligned(Anchor.Left).Verbatim())],
            scores = [.. rows.Select(row => AddValue(row, "Score"))],
            myRank = myRank,
            myScores = myScore,
        });
    }

    /// <summary>
    /// The count goes on the sliding panel, but the fog warning goes on the feedback node, so it
    /// does not move with the panel. It starts hidden and at half scale. The player marker is
    /// passed as a builder, not as a finished node.
    /// </summary>
    public static void AddSurvivors(Node hud, Node feedback)
    {
        var panel = BattleHud.Sliding(hud, "Standing", Vector2.UnitY).AddPanel("FightingInfo").Pin(Anchor.Top, 0, BattleHud.Edge, 288, 80);
        panel.Untouchable().Node.Tag = IFightingInfo.Tag;
        panel.AddIcon("Icon", "people", 44).Pin(Anchor.Left, 28).Tinted(Theme.Amber);
        panel.AddTitle("Caption", Theme.Words("Battle_Alive"), Theme.BodySize).Cover(160, 0, 20, 0).Aligned(Anchor.Left).Tinted(Theme.Muted);

        var warning = feedback.AddShape("FogWarning", Shapes.Band, Theme.Poison.Shade(0.4f).WithAlpha(0.88f)).Sized(1100, 72);
        // Below the player, clear of the notices above it, and above the button that takes a weapon.
        warning.Astride(Anchor.Top, 0, -772).Hidden().AsRow(16, Anchor.Centre).Node.Scale = new(0.5f);
        warning.AddIcon("Icon", "warning", 44).Tinted(Theme.Gold);
        panel.Node.Add(new FightingInfo_EatingChicken
        {
            killPlayerNum = panel.AddTitle(FightingInfo_EatingChicken.CountName, "", 52).AlongLeft(72, 80),
            roleTips = new Template(() => BattleNotices.PlayerMarker(hud)),
            UseBelletFontTr = feedback,
            duwuTips = warning.Node,
            dutuTipsText = warning.AddTitle("Text", Theme.Words("Battle_FogComing"), 36).Sized(0, 56).FitWidth().Outlined(),
        });
    }

    /// <summary>
    /// The kill row follows the best places as one more row, which is why the table is asked for
    /// BestPlaces + 1.
    /// </summary>
    public static void AddHonourTable(Node hud)
    {
        var table = AddTable(hud, "honour", Theme.Words("Battle_Honour"), BestPlaces + 1);
        var rows = Enumerable.Range(0, BestPlaces).Select(place => AddRow(table, $"Place{place + 1}", place)).ToArray();
        var kill = AddRow(table, "Kill", BestPlaces);
        // Read once, when the table is built. A missing key gives the default value instead of an
        // exception, so the row is still made.
        AddValue(kill, "Bonus").Text = "+" + DataCenter.Instance.GameTypeDictionary.GetValueOrDefault("KillValue_EC");
        var (_, myScore) = AddFooter(table, Theme.Words("Battle_Earned"), Theme.Honour);
        table.Add(new UIRealtimeRank_EatingChicken
        {
            ranking = [.. rows.Select(AddCaption)],
            rankingScores = [.. rows.Select(row => AddValue(row, "Bonus"))],
            KillNum = AddCaption(kill),
            myScores = myScore,
        });

        static Label AddCaption(Node row) => row.AddText("Caption", "", 22).Cover(0, 0, 64, 0).Aligned(Anchor.Left);
    }

    private static Label AddCount(Node panel, string name, string icon, Colour colour, float x)
    {
        var count = panel.AddAmount(name, icon, 32);
        count.Node.Pin(Anchor.Centre, x);
        count.Icon.Tinted(colour);
        count.Number.Size = Theme.HeadingSize;
        return count.Number.Sized(0, 48);
    }

    /// <summary>
    /// The 104 beyond the rows holds the 46 of heading and the footer. With five rows the plate is
    /// 274 high: the rows end at 46 + 170 = 216 and the footer runs from 224 to 268.
    /// </summary>
    private static Node AddTable(Node hud, string icon, string title, int rows)
    {
        var plate = BattleHud.Sliding(hud, "Scores", Vector2.UnitX).AddPlate("Table");
        plate.Pin(Anchor.TopRight, TableRight, BattleHud.Edge, TableWidth, 104 + rows * RowHeight);
        // Only a white icon takes the amber; one with colours of its own gets plain white, which
        // leaves them as drawn.
        plate.AddIcon("Icon", icon, 28).Pin(Anchor.TopLeft, 16, 10).Tinted(Icons.IsWhite(icon) ? Theme.Amber : Colour.White);
        plate.AddTitle("Title", title, Theme.NoteSize).Pin(Anchor.TopLeft, 52, 6, 172, 36).Aligned(Anchor.Left).Tinted(Theme.Amber);
        return plate.Node;
    }

    /// <summary>
    /// Index 0 starts at 46, right under the heading, and index 3 at 46 + 102 = 148.
    /// </summary>
    private static Node AddRow(Node table, string name, int index) => table.AddGroup(name).AlongTop(RowHeight, 46 + index * RowHeight, 16);

    private static Label AddValue(Node row, string name) => row.AddTitle(name, "", Theme.NoteSize).AlongRight(56).Aligned(Anchor.Right);

    private static (Label Caption, Label Value) AddFooter(Node table, string caption, Colour colour)
    {
        var footer = table.AddShape("Own", Shapes.Plate, colour.WithAlpha(0.16f)).AlongBottom(44, 6, 6);
        return (
            footer.AddTitle("Caption", caption, Theme.NoteSize).Cover(12, 0, 72, 0).Aligned(Anchor.Left).Tinted(colour),
            footer.AddTitle("Score", "0", Theme.HeadingSize).AlongRight(60, 10).Aligned(Anchor.Right).Tinted(colour));
    }
}
