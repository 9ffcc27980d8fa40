namespace Holdout.Game;

/// <summary>The crafting window: three items of one kind make one better item.</summary>
public sealed class FactoryWindow : BaseUI, UIWindow
{
    public Node window = null!;

    public void OpenWindow() => window.Active = true;

    public void CloseWindow() => window.Active = false;

    protected override void Created() => CloseWindow();
}
