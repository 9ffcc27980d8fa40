/*
 * Builds the lobby's node tree once and stores in a LobbyUI the parts that its rules will show,
 * fill or listen to. Build makes the window first, because the room list, the room page and the
 * footer hang from ui.lobbyUI. The loading overlay, the popup and the result note hang from the
 * screen's root instead, so they can appear while the window is hidden. Labels are gathered last,
 * when all the captions exist.
 */
namespace Holdout.Content;

/// <summary>The LAN lobby. It is made before the texts are loaded, so its captions hold text ids, which its rules replace.</summary>
public static class LobbyScreen
{
    /// <summary>Above the city and the heads-up display.</summary>
    private const int Order = 100;
    /// <summary>
    /// The number of wells drawn behind the cards. The row that takes the cards themselves sets no
    /// limit.
    /// </summary>
    private const int Seats = 4;
    private const int LongestRoomName = 24;
    private const float FooterHeight = 136;
    /// <summary>
    /// The same top that AddWindow gives its Body. The pages hang from the window itself, not from
    /// Body, because their headlines belong in the header.
    /// </summary>
    private const float PanelTop = Theme.HeaderHeight + 32;
    private const float CreateWidth = 640;

    public static Node Build()
    {
        var root = Ui.NewScreen("LobbyManager", Order);
        var ui = root.Add<LobbyUI>();
        var window = root.AddWindow("LobbyUI", "", "radio", dim: 1);
        // Window has no field for its backdrop, so the picture is fetched from the root node that
        // AddWindow made as a block.
        window.Node.Need<Picture>().Tinted(Theme.Raised, new(0.45f, 0.45f, 0.5f));
        window.Close.Hidden();
        ui.lobbyUI = window.Node.Hidden();

        AddRoomList(ui);
        AddRoom(ui);
        AddFooter(ui);
        AddOverlay(ui);
        AddPopup(ui);
        AddResultNote(ui);
        // Hidden pages must be searched too, as most of the lobby starts hidden. The prefix
        // decides: "NetUI_BACK" is gathered, while an empty label such as "textTip" is left to the
        // rules. A caption added after this line, or with another prefix, would keep showing its
        // id.
        ui.captions = root.AllBelow<Label>(inactiveToo: true).FindAll(label => label.Text.StartsWith("NetUI_", StringComparison.Ordinal));
        return root;
    }

    /// <summary>
    /// Stands at the left inset of the window's own caption, which Build leaves empty. Each page
    /// has its own headline, so switching pages switches the heading.
    /// </summary>
    private static Label AddHeadline(Node parent, string name, string text) =>
        parent.AddTitle(name, text, 52).Pin(Anchor.TopLeft, Theme.Edge + 84, 16, 680, 80).Aligned(Anchor.Left);

