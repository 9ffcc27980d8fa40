namespace Holdout.Game;

/// <summary>Gives the Wi-Fi entry in the window of all modes its action, if that window has one.</summary>
public sealed class In_UI_MainCity : Component
{
    public const string RootTag = "SceneMainUI";

    private const string EntryPath = "OnlineWindow/Scroll View (1)/Viewport/Content/JQQD";

    private Node? mainCityUI;

    public void InitUI()
    {
        mainCityUI = World.Tagged(RootTag);
        mainCityUI?.At("MainWindow/Online").Need<Button>().Clicked.Add(OnAddListener);
    }

    public void OnAddListener() => CallAfter(0.2f, WlanBtnAddListener);

    public void WlanBtnAddListener()
    {
        var clicked = mainCityUI?.Find(EntryPath)?.Need<Button>().Clicked;
        clicked?.Remove(OnGoToWiFiEntry);
        clicked?.Add(OnGoToWiFiEntry);
    }

    public void OnGoToWiFiEntry() => ModeTiles.OpenRoomList();

    protected override void Started() => InitUI();
}
