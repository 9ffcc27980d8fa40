namespace Holdout.Game;

/// <summary>The equipment window: the bag, the detail of one item, and the roles with what they wear.</summary>
public sealed class WeaponWindow : BaseUI, UIWindow
{
    /// <summary>What shows and hides.</summary>
    public Node Window = null!;

    public WeaponWindow_PropList PropList = null!;
    public WeaponWindow_RoleEquipment Equ = null!;
    public WeaponWindow_RoleList RoleList = null!;

    public void OpenWindow() => Window.Active = true;

    public void CloseWindow() => Window.Active = false;

    // The panels are set up in this order while the window is still hidden; nothing of the base's set-up applies.
    protected override void Created()
    {
        PropList.Init();
        Equ.Init();
        RoleList.Init();
        RoleList.GetCruuGrid();
        CloseWindow();
    }
}
