/*
 * Builds the dialog that asks for the player's name, the announcement of something new, and the
 * notice box. The first two belong to the hub: they write their parts into fields of the
 * MainWindow they are given, which must exist by then. The notice box stands apart, on its own
 * node under the root with its own screen order and a TipsWindow to run it.
 */
namespace Holdout.Content;

/// <summary>What the city shows over everything else.</summary>
public static class HubDialogs
{
    public static void AddNaming(MainWindow hub)
    {
        var dialog = hub.AddDialog("MyName", Theme.Words("HubNameTitle"), 800, 448, "person");
        // With the close button hidden, the OK button is the dialog's way on, and Escape is not
        // bound to it.
        dialog.Close.Hidden();
        dialog.Body.AddText("Question", Theme.Words("HubNameQuestion")).AlongTop(40);
        hub.myName = dialog.Node;
        hub.myNameText = dialog.Body.AddTextBox("NameBox", Theme.Words("HubNameHint")).Pin(Anchor.Top, 0, 72);
        // The box takes no letter that the name would refuse.
        hub.myNameText.MaxLength = MainWindow.LongestName;
        hub.EnterMyNameBtn = dialog.Body.AddButton("EnterMyName", Theme.Words("HubOk"), ButtonKind.Main, "check").Pin(Anchor.Bottom)
            .OnKey(Key.Enter);
    }

    public static void AddAnnouncement(MainWindow hub)
    {
        var panel = hub.AddBlock("NewFunction", Theme.Ink.WithAlpha(0.88f)).Entering().Hidden();
        hub.newFunction = panel.Node;
        hub.newFunctionBG = panel.AddRays("Rays", 1100, Theme.Amber.WithAlpha(0.55f)).Pin(Anchor.Centre, 0, 40).Node;

        var banner = panel.AddShape("Banner", Shapes.Band, Theme.Amber).Pin(Anchor.Top, 0, 152, 1300, 88).Entering(0, 40);
        hub.newFuntionType = banner.AddTitle("Kind", "", 52).Cover(280, 0, 280, 0).Tinted(Theme.Ink);
        hub.newFuntionIcon = panel.AddPicture("Icon").Pin(Anchor.Centre, 0, 40, 640, 400).Entering(fromScale: 0.3f, delay: 0.05f);
        // Meets the picture edge to edge: the picture, 400 high about 40, ends at -160, and the
        // plate, 96 high about -208, starts there.
        var plate = panel.AddShape("Plate", Shapes.Band, Theme.Slate).Pin(Anchor.Centre, 0, -208, 1100, 96);
        hub.newFuntionIconName = plate.AddTitle("Name", "", 64).Cover(160, 0, 160, 0);
        hub.newFunctionBtn = panel.AddButton("Continue", Theme.Words("HubContinue"), ButtonKind.Main).Pin(Anchor.Bottom, 0, 136, 360, 80)
            .OnKey(Key.Enter).OnKey(Key.Escape);
    }

    public static void AddTipsBox(Node root)
    {
        var holder = root.AddGroup("TipsWindow");
        // One above the hub's order, so a notice also covers the hub and whatever dialog is open
        // in it.
        holder.Add(new UiScreen { Order = CityScene.ScreenOrder + 2 });
        var dialog = holder.AddDialog("TipsBox", Theme.Words("HubNotice"), 800, 416, "info");
        dialog.Close.Hidden();
        holder.Add(new TipsWindow
        {
            Window = dialog.Node,
            Tips = dialog.Body.AddParagraph("Tips", "", Theme.HeadingSize).Cover(0, 0, 0, 96).Aligned(Anchor.Centre),
            CloseBtn = dialog.Body.AddButton("OK", Theme.Words("HubOk"), ButtonKind.Main).Pin(Anchor.Bottom).OnKey(Key.Enter)
                .OnKey(Key.Escape),
            BGBtn = dialog.Backdrop,
            Refusal = holder.Add(Sfx.Source("UI_Refuse")),
        });
    }
}
