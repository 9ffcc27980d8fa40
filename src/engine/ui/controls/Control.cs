namespace Holdout.Engine;

/// <summary>Something to click. It shows hover, press and disuse in the picture only, so its scale and colours stay the game's.</summary>
public abstract class Control : Component, IClickReceiver, IPressReceiver, IHoverReceiver
{
    private const float EasePerTick = 0.2f;

    // In pixels along the longer side, so that large and small controls move alike.
    private const float HoverGrowth = 5;
    private const float PressShrinkage = 12;

    private static readonly Colour PressedTint = new(0.85f, 0.85f, 0.85f);
    private static readonly Colour UnusableTint = new(0.5f, 0.53f, 0.58f, 0.8f);

    /// <summary>Fades in while the pointer is over the control.</summary>
    public Fader? Highlight;

    private bool isHovered;
    private bool isHeld;
    private float hover;
    private float hold;

    /// <summary>Off: it is dimmed and does nothing, but still keeps the pointer from what lies beneath.</summary>
    public bool Usable { get; set; } = true;

    /// <summary>Off: it always looks the same, like a backdrop that closes a dialog.</summary>
    public bool Reacts { get; set; } = true;

    internal Colour Tint => Usable ? Colour.White.Mix(PressedTint, hold) : UnusableTint;

    internal float Swell => 1 + (hover * HoverGrowth - hold * PressShrinkage) / MathF.Max(100, MathF.Max(Node.Rect.Width, Node.Rect.Height));

    /// <summary>Does what a click does, if it is usable.</summary>
    public void Press()
    {
        if (!Usable)
            return;
        Pointer.Selected = Node;
        Act();
    }

    void IClickReceiver.Clicked(PointerEvent pointer) => Press();

    void IPressReceiver.Pressed(PointerEvent pointer) => (isHeld, hold) = (true, Usable ? 1 : 0);

    void IPressReceiver.Released(PointerEvent pointer) => isHeld = false;

    void IHoverReceiver.Entered(PointerEvent pointer) => isHovered = true;

    void IHoverReceiver.Left(PointerEvent pointer) => isHovered = false;

    internal override void Attached() => Node.Rect.Control = this;

    private protected abstract void Act();

    protected override void SwitchedOff()
    {
        (isHovered, isHeld, hover, hold) = (false, false, 0, 0);
        Highlight?.Alpha = 0;
    }

    protected override void Frame()
    {
        hover = Maths.Approach(hover, Usable && isHovered ? 1 : 0, EasePerTick);
        hold = Maths.Approach(hold, Usable && isHeld ? 1 : 0, EasePerTick);
        Highlight?.Alpha = hover;
    }
}
