namespace Holdout.Engine;

/// <summary>
/// The rectangle of a UI node; the node's position is its pivot. It hangs on its parent's rectangle by its anchors, unless
/// the parent has a <see cref="Layout"/>. It is worked out when read, so it is right also when hidden or just made.
/// </summary>
public sealed partial class UiRect : Component
{
    /// <summary>The lower left anchor, as shares of the parent. Anchors that stand apart make the rectangle stretch.</summary>
    public Vector2 LowAnchor { get; set => Change(ref field, value); } = Anchor.Centre;

    public Vector2 HighAnchor { get; set => Change(ref field, value); } = Anchor.Centre;

    /// <summary>The point that the node's position stands for, and about which it turns and scales.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Centre;

    /// <summary>How much larger it is than the space between its anchors: simply its size, where they coincide.</summary>
    public Vector2 Extra { get; set => Change(ref field, value); }

    /// <summary>From the anchor to the pivot.</summary>
    public Vector2 Offset
    {
        get => Node.PlanePosition - anchorPoint;
        set
        {
            Node.PlanePosition = anchorPoint + value;
            DisturbLayout();
        }
    }

    /// <summary>As wide as its layout or its text needs.</summary>
    public bool FitsWidth { get; set => Change(ref field, value); }

    public bool FitsHeight { get; set => Change(ref field, value); }

    /// <summary>In a row or column: its share of the length that the others leave. 0 keeps its own length.</summary>
    public float Grow { get; set => Change(ref field, value); }

    /// <summary>In a row that is too short: gives up the width that is missing.</summary>
    public bool Shrinks { get; set => Change(ref field, value); }

    /// <summary>Hangs on its anchors even under a layout.</summary>
    public bool Floats { get; set => Change(ref field, value); }

    /// <summary>What lies outside it is neither drawn nor hit.</summary>
    public bool Clips { get; set; }

    /// <summary>Drawn between its last two places, like the 3D world. For what follows something in that world.</summary>
    public bool Glides { get; set; }

    [NotCopied]
    public Vector2 Size
    {
        get => Placed().size;
        set => Extra = LowAnchor == HighAnchor ? value : value - (HighAnchor - LowAnchor) * (Parent?.Size ?? default);
    }

    [NotCopied]
    public float Width
    {
        get => Size.X;
        set => Extra = Extra with { X = value - (HighAnchor.X - LowAnchor.X) * (Parent?.Width ?? 0) };
    }

    [NotCopied]
    public float Height
    {
        get => Size.Y;
        set => Extra = Extra with { Y = value - (HighAnchor.Y - LowAnchor.Y) * (Parent?.Height ?? 0) };
    }

    /// <summary>In the node's own space.</summary>
    public ScreenRect Area => new(-Pivot * Size, size);

    /// <summary>The upright box round it on the screen.</summary>
    public ScreenRect OnScreen => Area.Mapped(ToScreen);

    public Matrix3x2 ToScreen
    {
        get
        {
            ref readonly var world = ref Node.WorldMatrix;
            return new(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        }
    }

    internal bool IsScreen { get; set; }

    internal Widget? Widget { get; set; }

    internal Layout? Layout { get; set; }

    internal Fader? Fader { get; set; }

    internal Ornament? Ornament { get; set; }

    internal InputGuard? Guard { get; set; }

    internal Control? Control { get; set; }

    internal Glide Glide;

    private UiRect? Parent => Node.Parent?.OwnRect;

    /// <summary>Puts both anchors and the pivot on one <see cref="Anchor"/>.</summary>
    public void AnchorAt(Vector2 spot) => LowAnchor = HighAnchor = Pivot = spot;

    /// <summary>Covers the parent, less the margins.</summary>
    public void Stretch(Margins margins = default) => Stretch(Anchor.BottomLeft, Anchor.TopRight, margins);

    /// <summary>Covers the part of the parent between two anchors, less the margins, which may be negative.</summary>
    public void Stretch(Vector2 low, Vector2 high, Margins margins)
    {
        (LowAnchor, HighAnchor, Extra) = (low, high, -margins.Sum);
        Offset = new Vector2(margins.Left, margins.Bottom) + Extra * Pivot;
    }

    /// <summary>A screen point in the node's own space; none while it is scaled to nothing.</summary>
    public Vector2? FromScreen(Vector2 point) => Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(point, inverse) : null;

    public bool Covers(Vector2 screenPoint) => FromScreen(screenPoint) is { } local && Area.Contains(local);

    internal override void Attached()
    {
        Node.OwnRect = Node.OwnRect == null ? this : throw new InvalidOperationException($"\"{Node.Path}\" has a rectangle already.");
        Disturb();
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        childrenMisplaced = true;
        Disturb();
    }
}
