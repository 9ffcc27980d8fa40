/*
 * Plays mouse, wheel and keyboard input to widgets and checks which of them react and in what
 * order. Most tests write what their listeners hear into one shared list, so its order proves the
 * order of events across widgets. Input goes through the queue and takes effect when a tick runs,
 * which the helpers of the base class see to.
 */
namespace Holdout.Tests;

public sealed class PointerTests : ScreenTest
{
    /// <summary>
    /// xUnit makes a new instance for each test, so this starts empty.
    /// </summary>
    private readonly List<string> heard = [];

    [Fact]
    public void TheTopmostWidgetTakesThePointerAndTheEventClimbsToEveryReceiverOfTheNearestNode()
    {
        Block(Root, 0, 0, 300, 300).Add(new Ear("under", heard));
        var top = Block(Root, 0, 0, 100, 100);
        top.Add(new Ear("a", heard));
        top.Add(new Ear("b", heard));
        top.Add(new Ear("off", heard) { Enabled = false });
        // This child is hit first but has no receiver, so the events climb to its parent and stop
        // there, short of the block underneath.
        Block(top, 0, 0, 50, 50);

        Click(10, 10);

        Assert.Equal(["a enter", "b enter", "a down", "b down", "a up", "b up", "a click", "b click"], heard);
    }

