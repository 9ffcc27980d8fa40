namespace Holdout.Tools;

/// <summary>The autopilot's only hold on the game: keys and the mouse, through the input queue.</summary>
internal sealed class Hands
{
    /// <summary>The sine of 22.5 degrees: what parts the eight directions that four keys can give.</summary>
    private const float KeyThreshold = 0.38f;

    private readonly HashSet<Key> heldKeys = [];
    private readonly HashSet<MouseButton> heldButtons = [];

    public void Walk(Vector2 direction)
    {
        direction = direction.Direction;
        Hold(Key.D, direction.X > KeyThreshold);
        Hold(Key.A, direction.X < -KeyThreshold);
        Hold(Key.W, direction.Y > KeyThreshold);
        Hold(Key.S, direction.Y < -KeyThreshold);
    }

    public void Hold(Key key, bool down)
    {
        if (down ? heldKeys.Add(key) : heldKeys.Remove(key))
            InputQueue.Key(key, down);
    }

    public void Hold(MouseButton button, bool down)
    {
        if (down ? heldButtons.Add(button) : heldButtons.Remove(button))
            InputQueue.Button(button, down);
    }

    public bool Holds(MouseButton button) => heldButtons.Contains(button);

    /// <summary>Puts the cursor on a point of the world, unless a widget there would take the click.</summary>
    public void PointAt(Vector3 point)
    {
        var onScreen = Camera.Main?.ToScreen(point).XY ?? default;
        InputQueue.Move(Screen.Area.Contains(onScreen) && Pointer.HitAt(onScreen) == null ? onScreen : Screen.Area.Centre);
    }

    public void LetGo()
    {
        foreach (var key in heldKeys.ToArray())
            Hold(key, false);
        foreach (var button in heldButtons.ToArray())
            Hold(button, false);
    }
}
