namespace Holdout.Game;

/// <summary>The floating move pad. It gives the fighter a direction only, from a thumb or from the keyboard.</summary>
public sealed class F_MoveTouch : Component, IPressReceiver, IDragReceiver
{
    private const float FadeSeconds = 0.2f;

    /// <summary>The base.</summary>
    public Picture MoveBG = null!;

    /// <summary>The knob, a child of the base.</summary>
    public Picture MoveBG2 = null!;

    private float disMax;
    private bool isDown;

    public bool isProhibit { get; private set; }

    /// <summary>While set, presses are ignored and a drag's point is itself the direction. Every stop clears it.</summary>
    public bool isKeyboard { get; set; }

    /// <summary>The direction last sent: of unit length, or zero.</summary>
    public Vector2 MovePos { get; private set; }

    public void OnPointerDown(Vector2 point)
    {
        if (isProhibit || isKeyboard)
            return;
        isDown = true;
        MoveBG.Node.Position = new(MathF.Max(point.X, disMax), Math.Clamp(point.Y, disMax, Screen.Height - disMax), MoveBG.Node.Position.Z);
        DoImage(1);
    }

    public void OnDrag(Vector2 point)
    {
        if (!isProhibit && (isDown || isKeyboard))
            Move(point);
    }

    public void OnPointerUp() => Stop();

    public void Move(Vector2 point)
    {
        if (isDown)
        {
            point = (point - MoveBG.Node.Position.XY).AtMost(disMax);
            MoveBG2.Node.LocalPosition = new(point, 0);
        }
        MovePos = point.Direction;
        EventCenter.Instance.SendEvent(Define.EvtId_Plot_Btn_Move);
        EventCenter.Instance.SendEvent(Define.F_MoveTouch, MovePos);
    }

    public void Stop()
    {
        isDown = isKeyboard = false;
        MoveBG.Node.LocalPosition = MoveBG2.Node.LocalPosition = Vector3.Zero;
        MovePos = Vector2.Zero;
        DoImage(0);
        EventCenter.Instance.SendEvent(Define.F_MoveTouch, MovePos);
    }

    public void SetIsProhibit(bool b)
    {
        isProhibit = b;
        if (b)
            Stop();
    }

    public void DoImage(float alpha)
    {
        MoveBG.TweenAlpha(alpha, FadeSeconds);
        MoveBG2.TweenAlpha(alpha, FadeSeconds);
    }

    void IPressReceiver.Pressed(PointerEvent pointer) => OnPointerDown(pointer.Position);

    void IPressReceiver.Released(PointerEvent pointer) => OnPointerUp();

    void IDragReceiver.DragBegan(PointerEvent pointer) { }

    void IDragReceiver.Dragged(PointerEvent pointer) => OnDrag(pointer.Position);

    void IDragReceiver.DragEnded(PointerEvent pointer) { }

    protected override void Created()
    {
        EventCenter.Instance.AddListener<bool>(Define.EvtId_Plot_Btn_SetIsProhibit, SetIsProhibit);
        disMax = MoveBG.Rect.Width / 2;
    }

    protected override void Destroyed() => EventCenter.Instance.RemoveListener<bool>(Define.EvtId_Plot_Btn_SetIsProhibit, SetIsProhibit);
}
