namespace Holdout.Engine;

/// <summary>
/// Turns the mouse's left button into events. The topmost widget takes the pointer, the event climbs to the nearest node
/// with a receiver of its kind, and every running receiver there gets it.
/// </summary>
public static class Pointer
{
    private const float DragThreshold = 10;

    private static readonly List<Node> Hovered = [];

    private static Press press;

    static Pointer() => Statics.OnReset(() =>
    {
        Hovered.Clear();
        (press, Selected, Over) = (default, null, null);
    });

    /// <summary>The control that was pressed last.</summary>
    public static Node? Selected { get; set; }

    /// <summary>The node of the topmost widget under the pointer.</summary>
    public static Node? Over { get; private set; }

    /// <summary>Over something that answers to a press, which the game should then leave alone.</summary>
    public static bool IsOverUi => IsGuarding(Over) || PressTarget(Over) != null;

    private static PointerEvent Now => new(Mouse.Position, Mouse.Position - press.DraggedTo, press.Origin, Over);

    public static Node? HitAt(Vector2 point)
    {
        for (var i = UiScreen.All.Count - 1; i >= 0; i--)
        {
            if (HitAt(UiScreen.All[i].Node, point) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>Gives the node's receivers a click, as when a key stands for a button.</summary>
    public static void Click(Node node) => Send(node, Now, static (IClickReceiver receiver, PointerEvent e) => receiver.Clicked(e));

    internal static void SetPressed(bool down)
    {
        Follow();
        if (!down)
        {
            LetGo(mayClick: true);
            return;
        }

        press = new(Mouse.Position, Mouse.Position, PressTarget(Over), Nearest<IClickReceiver>(Over), Nearest<IDragReceiver>(Over));
        Selected = Nearest<Control>(Over);
        Send(press.Holder, Now, static (IPressReceiver receiver, PointerEvent e) => receiver.Pressed(e));
    }

    internal static void LetGo(bool mayClick)
    {
        var clicked = mayClick && press.Clickable == Nearest<IClickReceiver>(Over) ? press.Clickable : null;
        Release();
        if (clicked != null)
            Click(clicked);
        if (press.IsDragging)
            Send(press.Draggable, Now, static (IDragReceiver receiver, PointerEvent e) => receiver.DragEnded(e));
        press = default;
    }

    internal static void TurnWheel(float notches) =>
        Send(Nearest<IWheelReceiver>(HitAt(Mouse.Position)), notches, static (IWheelReceiver receiver, float by) =>
            receiver.WheelTurned(by));

    /// <summary>Catches up with where the mouse is, and with what has moved under it.</summary>
    internal static void Follow()
    {
        Over = HitAt(Mouse.Position);
        Hover();
        Drag();
    }

    private static Node? HitAt(Node node, Vector2 point)
    {
        var rect = node.OwnRect;
        if (rect?.Fader is { IsRunning: true, TakesPointer: false } || (rect is { Clips: true } && !rect.Covers(point)))
            return null;
        if (IsGuarding(node))
            return rect!.Covers(point) ? node : null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            var child = node.Children[i];
            if (child.Active && child.OwnRect is not { IsScreen: true } && HitAt(child, point) is { } hit)
                return hit;
        }
        return rect?.Widget is { IsRunning: true, TakesPointer: true } && rect.Covers(point) ? node : null;
    }

    private static void Hover()
    {
        for (var i = Hovered.Count - 1; i >= 0; i--)
        {
            var node = Hovered[i];
            if (Over != null && Over.IsUnder(node))
                continue;
            Hovered.RemoveAt(i);
            Send(node, Now, static (IHoverReceiver receiver, PointerEvent e) => receiver.Left(e));
        }
        for (var node = Over; node != null; node = node.Parent)
        {
            if (Hovered.Contains(node))
                continue;
            Hovered.Add(node);
            Send(node, Now, static (IHoverReceiver receiver, PointerEvent e) => receiver.Entered(e));
        }
    }

    private static void Drag()
    {
        if (press.Draggable == null || Mouse.Position == press.DraggedTo)
            return;
        if (!press.IsDragging)
        {
            if (Vector2.Distance(Mouse.Position, press.Origin) < DragThreshold)
                return;
            press.IsDragging = true;
            // A list that is dragged by one of its buttons takes the press from it.
            if (press.Holder != press.Draggable)
                Release();
            Send(press.Draggable, Now, static (IDragReceiver receiver, PointerEvent e) => receiver.DragBegan(e));
        }
        Send(press.Draggable, Now, static (IDragReceiver receiver, PointerEvent e) => receiver.Dragged(e));
        press.DraggedTo = Mouse.Position;
    }

    private static void Release()
    {
        var holder = press.Holder;
        (press.Holder, press.Clickable) = (null, null);
        Send(holder, Now, static (IPressReceiver receiver, PointerEvent e) => receiver.Released(e));
    }

    private static Node? PressTarget(Node? hit) => Nearest<IPressReceiver>(hit) ?? Nearest<IClickReceiver>(hit);

    /// <summary>A node that keeps the pointer for itself while it comes in; it answers to nothing meanwhile.</summary>
    private static bool IsGuarding(Node? node) => node?.OwnRect?.Guard is { IsHolding: true };

    private static Node? Nearest<T>(Node? node)
    {
        if (IsGuarding(node))
            return null;
        for (; node != null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is T and Component { IsRunning: true })
                    return node;
            }
        }
        return null;
    }

    private static void Send<TReceiver, TNews>(Node? node, TNews news, Action<TReceiver, TNews> tell)
    {
        if (node is not { ActiveInTree: true })
            return;
        // A receiver may hide its own node, and the others there must still hear of the event.
        for (int i = 0, count = node.Components.Count; i < count; i++)
        {
            try
            {
                if (node.Components[i] is TReceiver receiver and Component { Enabled: true })
                    tell(receiver, news);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }

    private record struct Press(Vector2 Origin, Vector2 DraggedTo, Node? Holder, Node? Clickable, Node? Draggable, bool IsDragging = false);
}
