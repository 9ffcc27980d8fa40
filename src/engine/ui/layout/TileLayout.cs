/*
 * Works out a column count from the width, then sets the children that Item accepts into cells
 * from the top left. Measuring and placing share ColumnsIn, so the wanted height matches the rows
 * laid.
 */
namespace Holdout.Engine;

/// <summary>Equal cells, filled row by row.</summary>
public sealed class TileLayout : Layout
{
    public Vector2 Cell { get; set => Change(ref field, value); } = new(100);

    public Vector2 Gap { get; set => Change(ref field, value); }

    /// <summary>0 means as many as fit.</summary>
    public int Columns { get; set => Change(ref field, value); }

    private Vector2 Pitch => Cell + Gap;

    /// <summary>
    /// Without a set column count it asks for one row of all.
    /// </summary>
    private protected override float InnerWidth() => MathF.Max(0, (Columns > 0 ? Columns : Count()) * Pitch.X - Gap.X);

    private protected override float InnerHeight(float width) =>
        MathF.Max(0, MathF.Ceiling(Count() / (float)ColumnsIn(width)) * Pitch.Y - Gap.Y);

    private protected override void Place(ScreenRect area)
    {
        var columns = ColumnsIn(area.Width);
        var block = new Vector2(columns * Pitch.X - Gap.X, InnerHeight(area.Width));
        // The lower left corner of the top left cell; rows go down from it.
        var first = area.Min + (area.Size - block) * Align + new Vector2(0, block.Y - Cell.Y);
        for (int i = 0, placed = 0; i < Node.Children.Count; i++)
        {
            if (Item(i) is not { } item)
                continue;
            var (row, column) = Math.DivRem(placed++, columns);
            item.Occupy(new(first + new Vector2(column, -row) * Pitch, Cell));
        }
    }

    /// <summary>
    /// The last column needs no gap, hence the added one: cells of 100 with gaps of 10 fit three
    /// times into 320. The 0.01 absorbs rounding.
    /// </summary>
    private int ColumnsIn(float width) => Columns > 0 ? Columns : Math.Max(1, (int)((width + Gap.X + 0.01f) / Pitch.X));

    private int Count()
    {
        var count = 0;
        for (var i = 0; i < Node.Children.Count; i++)
            count += Item(i) == null ? 0 : 1;
        return count;
    }
}
