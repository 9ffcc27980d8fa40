/*
 * Compares small bitmaps pixel by pixel and checks the count of differing pixels, the largest
 * channel difference and the marked picture. Filled makes plain pictures, and the tests then
 * change single pixels.
 */
using Holdout.Tools;
using SkiaSharp;

namespace Holdout.Tests;

public sealed class PictureDifferenceTests
{
    [Fact]
    public void AnyChannelMakesAPixelDiffer()
    {
        using var then = Filled(new SKColor(10, 20, 30));
        using var now = Filled(new SKColor(10, 20, 30));
        Assert.Equal(new PictureDifference(0, 0), PictureDifference.Between(now, then, out var unmarked));
        Assert.Null(unmarked);

        // The three pixels differ by 1 in red, 7 in blue and 2 in green, hence the expected 3
        // pixels and a largest difference of 7.
        now.SetPixel(0, 0, new SKColor(11, 20, 30));
        now.SetPixel(3, 1, new SKColor(10, 20, 37));
        now.SetPixel(1, 3, new SKColor(10, 22, 30));
        var difference = PictureDifference.Between(now, then, out var marked);

        Assert.Equal(new PictureDifference(3, 7), difference);
        // The out picture is the caller's to dispose and is null when nothing differs. In it an
        // equal pixel keeps a third of its colour: (10, 20, 30) becomes (3, 6, 10).
        using (marked)
        {
            Assert.Equal(SKColors.Magenta, marked!.GetPixel(3, 1));
            Assert.Equal(new SKColor(3, 6, 10), marked.GetPixel(2, 2));
        }
    }

    [Fact]
    public void PicturesOfOtherSizesAreRefused()
    {
        using var small = Filled(SKColors.Black, 2);
        using var large = Filled(SKColors.Black, 3);
        Assert.Throws<ToolFailure>(() => PictureDifference.Between(small, large, out _));
    }

    private static SKBitmap Filled(SKColor colour, int side = 4)
    {
        var picture = new SKBitmap(side, side);
        picture.Erase(colour);
        return picture;
    }
}
