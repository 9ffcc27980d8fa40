/*
 * Builds the title screen: two dark fades, a column with the logo, tagline and play button, and a
 * row of key hints. The button is made first because the UIFCM component holds it, and the
 * component's OnEnterGame is then hooked back onto the button, so that line has to come last.
 */
namespace Holdout.Content;

/// <summary>The title and the button that starts the game, over the <see cref="EntryView"/>.</summary>
public static class EntryScreen
{
    private const float Margin = 120;
    private const float ColumnWidth = 760;

    public static void Build()
    {
        var screen = Ui.NewScreen("Entry").Guarded();
        screen.AddShape("Shade", Shapes.FadeRight, Theme.Ink.WithAlpha(0.88f)).AlongLeft(1300);
        screen.AddShape("Floor", Shapes.FadeUp, Theme.Ink.WithAlpha(0.6f)).AlongBottom(200);

        var column = screen.AddGroup("Title").Pin(Anchor.Left, Margin, 40, ColumnWidth, 560);
        column.AddPicture("Logo", Logos.Game).AlongTop(280).Entering(0, 32);
        column.AddText("Tagline", Theme.Words("EntryTagline"), 36).AlongTop(56, 288).Outlined().Entering(0, 16, delay: 0.15f);
        var play = column.AddButton("EnterGame", Theme.Words("EntryPlay"), ButtonKind.Main, "play")
            .Pin(Anchor.Bottom, 0, 24, 440, 112).OnKey(Key.Enter);
        play.Caption().Sized(0, 72).Size = 56;

        // These are only pictures of keys: of the three, Enter alone is bound in this method, on
        // the play button.
        var keys = screen.AddGroup("Keys").Pin(Anchor.BottomLeft, Margin, Theme.Edge, ColumnWidth, 40).AsRow(12, Anchor.Centre);
        foreach (var (key, caption) in new[] { ("Enter", "EntryPlay"), ("F11", "EntryFullScreen"), ("Esc", "EntryQuit") })
        {
            keys.AddKeyCap(key, key);
            keys.AddNote(caption, Theme.Words(caption)).Sized(0, 40).FitWidth();
            // The empty group sets one key's caption apart from the next key.
            keys.AddGroup("Gap").Sized(16, 40);
        }

        var entry = screen.Add(new UIFCM { Btn_EnterGame = play, TheFcm = new Node("Main").Add<Main>() });
        play.Prepared = entry.OnEnterGame;
    }
}
