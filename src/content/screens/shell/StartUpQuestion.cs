namespace Holdout.Content;

/// <summary>
/// A question that the game asks before its first scene, drawn in its own window: the message boxes of some desktops draw no
/// Chinese or Korean. The player answers with a button, Escape for the first and Enter for the second.
/// </summary>
public static class StartUpQuestion
{
    private const float Width = 1200;
    private const float Height = 560;
    private const float ButtonsHeight = 96;

    /// <summary>Shows the question over everything, and calls <paramref name="answered"/> with true for the second button.</summary>
    /// <returns>The question's root, to be destroyed once it is answered.</returns>
    public static Node Ask(string title, string question, string first, string second, Action<bool> answered)
    {
        var holder = Ui.AddGroup(null, "StartUpQuestion");
        holder.Add(new UiScreen { Order = int.MaxValue });
        var dialog = holder.AddDialog("Question", title, Width, Height, "info");
        dialog.Close.Hidden();
        dialog.Body.AddParagraph("Text", question).Cover(0, 0, 0, ButtonsHeight).Aligned(Anchor.Centre);
        dialog.Body.AddButton("First", first, ButtonKind.Plain, "exit").Pin(Anchor.BottomLeft).OnKey(Key.Escape).Clicked.Add(() => answered(false));
        dialog.Body.AddButton("Second", second, ButtonKind.Main, "play").Pin(Anchor.BottomRight).OnKey(Key.Enter).Clicked.Add(() => answered(true));
        dialog.Node.Active = true;
        return holder;
    }
}
