/*
 * Checks the timing and input rules of the interface components: held presses, dialogs, shared
 * keys, pulses, tweens, fading images and red dots. Each test builds its own nodes, queues input
 * or calls a component, then runs the simulated clock for a set time. Expected moments are in that
 * clock's seconds, so a wait placed just before or after a limit is part of what is tested.
 */
namespace Holdout.Tests;

public sealed class BehaviourTests : GameTest
{
    [Theory]
    [InlineData(0.5f, 0f, "repeat 0.3, click 0.5")]
    [InlineData(1.25f, 0f, "repeat 0.3, repeat 0.6, repeat 0.9, long 1.0, repeat 1.2")]
    [InlineData(0.72f, 0.1f, "repeat 0.3, repeat 0.5, repeat 0.6, repeat 0.7, click 0.7")]
    public void AHeldPressRepeatsAndALongOneSwallowsItsClick(float held, float acceleration, string expected)
    {
        List<string> heard = [];
        void Hear(string what) => heard.Add($"{what} {Clock.Now:0.0}");
        var listener = UIEventListener.Get(Ui.NewScreen("Screen").AddBlock("Pad", Colour.White).Node);
        listener.LongPressAcceleration = acceleration;
        (listener.onClick, listener.onLongPress, listener.onLongPressMoreThanOnce) =
            (_ => Hear("click"), (_, _) => Hear("long"), (_, _) => Hear("repeat"));

        InputQueue.Move(Screen.Centre);
        InputQueue.Button(MouseButton.Left, down: true);
        Seconds(held);
        InputQueue.Button(MouseButton.Left, down: false);
        Seconds(1);

        Assert.Equal(expected, string.Join(", ", heard));
    }

    [Fact]
    public void EscapeClosesOnlyTheTopmostDialogAndAClickOnItsPanelNothing()
    {
        var screen = Ui.NewScreen("Screen");
        Dialog[] dialogs = [screen.AddDialog("Under", "", 800, 600), screen.AddDialog("Over", "", 400, 300)];
        // Opening them in reverse makes "Under" the last one opened. Escape must still close
        // "Over", so the order on the screen decides and not the order of opening.
        foreach (var dialog in dialogs.Reverse())
        {
            dialog.Close.Prepared = dialog.Backdrop.Prepared = () => dialog.Node.Active = false;
            dialog.Node.Active = true;
        }
        // Were this click to fall through to the backdrop, "Over" would close here and Escape
        // would then close "Under", giving two false values.
        Click("Over/Panel");

        InputQueue.Tap(Key.Escape);
        Ticks(2);

        Assert.Equal([true, false], dialogs.Select(dialog => dialog.Node.Active));
    }

    [Fact]
    public void AKeyThatTwoButtonsShareGoesToTheOneThatDoesNotGiveWay()
    {
        var row = Ui.NewScreen("Screen").AddGroup("Row").AsRow(16, Anchor.Centre);
        List<string> pressed = [];
        var next = row.AddButton("Next", "Next").Sized(200, 80).OnKey(Key.Enter);
        var back = row.AddButton("Back", "Back").Sized(200, 80).OnSpareKey(Key.Enter, 0);
        (back.Prepared, next.Prepared) = (() => pressed.Add("back"), () => pressed.Add("next"));
        Ticks(2);

        InputQueue.Tap(Key.Enter);
        Ticks(2);
        // Once the preferred button is hidden, the same key falls to the spare one.
        next.Node.Active = false;
        Ticks(2);
        InputQueue.Tap(Key.Enter);
        Ticks(2);

        Assert.Equal(["next", "back"], pressed);
    }

    [Fact]
    public void AButtonPulsesOnceHoweverOftenItIsPressedMeanwhile()
    {
        var button = new Node("Button") { Scale = new(2) }.Add<Button>();
        button.Node.Add(new BtnScale { ScaleSize = 1.5f, ScaleTimes = 0.1f, RecoveryTimes = 0.2f });
        Ticks();
        button.Press();
        Seconds(0.1f);
        // Growth is relative to the node's own scale: 2 times 1.5 gives 3, reached after
        // ScaleTimes.
        Assert.Equal(3, button.Node.Scale.X);

        // Pressed at the peak, where a second pulse would start from 3. The scale must instead be
        // back at 2 after the 0.2 seconds of recovery.
        button.Press();
        Seconds(0.2f);
        Assert.Equal(2, button.Node.Scale.X);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PlayingBackShowsTheHiddenObjectsASecondLaterIfAsked(bool isOpenObject)
    {
        var (panel, extra) = (new Node("Panel"), new Node("Extra"));
        var rise = panel.Add(new PreparedTween { To = new(0, 50, 0, 0) });
        var animator = panel.Add(new UIAnimator { UIList = [rise], uiGo = [extra], isOpenObject = isOpenObject });
        animator.PlayForward();
        Seconds(0.5f);
        Assert.Equal(50, panel.Position.Y);

        animator.PlayBack();
        // The panel is home again by 0.9 seconds while the extra node is still hidden. At 1.1 the
        // second is over, and isOpenObject decides whether the node shows.
        Seconds(0.9f);
        Assert.Equal((0, false), (panel.Position.Y, extra.Active));
        Seconds(0.2f);
        Assert.Equal(isOpenObject, extra.Active);
    }

    [Fact]
    public void AnAfterImageFadesByTheFrameAndEndsOnTimeButOnlyIfItShowsAMesh()
    {
        var (view, bare) = (new Node("Ghost").Add<MeshView>(), new Node("Bare").Add<FadInout>());
        view.Node.Add(new FadInout { lifeCycle = 0.5f, lifeSpeed = 10 });
        Ticks(2);
        // Two ticks leave 0.9 times 0.9, or 0.81, which is a share lost per tick; a fixed step of
        // 0.1 would leave 0.8.
        Assert.Equal(0.81f, view.Tint.A, 0.001);

        Seconds(2.5f);
        Assert.Equal((false, true), (view.Exists(), bare.Exists()));
    }

    [Fact]
    public void RedDotsFollowTheirCountsAndTheHonourTrack()
    {
        Boot();
        var spots = TipsSpotManager.Instance;
        var (camp, honour) = (new Node("Camp"), new Node("RankHonorTipsSpot"));
        spots.AddTipsSpot([camp, honour]);
        // The count runs 1, 2, 1, 0, so the dot goes out at the last change. Select is lazy, and
        // the comparison draws its items in order, so each change is applied before the state
        // after it is read.
        Assert.Equal([true, true, true, false], new[] { 1, 1, -1, -1 }.Select(change =>
        {
            spots.AddRoleNum(change);
            return camp.Active;
        }));

        // With 2, 3 and 4 already received, a value of 4 leaves the dot off and 5 is the first to
        // light it.
        User.receivedHonor.receivedHonorLevelaward = [2, 3, 4];
        foreach (var (node, shown) in new[] { (4, false), (5, true) })
        {
            User.thisLvExp = node;
            spots.SetRankHonor();
            Assert.Equal(shown, honour.Active);
        }
    }
}
