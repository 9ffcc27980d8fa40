/*
 * Typed text comes in through Insert and editing keys through Edit, and both change the text by
 * way of Replace. Replace writes Text, whose setter refreshes the label and the hint before it
 * tells the listeners. Frame then hands the label a blinking caret while this box is the focused
 * one.
 */
namespace Holdout.Engine;

/// <summary>One line of text that the player types.</summary>
public sealed class TextBox : Control
{
    private const int BlinkTicks = 32;

    public Label Label = null!;

    /// <summary>Shown while it is empty.</summary>
    public Node? Hint;

    /// <summary>In UTF-16 units.</summary>
    public int MaxLength = 64;

    /// <summary>Takes the keyboard whenever it appears, and whenever no other control in sight has it.</summary>
    public bool FocusesItself;

    /// <summary>
    /// An index into Text in UTF-16 units, from 0 to its length.
    /// </summary>
    private int caret;
    private int editedAt;

    /// <summary>The box that takes what is typed.</summary>
    public static TextBox? Focused => Pointer.Selected?.OwnRect?.Control is TextBox { IsRunning: true, Usable: true } box ? box : null;

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            (field, caret) = (value, value.Length);
            Show();
            Changed.Call(value);
        }
    } = "";

    public Listeners<string> Changed { get; } = new();

    /// <summary>Called on Enter.</summary>
    public Listeners Submitted { get; } = new();

    internal void Insert(string typed)
    {
        var letters = string.Concat(typed.Where(letter => !char.IsControl(letter)));
        // With 63 of 64 units used, an emoji of two units is cut to its first half, which the next
        // check drops, so nothing goes in.
        var length = Math.Clamp(MaxLength - Text.Length, 0, letters.Length);
        if (length > 0 && char.IsHighSurrogate(letters[length - 1]))
            length--;
        Replace(caret, caret, letters[..length]);
    }

    internal void Edit(Key key)
    {
        // A surrogate pair is stepped over whole: from caret 5, just behind one, this gives 3.
        var before = Math.Max(0, caret - (caret > 0 && char.IsLowSurrogate(Text[caret - 1]) ? 2 : 1));
        var after = Math.Min(Text.Length, caret + (caret < Text.Length && char.IsHighSurrogate(Text[caret]) ? 2 : 1));
        editedAt = Clock.Ticks;
        if (key == Key.Backspace)
            Replace(before, caret, "");
        else if (key == Key.Delete)
            Replace(caret, after, "");
        else if (key == Key.Enter)
            Submitted.Call();
        else
            caret = key switch { Key.Left => before, Key.Right => after, Key.Home => 0, Key.End => Text.Length, _ => caret };
    }

    protected override void Created() => Show();

    protected override void SwitchedOn()
    {
        if (FocusesItself)
            Press();
    }

    protected override void Frame()
    {
        base.Frame();
        if (FocusesItself && Pointer.Selected is not { ActiveInTree: true })
            Press();
        // Counted from the last edit, so the caret shows at once for 32 ticks, then hides for 32.
        Label.Caret = Focused == this && (Clock.Ticks - editedAt) / BlinkTicks % 2 == 0 ? caret : null;
    }

    private protected override void Act() => (caret, editedAt) = (Text.Length, Clock.Ticks);

    private void Replace(int from, int to, string letters)
    {
        // The setter moves the caret to the end and runs listeners that may shorten the text, so
        // the caret is set afterwards and capped.
        Text = Text[..from] + letters + Text[to..];
        (caret, editedAt) = (Math.Min(Text.Length, from + letters.Length), Clock.Ticks);
    }

    private void Show()
    {
        Label?.Markup = false;
        Label?.Text = Text;
        Hint?.Active = Text.Length == 0;
    }
}
