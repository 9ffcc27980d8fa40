/*
 * Keeps input in arrival order in one queue until Deliver hands it on. The public methods only
 * enqueue, so the state of keyboard, mouse, pointer and text box stays put until then. Deliver
 * first clears the last tick's changes, then applies each waiting entry to Keyboard, Mouse,
 * Pointer or the focused TextBox.
 */
namespace Holdout.Engine;

/// <summary>Where the window, a test or a script puts what the player does. The next tick takes it all, in order.</summary>
public static class InputQueue
{
    private static readonly Queue<Entry> Waiting = [];

    static InputQueue() => Statics.OnReset(Waiting.Clear);

    private enum Kind
    {
        Key,
        Button,
        Move,
        Wheel,
        Text,
        FocusLost,
    }

    /// <summary>A further "down" for a held key is a repeat, which only a text box heeds.</summary>
    public static void Key(Key key, bool down) => Waiting.Enqueue(new(Kind.Key, (int)key, down));

    public static void Button(MouseButton button, bool down) => Waiting.Enqueue(new(Kind.Button, (int)button, down));

    public static void Move(Vector2 position) => Waiting.Enqueue(new(Kind.Move, Amount: position));

    public static void Wheel(float notches) => Waiting.Enqueue(new(Kind.Wheel, Amount: new(0, notches)));

    /// <summary>Typed or pasted text.</summary>
    public static void Type(string text) => Waiting.Enqueue(new(Kind.Text, Text: text));

    /// <summary>Lets go of every key and button, without a click.</summary>
    public static void FocusLost() => Waiting.Enqueue(new(Kind.FocusLost));

    public static void Tap(Key key)
    {
        Key(key, down: true);
        Key(key, down: false);
    }

    public static void Click(Vector2 position, MouseButton button = MouseButton.Left)
    {
        Move(position);
        Button(button, down: true);
        Button(button, down: false);
    }

    internal static void Deliver()
    {
        Keyboard.Keys.BeginTick();
        Mouse.Buttons.BeginTick();
        Mouse.Wheel = 0;
        // The count is taken beforehand, so whatever a handler enqueues meanwhile waits for the
        // next call instead of prolonging this loop. TryDequeue ends it early should the queue be
        // cleared halfway.
        for (var left = Waiting.Count; left > 0 && Waiting.TryDequeue(out var entry); left--)
            Deliver(entry);
        Pointer.Follow();
    }

    private static void Deliver(in Entry entry)
    {
        switch (entry.Kind)
        {
            case Kind.Key:
                Keyboard.Keys.Set(entry.Code, entry.Down);
                // The result of Set is ignored here, so a held key's repeats reach the text box
                // though they change no switch.
                if (entry.Down)
                    TextBox.Focused?.Edit((Key)entry.Code);
                break;
            case Kind.Button:
                // Set returns false when nothing changed, so a second down in a row does not press
                // the pointer again.
                if (Mouse.Buttons.Set(entry.Code, entry.Down) && entry.Code == (int)MouseButton.Left)
                    Pointer.SetPressed(entry.Down);
                break;
            case Kind.Move:
                Mouse.Position = entry.Amount;
                break;
            case Kind.Wheel:
                // Turns add up within a tick: entries of 1 and 2 leave 3.
                Mouse.Wheel += entry.Amount.Y;
                Pointer.TurnWheel(entry.Amount.Y);
                break;
            case Kind.Text:
                TextBox.Focused?.Insert(entry.Text);
                break;
            case Kind.FocusLost:
                Keyboard.Keys.ReleaseAll();
                Mouse.Buttons.ReleaseAll();
                Pointer.LetGo(mayClick: false);
                break;
        }
    }

    /// <summary>
    /// Code is a Key or MouseButton as a number; a wheel turn sits in Amount.Y.
    /// </summary>
    private readonly record struct Entry(Kind Kind, int Code = 0, bool Down = false, Vector2 Amount = default, string Text = "");
}