    private static void AddRoomList(LobbyUI ui)
    {
        var page = ui.lobbyWnd = ui.lobbyUI.AddGroup("LobbyWnd");
        AddHeadline(page, "textUp", "NetUI_LocalNetworkMode");

        // Both anchors lie on the left edge, so the right inset is measured from there too: minus
        // (Edge + 640) puts the right side at Edge + 640, which makes the panel 640 wide. Its
        // height stretches with the screen.
        var create = page.AddPanel("CreatRoom").Span(Anchor.BottomLeft, Anchor.TopLeft, new(Theme.Edge, PanelTop, -Theme.Edge - CreateWidth, FooterHeight + 32));
        create.AddTitleBar("NetUI_HostTitle", "flag");
        var poster = create.AddPicture("Poster", Assets.Load<Sprite>("UI/Mode/EatingChicken_Online"))
            .Pin(Anchor.Top, 0, 112, 560, 560 * ModeScreens.WideTile.Y / ModeScreens.WideTile.X);
        poster.AddShape("Edge", Shapes.Border, Theme.Text.WithAlpha(0.4f));
        create.AddText("Text", "NetUI_EnterNameOfRoom").AlongBottom(40, 248, 40).Aligned(Anchor.Left).Tinted(Theme.Muted);
        ui.createRoomText = create.AddTextBox("InputField", "NetUI_RoomNameHint").Pin(Anchor.Bottom, 0, 156);
        ui.createRoomText.MaxLength = LongestRoomName;
        ui.createRoom = create.AddButton("BtnCreatPlayer", "NetUI_CreateRoom", ButtonKind.Main, "plus").Pin(Anchor.Bottom, 0, 40, 560, 88);

        var join = page.AddPanel("JoinRoom").Cover(Theme.Edge + CreateWidth + 24, PanelTop, Theme.Edge, FooterHeight + 32);
        // AddTitleBar answers its label, so the bar is the label's parent. Its stripes would lie
        // under the refresh text and button placed in that corner.
        join.AddTitleBar("NetUI_JoinTitle", "wifi").Node.Parent!.At("Stripes").Hidden();
        join.AddText("Text", "NetUI_RefreshPage").Pin(Anchor.TopRight, 88, 13, 360, 56).Aligned(Anchor.Right).Tinted(Theme.Muted);
        ui.RecBtn = join.AddIconButton("BtnRec", "reload", size: 56).Pin(Anchor.TopRight, 14, 13);
        // Centred exactly on the button it stands in for: 14 + 56 / 2 = 42 from the right and 13 +
        // 56 / 2 = 41 from the top. Move both together.
        ui.RecReplaceImg = join.AddIcon("RecReplaceImg", "reload", 40).Astride(Anchor.TopRight, -42, -41).Tinted(Theme.Amber).Hidden().Node;
        // The rules get the content node, not the scroll view, because only its children are laid
        // out as rows.
        ui.roomList = join.AddList("RoomList", 12).Cover(24, Ui.TitleBarHeight + 24, 12, 24).Content.Node;

        var none = ui.noRoomsNote = join.AddGroup("NoRooms").Sized(760, 340).Hidden().Entering();
        none.AddIcon("Icon", "wifi", 144).Pin(Anchor.Top).Tinted(Theme.Steel);
        none.AddTitle("Title", "NetUI_NoRooms", Theme.TitleSize).AlongTop(56, 160);
        none.AddParagraph("Text", "NetUI_NoRoomsAdvice").Cover(0, 228, 0, 0).Aligned(Anchor.Top).Tinted(Theme.Muted);
    }

    private static void AddRoom(LobbyUI ui)
    {
        var page = ui.roomWnd = ui.lobbyUI.AddGroup("RoomWnd").Hidden();
        ui.roomName = AddHeadline(page.AddGroup("Title"), "RoomName", "").Verbatim();

        // This row of empty seats is made before the players' row and placed identically, so a
        // card hides the well behind it and the remaining wells show as free. Both rows must keep
        // the same size and gap.
        var seats = AddSeatRow(page, "Seats");
        for (var i = 0; i < Seats; i++)
        {
            var seat = seats.AddWell("Seat").Sized(LobbyPieces.CardSize.X, LobbyPieces.CardSize.Y);
            seat.AddIcon("Icon", "person", 128).Pin(Anchor.Centre, 0, 40).Tinted(Theme.Raised);
            seat.AddText("Text", "NetUI_FreeSeat").Pin(Anchor.Centre, 0, -64, 380, 40).Tinted(Theme.Steel.Shade(1.3f));
        }
        ui.lobbyPlayerList = AddSeatRow(page, "LobbyPlayerList");

        var speed = ui.networkSpeedObject = page.AddGroup("NetworkSpeed").Pin(Anchor.BottomLeft, Theme.Edge, FooterHeight + 20, 720, 64).AsRow(16);
        speed.AddIcon("Icon", "wifi", 40).Tinted(Theme.Amber);
        speed.AddTitle("Text", "NetUI_BtnNetworkSpeedName", Theme.BodySize).Sized(0, 48).FitWidth();
        ui.btnNetworkSpeed = speed.AddButton("BtnNum", "").Sized(220, 64);
        ui.textNetworkSpeed = ui.btnNetworkSpeed.Caption();
        ui.btnNetworkExplain = speed.AddIconButton("BtnExplain", "question", size: 64);
        // This tip and the guest's note share one rectangle and hang from the window, so hiding
        // the room page does not hide them.
        ui.netSpeedTips = ui.lobbyUI.AddNote("netSpeedTip").Pin(Anchor.BottomRight, Theme.Edge, FooterHeight + 20, 1120, 64).Aligned(Anchor.Right);
        ui.guestNote = ui.lobbyUI.AddNote("GuestNote", "NetUI_WaitForHost").Pin(Anchor.BottomRight, Theme.Edge, FooterHeight + 20, 1120, 64).Aligned(Anchor.Right);
    }

