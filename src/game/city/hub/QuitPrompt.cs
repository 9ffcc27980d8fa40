namespace Holdout.Game;

/// <summary>
/// Asks whether to quit the game when Escape is pressed in the city's own view, where nothing else answers to it: the desktop's
/// stand-in for a phone's back key.
/// </summary>
public sealed class QuitPrompt : KeyShortcut
{
    /// <summary>The dialog, hidden until asked for.</summary>
    public Node Dialog = null!;

    public Button QuitBtn = null!;
    public Button StayBtn = null!;

    public QuitPrompt() => (Key, GivesWay) = (Key.Escape, true);

    public bool IsOpen => Dialog.Active;

    public void Open() => Dialog.Active = true;

    public void Stay() => Dialog.Active = false;

    public static void Quit() => World.RequestExit();

    protected override bool IsReachable => !IsOpen && UIConfig.mainWindow is { isMainWindow: true };

    protected override void Use() => Open();

    protected override void Created()
    {
        QuitBtn.Clicked.Add(Quit);
        StayBtn.Clicked.Add(Stay);
        Dialog.Active = false;
    }
}
