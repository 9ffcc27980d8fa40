/*
 * Builds the gift-code window and hands its parts to a ZNLB component, which is returned to the
 * caller. The dialog holds a list on the left and, on the right, a picture, a code box, a redeem
 * button and a row of links. The row shape and the waiting backdrop start hidden.
 */
namespace Holdout.Content;

/// <summary>The city's gift-code window.</summary>
public static class GiftCodeScreen
{
    private const float ListWidth = 320;

    /// <param name="opener">The hub's button for it, which hides itself when the settings offer no way to redeem a code.</param>
    public static ZNLB AddTo(Node screen, Button opener)
    {
        var root = screen.AddGroup("GiftCodes");
        var dialog = root.AddDialog("GiftWindow", Theme.Words("GiftTitle"), 1200, 760, "gift");
        var kinds = dialog.Body.AddWell("Kinds").AlongLeft(ListWidth).AddList("List").Cover(8);
        // This row hangs from the root and not from the list; ZNLB receives it as LB, apart from
        // the list's content. It shares ListWidth with the well.
        var kind = root.AddShape("Kind", Shapes.Card, Theme.Steel).Sized(ListWidth, 72).Hidden();
        kind.AddTitle("Text", "", Theme.BodySize).Cover(16, 0, 16, 0);
        kind.Clickable();

        var gift = dialog.Body.AddGroup("Gift").Cover(ListWidth + 32, 0, 0, 0);
        gift.AddRays("Rays", 420).Astride(Anchor.Top, 0, -140);
        var picture = gift.AddPicture("Picture").Pin(Anchor.Top, 0, 20, 240, 240);
        var links = gift.AddGroup("Links").AlongBottom(64).AsRow(12, Anchor.Centre);
        var waiting = dialog.Node.AddBackdrop("Waiting").Hidden();
        waiting.AddIcon("Wheel", "reload", 96).Spinning(-240);
        waiting.AddTitle("Text", Theme.Words("GiftChecking")).Pin(Anchor.Centre, 0, -96, 800, 48);

        // The order of the assignments matters, as they run from top to bottom: UseTips looks up
        // "Redeem/Text", which exists only once UseLB has added the button named "Redeem".
        return root.Add(new ZNLB
        {
            OpenLBWindowBtn = opener,
            LBWindow = dialog.Node,
            closeLBWindow = dialog.Close,
            LBWindowBG = dialog.Backdrop,
            Login = waiting.Node,
            content = kinds.Content.Node,
            LB = kind.Node,
            LBSpriteList = [Shapes.Frame, Shapes.Card],
            thisLBIMG = picture,
            thisLBIMG_Btn = picture.Clickable(),
            inputField = gift.AddTextBox("Code", Theme.Words("GiftEnterCode")).Pin(Anchor.Top, 0, 304),
            UseLB = gift.AddButton("Redeem", "", ButtonKind.Main, "check").Pin(Anchor.Top, 0, 408).OnKey(Key.Enter),
            UseTips = gift.At("Redeem/Text").Need<Label>(),
            ShareBtn = Link("Share", "share"),
            URL_UseJC = Link("Help", "question"),
            ForumBtn = Link("Forum", "speech"),
            URL_MoreGames = Link("MoreGames", "globe"),
        });

        // The name also picks the caption: "Share" reads the words under "GiftShare".
        Button Link(string name, string icon) => links.AddButton(name, Theme.Words("Gift" + name), icon: icon).Sized(183, 64);
    }
}
