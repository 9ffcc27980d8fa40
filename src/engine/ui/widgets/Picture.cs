namespace Holdout.Engine;

public enum FillWay
{
    Rightwards,
    Leftwards,
    Upwards,
    Downwards,

    /// <summary>Round the middle, from twelve o'clock.</summary>
    Clockwise,
    Anticlockwise,
}

/// <summary>A tinted sprite, stretched in nine slices if it has a border.</summary>
public sealed class Picture : Widget
{
    public Sprite? Sprite { get; set; }

    /// <summary>Without a sprite it is a plain block of colour; otherwise it then shows nothing.</summary>
    public bool Solid { get; set; }

    /// <summary>Shows the sprite as large as fits without distorting it.</summary>
    public bool KeepsShape { get; set; }

    /// <summary>The share that is shown, 0..1.</summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Maths.Unit(value); } = 1;

    public FillWay FillWay { get; set; }

    internal override void Paint(Brush brush, ScreenRect area)
    {
        if (Fill <= 0 || (Sprite == null && !Solid))
            return;
        if (KeepsShape && Sprite != null)
        {
            var size = Sprite.Size * MathF.Min(area.Width / Sprite.Size.X, area.Height / Sprite.Size.Y);
            area = new(area.Centre - size / 2, size);
        }

        area = area.Inset(-Sprite?.Bleed ?? 0);
        var paint = new Brush.Paint(Sprite?.Texture, area, Colour, Colour * Foot);
        if (Fill < 1 && FillWay >= FillWay.Clockwise)
            brush.Sector(paint, Fill, FillWay == FillWay.Clockwise);
        else if (Sprite != null && Sprite.Border != default)
            brush.Slices(paint, Sprite, Filled(area));
        else
            brush.Patch(paint, area, ScreenRect.Unit, Filled(area));
    }

    private ScreenRect Filled(ScreenRect area) => FillWay switch
    {
        FillWay.Rightwards => area with { Width = area.Width * Fill },
        FillWay.Leftwards => area with { X = area.X + area.Width * (1 - Fill), Width = area.Width * Fill },
        FillWay.Upwards => area with { Height = area.Height * Fill },
        FillWay.Downwards => area with { Y = area.Y + area.Height * (1 - Fill), Height = area.Height * Fill },
        _ => area,
    };
}
