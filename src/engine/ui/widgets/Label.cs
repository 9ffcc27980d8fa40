namespace Holdout.Engine;

/// <summary>Text. What is too long for the rectangle shrinks to fit; a side of length 0 sets no limit.</summary>
public sealed class Label : Widget, IContent
{
    private readonly TextBlock block = new();

    private TextStyle style = new(28, Face.Body, Markup: true);

    public Label() => TakesPointer = false;

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value ?? "";
            Node?.Rect.ContentChanged();
        }
    } = "";

    /// <summary>The height of an em, in pixels.</summary>
    public float Size { get => style.Size; set => Restyle(style with { Size = value }); }

    public Face Face { get => style.Face; set => Restyle(style with { Face = value }); }

    /// <summary>Breaks lines at the rectangle's width.</summary>
    public bool Wraps { get => style.Wraps; set => Restyle(style with { Wraps = value }); }

    /// <summary>Heeds <c>color=#RRGGBB</c>, <c>size=N</c> and <c>b</c> tags. Switch it off for what players type.</summary>
    public bool Markup { get => style.Markup; set => Restyle(style with { Markup = value }); }

    public bool Capitals { get => style.Capitals; set => Restyle(style with { Capitals = value }); }

    /// <summary>Added after each letter, in ems.</summary>
    public float Spacing { get => style.Spacing; set => Restyle(style with { Spacing = value }); }

    /// <summary>Letters that stand for other letters in a colour of their own, as in a font of damage digits.</summary>
    public IReadOnlyDictionary<char, (char Shown, Colour Colour)>? StandIns
    {
        get => style.StandIns;
        set => Restyle(style with { StandIns = value });
    }

    /// <summary>The <see cref="Anchor"/> at which the text sits.</summary>
    public Vector2 Align { get; set; } = Anchor.Centre;

    /// <summary>The thickness of the outline, in pixels.</summary>
    public float Outline { get; set; }

    public Colour OutlineColour { get; set; } = Colour.Black;

    /// <summary>Too long even at the smallest size.</summary>
    public bool Overflows => Set(Rect.Size).Overflows;

    /// <summary>The height of an em once the text has shrunk to fit, in pixels.</summary>
    public float ShownSize => Set(Rect.Size).Scale * Size;

    /// <summary>The text as it reads on the screen, without its tags.</summary>
    public string ShownText => Set(Rect.Size).ToString();

    /// <summary>The index in the text before which a caret stands.</summary>
    internal int? Caret { get; set; }

    float IContent.WantedWidth() => Set(default).Size.X;

    float IContent.WantedHeight(float width) => Set(new(width, 0)).Size.Y;

    internal override void Paint(Brush brush, ScreenRect area)
    {
        Set(area.Size);
        if (Outline > 0)
            block.PaintOutline(brush, area, Align, OutlineColour.WithAlpha(OutlineColour.A * Alpha), Outline);
        block.Paint(brush, area, Align, Colour, Foot);
        if (Caret is { } caret)
            brush.Block(block.CaretBefore(caret, area, Align), Colour);
    }

    private TextBlock Set(Vector2 room) => block.Set(Text, style, room);

    private void Restyle(TextStyle value)
    {
        style = value;
        Node?.Rect.ContentChanged();
    }
}