    private static Node AddSeatRow(Node page, string name) => page.AddGroup(name).AlongTop(LobbyPieces.CardSize.Y, PanelTop, Theme.Edge).AsRow(24);

    private static void AddFooter(LobbyUI ui)
    {
        var bar = ui.lobbyUI.AddBlock("DownWnd", Theme.Slate.WithAlpha(0.94f)).AlongBottom(FooterHeight);
        bar.AddRule().AlongTop(2);
        ui.downWnd = bar.Node;
        ui.btnCancelLobby = bar.AddButton("BtnCancelLobby", "NetUI_BACK", icon: "back").Pin(Anchor.Left, Theme.Edge).OnKey(Key.Escape);
        // Shares its place and the Escape key with the lobby's back button, so only one of the two
        // should be shown at a time.
        ui.btnCancelRoom = bar.AddButton("BtnCancelRoom", "NetUI_BACK", icon: "back").Pin(Anchor.Left, Theme.Edge).OnKey(Key.Escape).Hidden();
        ui.btnPlayGame = bar.AddButton("BtnPlayGame", "NetUI_START", ButtonKind.Main, "play").Pin(Anchor.Right, Theme.Edge, 0, 442, 88).Hidden();
        bar.AddText("Goal", "NetUI_Goal").Cover(360, 0, 520, 0).Tinted(Theme.Muted);
    }

    private static void AddOverlay(LobbyUI ui)
    {
        var overlay = ui.Node.AddBlock("NetUILoading", Theme.Slate).Tinted(Theme.Slate, new(0.5f, 0.5f, 0.55f)).Hidden();
        var status = overlay.AddGroup("Status").Pin(Anchor.BottomLeft, 140, 88, 820, 56);
        status.AddIcon("Spinner", "reload", 48).Astride(Anchor.Left, 24).Tinted(Theme.Amber).Spinning(-240);
        status.AddTitle("Text", "NetUI_Gathering").Cover(68, 0, 0, 0).Aligned(Anchor.Left).Tinted(Theme.Muted);
        ui.NetUILoading = overlay.Node.Add(new NetUILoading { pictures = new(TipScreens.AllPosters) }).Node;
    }

    /// <summary>A guest's note on its first result, at the bottom left, below the place and the honour, and clear of the figure.</summary>
    private static void AddResultNote(LobbyUI ui)
    {
        var note = ui.Node.AddPanel("ResultNote").Pin(Anchor.BottomLeft, 112, 64, 800, 168).Entering(0, -24).Hidden();
        note.AddIcon("Icon", "radio", 56).Pin(Anchor.Left, 32).Tinted(Theme.Amber);
        note.AddParagraph("Text", "NetUI_ReturnRoom01", Theme.BodySize).Cover(112, 16, 232, 16).Aligned(Anchor.Left);
        ui.resultNote = note.Node;
        ui.resultNoteButton = note.AddButton("BtnHide", "NetUI_HideBtn").Pin(Anchor.Right, 24, 0, 192, 72);
    }

    private static void AddPopup(LobbyUI ui)
    {
        var backdrop = ui.Node.AddBlock("InfoUI", Theme.Ink.WithAlpha(0.6f)).Entering().Hidden();
        // The 360 is only a starting height, as FitHeight follows the contents. The text is 780
        // wide, within the 880 - 2 * 40 = 800 left by the padding, and grows downwards as it
        // wraps.
        var panel = backdrop.AddPanel("ImgFg").Sized(880, 360).Entering(0, -24, fromScale: 0.94f).AsColumn(32, Anchor.Centre, 40, fill: false).FitHeight();
        panel.AddIcon("Icon", "radio", 96);
        ui.infoUI = backdrop.Node;
        ui.infoText = panel.AddParagraph("textTip", "", Theme.HeadingSize).Sized(780, 48).FitHeight().Aligned(Anchor.Centre);
        ui.infoButton = panel.AddButton("BtnClose", "").OnKey(Key.Escape);
        ui.infoButtonText = ui.infoButton.Caption();
    }
}
