/*
 * Turns the engine's press, release, click and hover calls into assignable callbacks. Pressed
 * starts the timing, Frame counts it and fires the long press and the repeats, and EndPress stops
 * it on release or when the node is switched off. Clicked then checks what happened during the
 * press. Drag state changes only when other code calls the drag methods.
 */
namespace Holdout.Game;

/// <summary>Pointer callbacks for any UI node, with a long press and an auto-repeat. The engine sends it no drags.</summary>
public sealed class UIEventListener : Component, IClickReceiver, IPressReceiver, IHoverReceiver
{
    // Sixty steps of 1/60 add up to a hair under 1.
    private const float Rounding = 1e-4f;

    /// <summary>
    /// Set once the press has lasted long enough. EndPress leaves it alone and only the next press
    /// clears it, so a click that follows the release can still see it.
    /// </summary>
    private bool isLongPressPost;
    private bool isDrag;
    private bool isPointerDown;
    /// <summary>
    /// True while no long press is due: before a press, after it has fired, and after the press
    /// ends.
    /// </summary>
    private bool isLongPressEnd = true;
    private float longPressTimer;
    private float longPressMoreThanOnceTimer;
    private float longPressCurInterval;

    public Util.ClickDelegate? onClick { get; set; }

    public Util.VoidDelegate? onPointerDown { get; set; }

    public Util.VoidDelegate? onPointerUp { get; set; }

    public Util.VoidDelegate? onDragPointerEnter { get; set; }

    public Util.VoidDelegate? onDragPointerExit { get; set; }

    public Util.VoidDelegate? onPointerEnter { get; set; }

    public Util.VoidDelegate? onPointerExit { get; set; }

    /// <summary>Once a press. That press then gives no click.</summary>
    public Util.VoidDelegate? onLongPress { get; set; }

    /// <summary>The auto-repeat, timed from the press.</summary>
    public Util.VoidDelegate? onLongPressMoreThanOnce { get; set; }

    public Util.DragDelegate? onBeginDrag { get; set; }

    public Util.DragDelegate? onEndDrag { get; set; }

    public Util.DragDelegate? onDrag { get; set; }

    public float LongPressDuration { get; set; } = 1;

    public float LongPressInterval { get; set; } = 0.3f;

    /// <summary>The seconds by which each repeat shortens the interval.</summary>
    public float LongPressAcceleration { get; set; }

    /// <summary>
    /// Applied after each repeat, even without acceleration: a starting interval of 0.05 becomes
    /// 0.1 after the first repeat.
    /// </summary>
    public float LongPressMinInterval { get; set; } = 0.1f;

    /// <summary>
    /// Repeated calls for a node share one listener, so assigning a callback replaces the one set
    /// before.
    /// </summary>
    public static UIEventListener Get(Node go) => go.GetOrAdd<UIEventListener>();

    /// <summary>
    /// Does nothing on a node without a TextBox. The callback gets null for the pointer data.
    /// </summary>
    public void AddValueChangeEventListener(Util.VoidDelegate Callback) => Node.Get<TextBox>()?.Changed.Add(_ => Callback(Node, null));

    public void OnBeginDrag(PointerEvent data)
    {
        isDrag = true;
        onBeginDrag?.Invoke(data);
    }

    public void OnEndDrag(PointerEvent data)
    {
        isDrag = false;
        onEndDrag?.Invoke(data);
    }

    public void OnDrag(PointerEvent data)
    {
        onDrag?.Invoke(data);
        // A drag stops the long press and the repeats for the rest of this press.
        isPointerDown = false;
    }

    void IPressReceiver.Pressed(PointerEvent pointer)
    {
        isLongPressPost = false;
        // Runs before the interval is read, so a handler may still change LongPressInterval for
        // this press.
        onPointerDown?.Invoke(Node, pointer);
        (isPointerDown, isLongPressEnd, longPressCurInterval) = (true, false, LongPressInterval);
    }

    void IPressReceiver.Released(PointerEvent pointer)
    {
        onPointerUp?.Invoke(Node, pointer);
        EndPress();
    }

    void IClickReceiver.Clicked(PointerEvent pointer)
    {
        if (!isDrag && !isLongPressPost)
            onClick?.Invoke(Node);
    }

    void IHoverReceiver.Entered(PointerEvent pointer)
    {
        onPointerEnter?.Invoke(Node, pointer);
        if (isDrag)
            onDragPointerEnter?.Invoke(Node, pointer);
    }

    void IHoverReceiver.Left(PointerEvent pointer)
    {
        onPointerExit?.Invoke(Node, pointer);
        if (isDrag)
            onDragPointerExit?.Invoke(Node, pointer);
    }

    // Hidden while held, it hears of no release, and would go on repeating when it is shown again.
    protected override void SwitchedOff() => EndPress();

    protected override void Frame()
    {
        if (!isPointerDown)
            return;
        longPressTimer += Clock.Delta;
        longPressMoreThanOnceTimer += Clock.Delta;

        if (!isLongPressEnd && longPressTimer + Rounding >= LongPressDuration)
        {
            // Set even when onLongPress is null, so holding for LongPressDuration suppresses the
            // click either way.
            isLongPressPost = true;
            onLongPress?.Invoke(Node, null);
            (isLongPressEnd, longPressTimer) = (true, 0);
        }
        // Checked again because the long-press handler may have hidden the node, which ends the
        // press.
        if (isPointerDown && longPressMoreThanOnceTimer + Rounding >= longPressCurInterval)
        {
            onLongPressMoreThanOnce?.Invoke(Node, null);
            longPressMoreThanOnceTimer = 0;
            // With an interval of 0.3 and an acceleration of 0.05 the waits run 0.3, 0.25, 0.2,
            // 0.15, 0.1 and then stay at 0.1.
            longPressCurInterval = MathF.Max(longPressCurInterval - LongPressAcceleration, LongPressMinInterval);
        }
    }

    private void EndPress() => (longPressTimer, longPressMoreThanOnceTimer, isPointerDown, isLongPressEnd) = (0, 0, false, true);
}
