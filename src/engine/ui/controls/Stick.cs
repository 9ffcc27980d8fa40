namespace Holdout.Engine;

/// <summary>A thumb stick, worked by the pointer or from code. It takes input only while visible, activated and enabled.</summary>
public sealed class Stick : Component, IPressReceiver, IDragReceiver
{
    /// <summary>Follows the axes.</summary>
    public Node? Knob;

    private Vector2 axes;

    /// <summary>Off: the node's <see cref="Fader"/>, if it has one, hides it.</summary>
    public bool Visible
    {
        get;
        set
        {
            field = value;
            Node?.OwnRect?.Fader?.Alpha = value ? 1 : 0;
        }
    } = true;

    public bool Activated { get; set; } = true;

    public bool IsOpen => Visible && Activated && IsRunning;

    public bool IsHeld { get; private set; }

    /// <summary>No longer than 1; zero while the stick is closed.</summary>
    public Vector2 Axes => IsOpen ? axes : default;

    /// <summary>Called whenever a push changes the axes.</summary>
    public Listeners Moved { get; } = new();

    /// <summary>Called after <see cref="Moved"/>, for whatever must see the move's results.</summary>
    public Listeners Steered { get; } = new();

    /// <summary>Called while the axes still hold. Their return to zero is no move.</summary>
    public Listeners Released { get; } = new();

    private float Reach => MathF.Max(1, Node.Rect.Width / 2);

    public void Push(Vector2 towards)
    {
        if (!IsOpen)
        {
            SetAxes(default);
            return;
        }
        IsHeld = true;
        if (!SetAxes(towards.AtMost(1)))
            return;
        Moved.Call();
        Steered.Call();
    }

    public void LetGo()
    {
        if (!IsHeld)
            return;
        IsHeld = false;
        Released.Call();
        SetAxes(default);
    }

    void IPressReceiver.Pressed(PointerEvent pointer) => Follow(pointer);

    void IPressReceiver.Released(PointerEvent pointer) => LetGo();

    void IDragReceiver.DragBegan(PointerEvent pointer) { }

    void IDragReceiver.Dragged(PointerEvent pointer) => Follow(pointer);

    void IDragReceiver.DragEnded(PointerEvent pointer) { }

    protected override void SwitchedOff()
    {
        IsHeld = false;
        SetAxes(default);
    }

    private void Follow(PointerEvent pointer)
    {
        if (Node.Rect.FromScreen(pointer.Position) is { } local)
            Push((local - Node.Rect.Area.Centre) / Reach);
    }

    private bool SetAxes(Vector2 value)
    {
        if (value == axes)
            return false;
        axes = value;
        Knob?.Rect.Offset = value * Reach;
        return true;
    }
}
