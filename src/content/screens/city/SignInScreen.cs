/*
 * Builds the daily gift window and leaves its running to SginWindow. AddTo makes a backdrop, a
 * panel with seven day cards and the claim buttons, and an empty node that marks the open pose.
 * The panel is then set to its small resting pose, so the component has both ends of the flight:
 * the panel where it lies and the node where it should go.
 */
namespace Holdout.Content;

/// <summary>The daily gift: a wheel of seven days on a panel that flies in from the hub's button.</summary>
public static class SignInScreen
{
    private const int Days = 7;
    /// <summary>
    /// Seven cards and six gaps take 7 * 176 + 6 * 16 = 1328 of the 1440 - 2 * 48 = 1344 that the
    /// panel leaves them.
    /// </summary>
    private static readonly Vector2 DaySize = new(176, 336);
    private const float DayGap = 16;

    // The panel rests small and low, where the hub's button is, until it flies to its open pose.
    private const float RestingScale = 0.2f;
    /// <summary>
    /// At RestingScale the panel of 1440 by 680 measures 288 by 136 here.
    /// </summary>
    private static readonly Vector3 RestingPlace = new(-760, 120, 0);

    public static void AddTo(Node root, string name)
    {
        var window = root.AddGroup(name).Hidden();
        var backdrop = window.AddBackdrop("CloseBG").Entering();
        var panel = window.AddPanel("Sgin").Sized(1440, 680);
        // A button with no action of its own: it keeps presses on the bare panel from reaching the
        // backdrop, which is the window's closeBG.
        panel.Node.Add(new Button { Reacts = false });
        panel.AddTitleBar(Theme.Words("HubSignIn"), "diary");
        var close = panel.AddCross(size: 56).Pin(Anchor.TopRight, 14, 13);
        panel.AddText("Hint", Theme.Words("SignHint"), Theme.NoteSize).AlongTop(40, Ui.TitleBarHeight + 20, 48).Tinted(Theme.Muted);

        var wheel = panel.AddGroup("Days").AlongTop(DaySize.Y, Ui.TitleBarHeight + 76, 48).AsRow(DayGap, Anchor.Centre);
        // ToList makes the cards now, and once. Left as a lazy query, it would add seven more
        // cards to the wheel whenever it was read. Days count from 1, so day 1 is at index 0.
        var days = Enumerable.Range(1, Days).Select(day => AddDay(wheel, day)).ToList();

        var buttons = panel.AddGroup("Buttons").AlongBottom(96, 40);
        var claim = buttons.AddButton("Claim", Theme.Words("CityClaim"), ButtonKind.Main, "check").Sized(360, 80).OnKey(Key.Enter);
        var twice = buttons.AddButton("Double", Theme.Words("CityDouble"), ButtonKind.Special, "video").Pin(Anchor.Centre, 200, 0, 360, 80)
            .Hidden();

        // Under the double button, so that it goes with it.
        var glow = twice.Node.AddShape("Glow", Shapes.Glow, Theme.Gem.WithAlpha(0.5f)).Pin(Anchor.Centre, 0, 0, 420, 160).Floating()
            .Throbbing(0.08f).Untouchable().Hidden();
        // Added last among the button's children, the glow would lie over the caption; order 0
        // moves it behind them.
        glow.Node.Order = 0;

        // Has no size or picture, since only its pose matters.
        var open = window.AddGroup("OpenPose").Sized(0, 0);
        panel.Node.LocalPosition = RestingPlace;
        panel.Node.Scale = new(RestingScale);
        window.Add(new SginWindow
        {
            closeBG = backdrop,
            closeBtn = close,
            lingquBtn = claim,
            doubleLingquBtn = twice,
            doubleLingquEff = glow.Node,
            SginGo = days,
            sgin = panel.Node,
            newPos = open,
            sginBtnImg = claim.Node.Need<Picture>(),
            sginText = claim.Caption(),
            isSginColor = Theme.Muted,
        });
    }

    /// <summary>
    /// The card has no component, and only its node is returned, so the names and order of its
    /// children are what other code has to find them by. Its labels and icon start empty.
    /// </summary>
    private static Node AddDay(Node wheel, int day)
    {
        var card = wheel.AddCard($"Day{day}", Theme.Raised.Shade(1.25f)).Sized(DaySize.X, DaySize.Y);
        // The negative inset lets the halo stand out 6 on each side. Between neighbours that still
        // leaves 4 of the gap of 16, even if both are lit.
        var eff = card.AddHalo("Eff").Cover(-6).Hidden();
        eff.AddRays("Rays", 260, Theme.Amber.WithAlpha(0.45f)).Pin(Anchor.Centre, 0, 16);
        card.AddShape("Band", Shapes.Header, Theme.Steel).AlongTop(48);
        card.AddTitle("Day", "", Theme.BodySize).AlongTop(48);
        card.AddShape("Light", Shapes.Glow, Colour.White.WithAlpha(0.14f)).Pin(Anchor.Centre, 0, 12, 168, 168);
        card.AddPicture("Icon").Pin(Anchor.Centre, 0, 12, 128, 128);
        card.AddTitle("Num", "", Theme.NoteSize).AlongBottom(56, 8, 10).Tinted(Theme.Gold);
        // The mark of a day already taken: shade, disc and tick are under one node, so they appear
        // together.
        var taken = card.AddBlock("BG", Theme.Ink.WithAlpha(0.72f)).Untouchable().Hidden();
        taken.AddShape("Disc", Shapes.Disc, Theme.Good).Pin(Anchor.Centre, 0, 12, 88, 88);
        taken.AddIcon("Tick", "check", 64).Pin(Anchor.Centre, 0, 12).Tinted(Theme.Ink);
        return card.Node;
    }
}
