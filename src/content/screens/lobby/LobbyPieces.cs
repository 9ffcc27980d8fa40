/*
 * Builds the two pieces that the lobby repeats, a player's card and a line of the room list. Each
 * is made without a parent, so the caller must place it. Card hands its changing parts to a
 * LobbyCard on its root, while RoomLine puts a WLanRoom on the same node as its button.
 */
namespace Holdout.Content;

/// <summary>What the lobby makes one of for each player and each room.</summary>
public static class LobbyPieces
{
    /// <summary>
    /// LobbyScreen gives its empty seats this size and its seat rows this height, so a card matches
    /// the well behind it. Four cards with gaps of 24 take 4 * 442 + 3 * 24 = 1840.
    /// </summary>
    public static readonly Vector2 CardSize = new(442, 696);

    public static Node Card()
    {
        var card = Ui.NoParent.AddCard("LobbyPlayerUI", Theme.Raised.Shade(1.15f)).Sized(CardSize.X, CardSize.Y).Entering(0, -24);
        var lit = card.AddGroup("ReadyMark").Hidden().Entering();
        lit.AddShape("Light", Shapes.FadeUp, Theme.Good.WithAlpha(0.28f)).Cover(2, 200, 2, 2);
        lit.AddHalo("Halo").Tinted(Theme.Good);

        var role = card.AddGroup("Role");
        role.AddShape("Light", Shapes.Glow, Theme.Own.WithAlpha(0.22f)).Pin(Anchor.Top, 0, 60, 440, 440);
        role.AddShape("Shadow", Shapes.Glow, Theme.Ink).Pin(Anchor.Top, 0, 424, 300, 56);
        var figure = role.AddStageView("RawImage", 420).Pin(Anchor.Top, 0, 40).Entering();
        var ready = role.AddButton("btnReady", "", ButtonKind.Good).AlongBottom(Ui.ButtonHeight, 20, 20);

        // Under the button, and so seen on the cards of the others.
        var readyText = role.AddTitle("textReady", "", 40).AlongBottom(Ui.ButtonHeight, 20, 20).Tinted(Theme.Good).Outlined();
        // Both share one rectangle, so the button must be drawn over the text, which was added
        // after it. Hiding the button uncovers the text.
        ready.Node.MoveToFront();

        var plate = card.AddWell("ImgName").AlongTop(64, 12, 12);
        return card.Node.Add(new LobbyCard
        {
            figure = figure,
            roleName = role.AddTitle("name", "", Theme.BodySize).AlongBottom(40, 196, 20),
            playerName = plate.AddTitle("TextName").Verbatim().Cover(64, 0, 64, 0),
            hostMark = plate.AddIcon("Host", "crown", 36).Pin(Anchor.Left, 16).Tinted(Theme.Gold).Node,
            ownMark = plate.AddIcon("Own", "person", 32).Pin(Anchor.Right, 16).Tinted(Theme.Own).Node,
            gun = card.AddWell("HotWeapon").Pin(Anchor.BottomLeft, 20, 104, 232, 84).AddPicture("ImgWeapon").Cover(6),
            melee = card.AddWell("CoolWeapon").Pin(Anchor.BottomRight, 20, 104, 158, 84).AddPicture("ImgWeapon").Cover(6),
            readyButton = ready,
            readyButtonText = ready.Caption(),
            readyText = readyText,
            readyMark = lit,
        }).Node;
    }

    public static Node RoomLine()
    {
        var line = Ui.NoParent.AddCard("Room").Sized(0, 112).Entering();
        line.AddIcon("Icon", "camp", 80).Pin(Anchor.Left, 20);
        // The right inset of 520 clears the player count, which reaches 216 + 288 = 504 from that
        // edge.
        line.AddTitle("RoomName", "", 36).Verbatim().Cover(120, 12, 520, 48).Aligned(Anchor.Left);
        line.AddNote("Address").Cover(120, 64, 520, 12).Aligned(Anchor.Left);
        var size = line.AddGroup("ImgRoom").Pin(Anchor.Right, 216, 0, 288, 48).AsRow(12, Anchor.Right);
        size.AddIcon("Icon", "people", 40).Tinted(Theme.Muted);
        size.AddText("RoomNum").Sized(0, 48).FitWidth();
        // Looked up here, since LobbyScreen.Build gathers its captions once and a row made
        // separately is not among them.
        line.AddTitle("Join", Theme.Words("NetUI_Join")).Pin(Anchor.Right, 64, 0, 128, 48).Aligned(Anchor.Right).Tinted(Theme.Amber);
        line.AddIcon("Arrow", "next", 36).Pin(Anchor.Right, 20).Tinted(Theme.Amber);
        return line.Clickable("UI_Confirm").Node.Add<WLanRoom>().Node;
    }
}
