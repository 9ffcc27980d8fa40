namespace Holdout.Game;

/// <summary>Closes the city window that is its direct parent, and brings the hub back.</summary>
public sealed class CloseButton : BaseUI
{
    public void close()
    {
        var window = Node.Parent!;
        if (window.Get<UIWindow>() is { } own)
            own.CloseWindow();
        else
            window.Active = false;
        UIConfig.mainWindow.MainWindowUIMove();
    }

    protected override void Created()
    {
        Node.Need<Button>().Clicked.Add(close);
        setText();
    }
}
