namespace Holdout.Game;

/// <summary>The warehouse: every item in the bag, by kind, with the detail of the one picked. Nothing is done with them here.</summary>
public sealed class WarehouseWindow : BaseUI, UIWindow
{
    public Node Window = null!;
    public WarehouseWindow_PropList propList = null!;

    public void OpenWindow() => Window.Active = true;

    public void CloseWindow() => Window.Active = false;

    protected override void Created()
    {
        propList.Init();
        CloseWindow();
    }
}
