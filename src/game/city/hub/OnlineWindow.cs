namespace Holdout.Game;

/// <summary>The window of all modes, sorted into offline and online.</summary>
public sealed class OnlineWindow : BaseUI
{
    private const int Offline = 0;

    /// <summary>A picture and a button, with the children "Text", "Tips" and "UnlockBG".</summary>
    public Template mode = null!;

    /// <summary>Holds the offline tiles.</summary>
    public Node content1 = null!;

    public Node content2 = null!;
    public Label ruleDescription = null!;

    /// <summary>The rules panel.</summary>
    public Node ModeTips = null!;

    /// <summary>The goal.</summary>
    public Label modeTips1 = null!;

    /// <summary>How it is played.</summary>
    public Label modeTips2 = null!;

    public Button closeModeTipsBtn = null!;

    public bool isSeeModeTips => ModeTips.Active;

    public void seeModeTips()
    {
        if (!isSeeModeTips)
            BeginRoutine(refModeTips(ModeTiles.Describe(ModeTiles.ModeAskedAbout, ruleDescription, modeTips1)));
    }

    public IEnumerator<Wait> refModeTips(string text) => ModeTiles.Reveal(ModeTips, modeTips2, text);

    public void closeModeTips() => ModeTips.Active = false;

    public void OnEnterBattle() => ModeTiles.EnterBattle();

    protected override void SwitchedOn()
    {
        EventCenter.Instance.SendEvent(MainWindow.ShowSecondIconsEvent, false);
        closeModeTips();
    }

    protected override void SwitchedOff() => EventCenter.Instance.SendEvent(MainWindow.ShowSecondIconsEvent, true);

    protected override void Started()
    {
        foreach (var row in ModeTiles.Listed)
        {
            var column = row.ModeType == Offline ? content1 : content2;
            var tile = ModeTiles.Make(mode, column, row, row.Icon + "2", seeModeTips, OpenStory, OnEnterBattle);
            tile.At("Text").Need<Label>().Text = Language.Instance.GetText(row.Name);
        }
        closeModeTipsBtn.Clicked.Add(closeModeTips);
    }

    // A story battle needs a level, which only the chapter window can choose.
    private void OpenStory()
    {
        Node.Active = false;
        UIConfig.mainWindow.MainWindowUIMove();
        UIConfig.mainWindow.OpenWindow(ModeTiles.StoryWindow);
    }
}
