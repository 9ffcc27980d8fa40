/*
 * Draws a title band and below it a grid of equal cells, each a panel with a centred picture and a
 * label beneath. Lay sizes the grid by the largest picture and leaves the texts to Write. The
 * caller owns the returned bitmap, but the cells' pictures are used up.
 */
using Holdout.Desktop;
using SkiaSharp;

namespace Holdout.Tools;

/// <summary>Lays pictures out in a grid, each over its label.</summary>
public static class ContactSheet
{
    private const int Gap = 8;
    private const int TitleHeight = 44;
    private const int LabelHeight = 24;

    private static readonly SKColor Ground = new(0x12, 0x18, 0x21);
    private static readonly SKColor Panel = new(0x2B, 0x38, 0x4A);
    private static readonly SKColor Ink = new(0xF4, 0xF1, 0xE8);

    /// <summary>Disposes of the cells' pictures.</summary>
    public static SKBitmap Lay(string title, IReadOnlyList<GalleryCell> cells, int columns)
    {
        // Max throws on an empty list, so at least one cell is required. The widest and the
        // tallest picture may be different ones.
        var (width, height) = (cells.Max(cell => cell.Picture.Width), cells.Max(cell => cell.Picture.Height));
        // Rounds up to make room for a part-filled last row: 11 cells in 5 columns give 15 / 5 = 3
        // rows.
        var rows = (cells.Count + columns - 1) / columns;
        var sheet = new SKBitmap(Gap + columns * (width + Gap), TitleHeight + rows * (height + LabelHeight + Gap));
        using var canvas = new SKCanvas(sheet);
        using var panel = new SKPaint { Color = Panel };
        canvas.Clear(Ground);
        Write(canvas, title, sheet.Width / 2f, 32, 28, sheet.Width);
        for (var i = 0; i < cells.Count; i++)
        {
            // Cells fill a row from the left before the next begins: in 5 columns, cell 7 lands in
            // column 2 of row 1, both counted from 0.
            var (left, top) = (Gap + i % columns * (width + Gap), TitleHeight + i / columns * (height + LabelHeight + Gap));
            using var picture = cells[i].Picture;
            using var image = SKImage.FromBitmap(picture);
            canvas.DrawRect(left, top, width, height, panel);
            canvas.DrawImage(image, left + (width - picture.Width) / 2, top + (height - picture.Height) / 2, SKSamplingOptions.Default);
            Write(canvas, cells[i].Label, left + width / 2f, top + height + 18, 16, width);
        }
        return sheet;
    }

    private static void Write(SKCanvas canvas, string text, float centre, float baseline, float size, float room)
    {
        using var ink = new SKPaint { Color = Ink, IsAntialias = true };
        using var font = Fonts.System.FontFor('A', Face.Body, size);
        // Only shrinks: a text 400 wide in a room of 320 gets 0.8 of its size, a shorter one keeps
        // it. The inner Max avoids dividing by zero on an empty text.
        font.Size *= MathF.Min(1, room / MathF.Max(1, font.MeasureText(text)));
        canvas.DrawText(text, centre, baseline, SKTextAlign.Center, font, ink);
    }
}
