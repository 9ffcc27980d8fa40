using SkiaSharp;

namespace Holdout.Tools;

/// <summary>How two pictures of one moment differ, pixel by pixel.</summary>
/// <param name="Pixels">Pixels that differ at all, in any colour channel.</param>
/// <param name="Largest">The largest difference of one channel, 0 to 255.</param>
public readonly record struct PictureDifference(int Pixels, int Largest)
{
    /// <param name="marked">Where some differ, set to the earlier picture, dimmed, with them in magenta.</param>
    /// <exception cref="ToolFailure">The sizes differ.</exception>
    public static PictureDifference Between(SKBitmap now, SKBitmap then, out SKBitmap? marked)
    {
        if ((then.Width, then.Height) != (now.Width, now.Height))
            throw new ToolFailure($"The earlier picture is {then.Width}x{then.Height}, and the one now {now.Width}x{now.Height}.");
        var (count, largest) = (0, 0);
        var shown = new SKBitmap(now.Width, now.Height);
        for (var y = 0; y < now.Height; y++)
        {
            for (var x = 0; x < now.Width; x++)
            {
                var (a, b) = (now.GetPixel(x, y), then.GetPixel(x, y));
                var most = Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Abs(a.Blue - b.Blue));
                count += most > 0 ? 1 : 0;
                largest = Math.Max(largest, most);
                shown.SetPixel(x, y, most > 0 ? SKColors.Magenta : new SKColor((byte)(b.Red / 3), (byte)(b.Green / 3), (byte)(b.Blue / 3)));
            }
        }
        marked = count > 0 ? shown : null;
        if (count == 0)
            shown.Dispose();
        return new(count, largest);
    }
}