    [Fact]
    public void OrderClippingAndFadersDecideWhatIsHit()
    {
        var front = new Node("Front").Add(new UiScreen { Order = 1 }).Node;
        var (low, window) = (Block(Root, 0, 0, 500, 500), Box(front, 0, 0, 100, 100));
        var high = Block(window, 0, 0, 500, 500);
        window.Rect.Clips = true;
        // The window cuts its child off at 100, so at 150 the pointer falls through to the lower
        // screen.
        Assert.Equal((high, low), (Pointer.HitAt(new(50)), Pointer.HitAt(new(150))));

        var nested = Block(low, 0, 0, 60, 60).Add(new UiScreen { Order = 2 }).Node;
        // The nested screen's own order of 2 beats the front screen's 1, although its parent lies
        // on the lower screen.
        Assert.Equal(nested, Pointer.HitAt(new(50)));
        window.Add(new Fader { TakesPointer = false });
        // The point lies outside the nested 60 by 60 block, and the fader now takes the whole
        // window out of the running.
        Assert.Equal(low, Pointer.HitAt(new(80)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AReleaseElsewhereOrALossOfFocusEndsThePressWithoutAClick(bool focusLost)
    {
        Block(Root, 0, 0, 100, 100).Add(new Ear("a", heard));
        Move(50, 50);
        Hold();
        if (focusLost)
            Then(InputQueue.FocusLost);
        Move(500, 50);
        Hold(false);

        // Losing focus already ends the press, so the later release must not add a second "a up".
        Assert.Equal(["a down", "a up"], heard.Where(news => news is not ("a enter" or "a exit")));
    }

    [Fact]
    public void AButtonIsSelectedAndRunsItsListenersAsTheyStoodEvenIfOneFails()
    {
        var button = Block(Root, 0, 0, 100, 100).Add<Button>();
        button.Clicked.Add(() =>
        {
            heard.Add(Pointer.Selected == button.Node ? "selected" : "not selected");
            // Clearing the list, hiding the button and throwing must not keep the second listener
            // from this click.
            button.Clicked.Clear();
            button.Node.Active = false;
            throw new InvalidOperationException("broken listener");
        });
        button.Clicked.Add(() => heard.Add("second"));

        button.Usable = false;
        Click(50, 50);
        Assert.Empty(heard);
        (button.Usable, Clock.Scale) = (true, 0);
        Click(50, 50);

        Assert.Equal(["selected", "second"], heard);
        ExpectError("broken listener");
    }

    [Fact]
    public void TogglesOfAGroupFlipBeforeTheirClickAndCodeIsNoClick()
    {
        var group = Root.Add<ToggleSet>();
        var (a, b) = (Block(Root, 0, 0, 100, 100).Add(new Toggle { Group = group }),
            Block(Root, 100, 0, 100, 100).Add(new Toggle { Group = group }));
        a.Changed.Add(on => heard.Add($"a {on}"));
        a.Clicked.Add(() => heard.Add("a clicked"));
        b.Clicked.Add(() => heard.Add($"b clicked {b.IsOn}"));

        // Set from code, the toggle reports a change but no click.
        a.IsOn = true;
        Click(150, 50);
        // Clicking the toggle that is already on leaves it on, yet still counts as a click.
        Click(150, 50);

        Assert.Equal(["a True", "a False", "b clicked True", "b clicked True"], heard);
    }

    [Fact]
    public void AListScrollsByDragAndWheelWithinItsEndsAndADragIsNoClick()
    {
        var view = Box(Root, 0, 0, 200, 200);
        // The content's top edge, -800 + 1000, meets the view's at 200, so travel starts at 0 and
        // can reach 1000 - 200 = 800.
        var content = Block(view, 0, -800, 200, 1000);
        content.Add<Button>().Clicked.Add(() => heard.Add("click"));
        var list = view.Add(new ScrollView { Content = content.Rect });

        Move(50, 20);
        Hold();
        Move(50, 25);
        // Five units are too few to count as a drag.
        Assert.Equal(0, list.Travel);
        Move(50, 120);
        // Once the drag counts, travel is measured from the press, including those first five
        // units: 120 - 20.
        Assert.Equal(100, list.Travel);
        Hold(false);
        Assert.Empty(heard);

        foreach (var (notches, end) in new[] { (-50, 800), (50, 0) })
        {
            InputQueue.Wheel(notches);
            Seconds(1);
            Assert.Equal(end, list.Travel, 0.01);
        }
    }

    [Fact]
    public void AStickReportsItsReleaseBeforeItReturnsAndReadsZeroWhileClosed()
    {
        var stick = Block(Root, 0, 0, 200, 200).Add<Stick>();
        stick.Moved.Add(() => heard.Add($"moved {stick.Axes.X}"));
        stick.Released.Add(() => heard.Add($"released {stick.Axes.X}"));
        Move(150, 100);
        Hold();
        Move(900, 100);
        Hold(false);
        // The centre is at 100, so 150 reads 0.5 and 900 is capped at 1. The release is told while
        // the axes still hold that 1.
        Assert.Equal(["moved 0.5", "moved 1", "released 1"], heard);

        Action<bool>[] gates = [open => stick.Visible = open, open => stick.Activated = open, open => stick.Enabled = open];
        foreach (var gate in gates)
        {
            stick.Push(Vector2.UnitY);
            // This also proves that the gate of the round before has opened again.
            Assert.Equal(Vector2.UnitY, stick.Axes);
            gate(false);
            stick.Push(Vector2.UnitX);
            Assert.Equal(default, stick.Axes);
            gate(true);
        }
    }

    [Fact]
    public void ATextBoxEditsAtItsCaretOnlyWhileItHasTheKeyboardAndNeverSplitsALetter()
    {
        var node = Block(Root, 0, 0, 300, 60);
        var box = node.Add(new TextBox { Label = Box(node, 0, 0, 300, 60).Add<Label>(), MaxLength = 5 });
        Then(() => InputQueue.Type("lost"));
        Click(10, 10);
        // The line break is dropped, which leaves "a😀c".
        InputQueue.Type("a\n😀c");
        InputQueue.Tap(Key.Left);
        // With the caret before "c", this removes both halves of the surrogate pair.
        InputQueue.Tap(Key.Backspace);
        // "a<bc" leaves one char of the five, and the emoji needs two, so it is refused whole.
        InputQueue.Type("<b😀");
        Ticks();
        Click(900, 900);
        Then(() => InputQueue.Type("x"));

        Assert.Equal("a<bc", box.Text);
    }

    /// <summary>
    /// Writes each pointer event under its own name into the list it is given, so several ears can
    /// share one record.
    /// </summary>
    private sealed class Ear(string name, List<string> heard) : Component, IClickReceiver, IPressReceiver, IHoverReceiver
    {
        public void Clicked(PointerEvent pointer) => heard.Add($"{name} click");

        public void Pressed(PointerEvent pointer) => heard.Add($"{name} down");

        public void Released(PointerEvent pointer) => heard.Add($"{name} up");

        public void Entered(PointerEvent pointer) => heard.Add($"{name} enter");

        public void Left(PointerEvent pointer) => heard.Add($"{name} exit");
    }
}
