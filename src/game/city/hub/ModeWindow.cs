/*
 * Builds one tile for each listed mode at start, then stretches a filler picture over the width
 * the tiles leave in the row. ModeTiles makes the tiles and is handed this class's methods for
 * showing the rules, opening the story window and entering battle; only the label texts are set
 * here. The rules panel is filled by a routine and hidden again by either close button.
 */
namespace Holdout.Game;

/// <summary>The row of mode tiles in the hub view.</summary>
public sealed class ModeWindow : BaseUI
{
    private const float TileWidth = 400;
    private const float Gaps = 80;
    private const int MostTilesWithFiller = 4;

    /// <summary>A picture and a button, with the children "ModeName", "Text2", "Tips" and "UnlockBG".</summary>
    public Template mode = null!;

    public Node modeContent = null!;

    /// <summary>Fills what the tiles leave of the row.</summary>
    public Picture modeImage = null!;

    public Label ruleDescription = null!;
    public Node modeTipsWindow = null!;
    public Button closeModeTipsBtn = null!;
    public Button closeModeTipsBG = null!;
    public Label VictoryGoalTips = null!;
    public Label ModePlayTips = null!;

    public void openModeTipsWindow() =>
        BeginRoutine(refModeTips(ModeTiles.Describe(ModeTiles.ModeAskedAbout, ruleDescription, VictoryGoalTips)));

    public IEnumerator<Wait> refModeTips(string text) => ModeTiles.Reveal(modeTipsWindow, ModePlayTips, text);

    public void closeModeTipsWindow() => modeTipsWindow.Active = false;

    public void OnEnterBattle()
    {
        // A press is ignored unless isMainWindow holds.
        if (UIConfig.mainWindow.isMainWindow)
            ModeTiles.EnterBattle();
    }

    protected override void bindUIListener()
    {
        closeModeTipsBtn.Clicked.Add(closeModeTipsWindow);
        closeModeTipsBG.Clicked.Add(closeModeTipsWindow);
    }

    protected override void Started() => InsMode();

    private static void OpenStory() => UIConfig.mainWindow.OpenWindow(ModeTiles.StoryWindow);

    private void InsMode()
    {
        var count = 0;
        foreach (var row in ModeTiles.Listed)
        {
            var tile = ModeTiles.Make(mode, modeContent, row, row.Icon, openModeTipsWindow, OpenStory, OnEnterBattle);
            tile.At("ModeName").Need<Label>().Text = Language.Instance.GetText(row.Name);
            // Read after Make, because the text is the name of the sprite on the finished tile, or
            // empty if it has none.
            tile.At("Text2").Need<Label>().Text = tile.Need<Picture>().Sprite?.Name ?? "";
            count++;
        }

        // Three tiles in a parent 2000 wide leave 2000 - 80 - 400 * 3 = 720. With no tiles, or
        // five and more, the filler shrinks to zero.
        modeImage.Rect.Size = count is >= 1 and <= MostTilesWithFiller
            ? new(Node.Parent!.Rect.Width - Gaps - TileWidth * count, modeImage.Rect.Height)
            : Vector2.Zero;
    }
}
