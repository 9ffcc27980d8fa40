/*
 * Lays out labels, pictures and buttons on an empty screen and judges them by the quads in the
 * draw list. The list is rebuilt whenever a test asks for it, so changes made just before are
 * included. Quad corners give place and size, the code point gives the letter, and colour and clip
 * show what was inherited from ancestors.
 */
namespace Holdout.Tests;

public sealed class DrawingTests : ScreenTest
{
    private static UiQuad[] Quads => UiDrawList.Build().ToArray();

    [Theory]
    [InlineData("one two three", "one|two|three")]
    [InlineData("a b\nc", "ab|c")]
    [InlineData("unbreakable", "unbrea|kable")]
    [InlineData("一二三，四", "一二|三，四")]
    [InlineData("<b>a</b><i>", "a<i>")]
    public void TextBreaksWhereItsScriptAllows(string text, string lines)
    {
        Box(Root, 0, 0, 60, 500).Add(new Label { Text = text, Size = 20, Wraps = true });

        // Letters of one line share the height of corner A, so grouping by it recovers the lines.
        Assert.Equal(lines, string.Join('|',
            Quads.GroupBy(quad => quad.A.Y, quad => (char)quad.CodePoint).Select(line => string.Concat(line))));
    }

    [Fact]
    public void TextShrinksToFitAndOwnsUpWhenItCannot()
    {
        var label = Box(Root, 0, 0, 100, 40).Add(new Label { Text = new('x', 15), Size = 20 });
        Assert.False(label.Overflows);
        // Fifteen letters need 150 at size 20; fitting them into 100 gives 20 * 100 / 150, about
        // 13.3.
        Assert.InRange(Quads[0].D.Y - Quads[0].A.Y, 12, 13.4);

        // Twenty-one letters would need a size of about 9.5, which is smaller than the label will
        // go.
        label.Text = new('x', 21);
        Assert.True(label.Overflows);
    }

    [Fact]
    public void TagsAndStandInsColourAndSizeTheirLettersAndTypingShowsNoHalfTag()
    {
        const string Text = "x<color=#FF0000><size=60>y</size></color>A";
        var label = Box(Root, 0, 0, 500, 100)
            .Add(new Label { Size = 20, StandIns = new Dictionary<char, (char, Colour)> { ['A'] = ('0', Colour.Green) } });
        HashSet<string> seen = [];
        // The text is noted after each tick, and the set drops the repeats from ticks that reveal
        // nothing new.
        for (var typing = label.TweenTyping(Text, 0.5f); typing.IsRunning; seen.Add(label.ShownText))
            Ticks();

        Assert.Equal(["", "x", "xy", "xy0"], seen);
        Assert.Equal(
            [('x', 20, Colour.White), ('y', 60, Colour.Red), ('0', 20, Colour.Green)],
            Quads.Select(quad => ((char)quad.CodePoint, (int)MathF.Round(quad.D.Y - quad.A.Y), quad.Top)));
    }

    [Theory]
    [InlineData(FillWay.Rightwards, 25, 50)]
    [InlineData(FillWay.Downwards, 50, 75)]
    [InlineData(FillWay.Clockwise, 75, 50)]
    [InlineData(FillWay.Anticlockwise, 25, 50)]
    public void HalfAFillCoversTheRightHalfOfThePicture(FillWay way, float x, float y)
    {
        Box(Root, 0, 0, 100, 100).Add(new Picture { Sprite = Sprite.FromSvg(32, 32, "", border: 8), Fill = 0.5f, FillWay = way });

        // A bordered sprite may be drawn as several quads, so the bounds of all corners are
        // measured: half of 100 by 100 is 5000.
        var corners = Quads.SelectMany(quad => new[] { quad.A, quad.B, quad.C, quad.D }).ToList();
        var covered = ScreenRect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        Assert.True(Vector2.Distance(new(x, y), covered.Centre) < 0.01f, $"{covered}");
        Assert.Equal(5000, covered.Width * covered.Height, 0.1);
    }

    [Fact]
    public void FadeAndClipReachDescendantsAndATickAndItsDrawListAllocateNothing()
    {
        var group = Box(Root, 0, 0, 100, 100).Add(new Fader { Alpha = 0.5f }).Node;
        group.Rect.Clips = true;
        var button = Block(group, 50, 50, 100, 100).Add<Button>();
        Block(group, 900, 0, 10, 10);
        Block(group, 0, 0, 10, 10).Active = false;
        // Only the button's picture is left: one block lies outside the clip, one is inactive, and
        // the group itself draws nothing.
        var quad = Assert.Single(Quads);
        Assert.Equal((0.5f, new ScreenRect(0, 0, 100, 100)), (quad.Top.A, quad.Clip));

        Box(button.Node, 0, 0, 50, 50).Add(new Label { Text = "<b>Go</b>", Outline = 2 });
        Move(60, 60);
        // One build before counting gets first-time allocations out of the way.
        UiDrawList.Build();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++)
        {
            button.Node.Position += Vector3.UnitX;
            World.Tick();
            UiDrawList.Build();
        }
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
