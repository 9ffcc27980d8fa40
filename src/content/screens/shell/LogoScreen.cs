/*
 * Builds the opening screen and hands its parts to a UILogo component: two marks, a line of advice
 * and a dialog for a missing network. Both marks and the advice start hidden.
 */
namespace Holdout.Content;

/// <summary>The maker's mark, the store's, and a word of advice.</summary>
public static class LogoScreen
{
    private const float MakerSeconds = 1;

    public static void Build()
    {
        var screen = TipScreens.NewBackdrop("Logo");
        // It is transparent as well as hidden, so showing it takes both switching it on and
        // raising its alpha.
        var advice = screen.AddText("Advice", Theme.Words("LogoAdvice"), Theme.TitleSize).Tinted(Colour.White.WithAlpha(0)).Hidden();
        var dialog = screen.AddDialog("NoNetwork", Theme.Words("LogoNoNetwork"), 760, 380, "wifi");
        // Without the cross, Retry is the one button the dialog offers.
        dialog.Close.Hidden();
        screen.Add(new UILogo
        {
            OrvLogoEff = AddMark(screen, "Maker", Logos.Maker),
            OrvLogoTimes = MakerSeconds,
            zarnikaLogo = AddMark(screen, "Store", Logos.Store),
            Text8 = advice,
            TipsWindow = dialog.Node,
            TipsWindowText = dialog.Body.AddText("Message").AlongTop(96),
            TipsWindowBtn = dialog.Body.AddButton("Retry", Theme.Words("LogoRetry"), ButtonKind.Main).Pin(Anchor.Bottom).OnKey(Key.Enter),
        });
    }

    private static Node AddMark(Node screen, string name, Sprite mark)
    {
        var group = screen.AddGroup(name).Entering(fromScale: 0.92f).Hidden();
        group.AddShape("Light", Shapes.Glow, Theme.Steel.WithAlpha(0.45f)).Sized(1500, 1000);
        group.AddPicture("Mark", mark).Sized(720, 400);
        return group;
    }
}
