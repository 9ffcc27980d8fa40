/*
 * Measures and places children along one main axis, skipping those that Item rejects. InnerWidth
 * and InnerHeight answer what size the content wants, by Length along the axis and Breadth across
 * it. Place uses Length again to find the spare room, which goes to the growing children or,
 * without any, to alignment.
 */
namespace Holdout.Engine;

/// <summary>A row from left to right, or a column from the top down.</summary>
public sealed class LineLayout : Layout
{
    public bool Vertical { get; set => Change(ref field, value); }

    public float Gap { get; set => Change(ref field, value); }

    /// <summary>Makes every child as wide as the column, or as high as the row.</summary>
    public bool FillsAcross { get; set => Change(ref field, value); }

    /// <summary>
    /// Neither measure reads the room in these cases, so 0 will do.
    /// </summary>
    private protected override float InnerWidth() => Vertical ? Breadth(0) : Length(0).Fixed;

    private protected override float InnerHeight(float width) => Vertical ? Length(width).Fixed : Breadth(width);

    private protected override void Place(ScreenRect area)
    {
        var (taken, growth) = Length(area.Width);
        var spare = (Vertical ? area.Height : area.Width) - taken;
        // Only a row with a shrinker makes up a shortage; otherwise spare stays negative and the
        // children overflow, shifted by Align.
        var missing = spare < 0 && !Vertical && HasShrinker() ? -spare : 0;
        spare += missing;
        var done = growth > 0 ? 0 : spare * (Vertical ? 1 - Align.Y : Align.X);
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Item(i) is not { } item)
                continue;
            // With 90 to spare, children that grow by 1 and 2 get 30 and 60.
            var size = SizeOf(item, area.Width, item.Grow > 0 ? MathF.Max(0, spare) * item.Grow / growth : null);
            // The first shrinker bears the whole shortage, down to a width of 1, and later ones
            // keep their width.
            if (item.Shrinks)
                (size.X, missing) = (MathF.Max(1, size.X - missing), 0);
            // A column's fill is settled in SizeOf instead, because the height there depends on
            // the width.
            if (FillsAcross && !Vertical)
                size.Y = area.Height;
            var aligned = area.Min + (area.Size - size) * Align;
            // Y points up, so a column counts done downwards from the top edge.
            item.Occupy(new(Vertical ? aligned with { Y = area.Max.Y - done - size.Y } : aligned with { X = area.X + done }, size));
            done += (Vertical ? size.Y : size.X) + Gap;
        }
    }

    private bool HasShrinker()
    {
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Item(i) is { Shrinks: true })
                return true;
        }
        return false;
    }

    private Vector2 SizeOf(UiRect item, float room, float? length = null)
    {
        var width = Vertical ? FillsAcross ? room : item.WantedWidth() : length ?? item.WantedWidth();
        return new(width, Vertical && length is { } height ? height : item.WantedHeight(width));
    }

    private (float Fixed, float Growth) Length(float room)
    {
        var (length, growth, count) = (0f, 0f, 0);
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Item(i) is not { } item)
                continue;
            count++;
            growth += item.Grow;
            // A growing child adds no length of its own, yet counts for the gaps.
            if (item.Grow <= 0)
                length += Vertical ? SizeOf(item, room).Y : item.WantedWidth();
        }
        return (length + Gap * Math.Max(0, count - 1), growth);
    }

    private float Breadth(float room)
    {
        var breadth = 0f;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Item(i) is { } item)
                breadth = MathF.Max(breadth, Vertical ? item.WantedWidth() : SizeOf(item, room).Y);
        }
        return breadth;
    }
}
