/*
 * Checks anchors, offsets and automatic layouts by reading rectangles straight after a change,
 * mostly without a tick between. Y grows upwards, so the first child of a column has the highest
 * Y. Expected numbers follow from parent size, gaps and padding, so changing one box in a test
 * shifts the others.
 */
namespace Holdout.Tests;

public sealed class LayoutTests : ScreenTest
{
    [Fact]
    public void AnchorsFollowTheParentAtOnceEvenWhenHidden()
    {
        var parent = Box(Root, 100, 200, 400, 300);
        parent.Active = false;
        var (stretched, corner) = (new Node("Stretched", parent).Rect, new Node("Corner", parent).Rect);
        stretched.Stretch(new Margins(10, 20, 30, 40));
        corner.AnchorAt(Anchor.TopRight);
        (corner.Size, corner.Offset) = (new(50, 50), new(-5, -5));
        // Margins run left, top, right, bottom: the width is 400 - 10 - 30 and the bottom edge 200
        // + 40.
        Assert.Equal(new(110, 240, 360, 240), stretched.OnScreen);

        parent.Rect.Size = new(600, 100);

        Assert.Equal(new(110, 240, 560, 40), stretched.OnScreen);
        // The parent's top right corner is now (700, 300), and the offset takes 5 off each.
        Assert.Equal(new(695, 295, 0), corner.Node.Position);
    }

    [Fact]
    public void AWrittenPositionHoldsAndReparentingKeepsEitherThePlaceOrTheOffset()
    {
        var (first, second) = (Box(Root, 0, 0, 200, 200), Box(Root, 1000, 500, 400, 400));
        var child = new Node("Child", first);
        child.Rect.AnchorAt(Anchor.Top);
        child.Position = new(110, 190, 3);
        // The top anchor of the first box is (100, 200), so the offset is what remains of the
        // written position.
        Assert.Equal(new(10, -10), child.Rect.Offset);

        child.SetParent(second, keepWorldPose: false);
        // The offset is kept, so the child moves to the second box's top middle, (1200, 900), plus
        // (10, -10).
        Assert.Equal(new(1210, 890, 3), child.Position);
        child.SetParent(first);
        Assert.Equal(new(1210, 890, 3), child.Position);
    }

    [Fact]
    public void AColumnFitsItsActiveChildrenAndOwnsTheirPlaces()
    {
        var column = Box(Root, 0, 0, 200, 0).Add(new LineLayout { Vertical = true, Gap = 10, Padding = 5, FillsAcross = true }).Node;
        column.Rect.FitsHeight = true;
        var (a, b) = (Box(column, 0, 0, 1, 30), Box(column, 0, 0, 1, 50));
        var c = b.Copy(column);
        // Heights 30 + 50 + 50, two gaps of 10 and padding of 5 at both ends.
        Assert.Equal(160, column.Rect.Height);

        b.Active = false;
        // The layout must override this written position.
        c.LocalPosition = default;
        Assert.Equal((new(5, 65, 190, 30), new(5, 5, 190, 50)), (a.Rect.OnScreen, c.Rect.OnScreen));
        c.Order = 0;
        // First in order means on top: 100 - 5 - 50.
        Assert.Equal(45, c.Position.Y);
        a.Destroy();
        Ticks();
        Assert.Equal(60, column.Rect.Height);
    }

    [Fact]
    public void ARowSharesOutItsSpareRoomOrTakesWhatIsMissingFromAShrinker()
    {
        var row = Box(Root, 0, 0, 500, 40).Add(new LineLayout { Gap = 10 }).Node;
        var label = Box(row, 0, 0, 0, 40).Add(new Label { Text = "abcd", Size = 20 });
        (label.Rect.FitsWidth, label.Rect.Shrinks) = (true, true);
        var rest = Box(row, 0, 0, 100, 40).Rect;
        rest.Grow = 1;
        // The label takes 40 and the gap 10, which leaves 450.
        Assert.Equal(new(50, 0, 450, 40), rest.OnScreen);

        (rest.Grow, label.Text) = (0, new('x', 60));
        // The text now wants 600, but the label gives way to the fixed 100 and the gap, keeping
        // 390.
        Assert.Equal((390, 400), (label.Rect.Width, rest.OnScreen.X));
    }

    [Fact]
    public void TilesFillRowsAndAChangeDeepInsideReachesFittedAncestors()
    {
        var column = Box(Root, 0, 0, 330, 0).Add(new LineLayout { Vertical = true, FillsAcross = true }).Node;
        var tiles = Box(column, 0, 0, 0, 0).Add(new TileLayout { Cell = new(100, 50), Gap = new(10) }).Node;
        column.Rect.FitsHeight = tiles.Rect.FitsHeight = true;
        Assert.Equal(0, column.Rect.Height);

        var cells = Enumerable.Range(0, 4).Select(_ => Box(tiles, 0, 0, 1, 1).Rect).ToList();

        // Three cells and two gaps take 320 of 330, so the fourth starts a second row: 50 + 10 +
        // 50.
        Assert.Equal(110, column.Rect.Height);
        Assert.Equal((new(220, 60, 100, 50), new(0, 0, 100, 50)), (cells[2].OnScreen, cells[3].OnScreen));
    }
}
