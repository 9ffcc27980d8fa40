namespace Holdout.Engine;

/// <summary>Shows a part of a texture, such as what a camera sees.</summary>
public sealed class TextureView : Widget
{
    public Texture? Texture { get; set; }

    /// <summary>In shares of the texture, from its bottom left.</summary>
    public ScreenRect Region { get; set; } = ScreenRect.Unit;

    internal override void Paint(Brush brush, ScreenRect area)
    {
        if (Texture != null)
            brush.Patch(new(Texture, area, Colour, Colour * Foot), area, Region, area);
    }
}
