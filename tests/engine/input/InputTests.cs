/*
 * Queues raw input and checks the state that Keyboard and Mouse show after the next world tick.
 */
namespace Holdout.Tests;

public sealed class InputTests : WorldTest
{
    [Fact]
    public void ATapShorterThanATickIsSeenForExactlyOneTick()
    {
        InputQueue.Tap(Key.R);
        InputQueue.Click(new(5, 6), MouseButton.Right);
        Ticks();
        // Both edges show in one tick although the key is already up, so a test of IsDown alone
        // would miss the tap.
        Assert.Equal((true, true, false), (Keyboard.WentDown(Key.R), Keyboard.WentUp(Key.R), Keyboard.IsDown(Key.R)));
        Assert.Equal((true, new Vector2(5, 6)), (Mouse.WentDown(MouseButton.Right), Mouse.Position));

        Ticks();
        Assert.False(Keyboard.WentDown(Key.R) || Keyboard.WentUp(Key.R) || Mouse.WentDown(MouseButton.Right));
    }

    [Fact]
    public void ARepeatIsNoNewPressAndLosingFocusLetsGoOfEverything()
    {
        InputQueue.Key(Key.Alt, down: true);
        InputQueue.Button(MouseButton.Left, down: true);
        Ticks();
        // A second press without a release between is how a held key repeats.
        InputQueue.Key(Key.Alt, down: true);
        Ticks();
        Assert.Equal((true, false), (Keyboard.IsDown(Key.Alt), Keyboard.WentDown(Key.Alt)));

        // No release is queued, so losing focus must itself produce the WentUp edges.
        InputQueue.FocusLost();
        Ticks();
        Assert.True(Keyboard.WentUp(Key.Alt) && Mouse.WentUp(MouseButton.Left));
        Assert.False(Keyboard.IsDown(Key.Alt) || Mouse.IsDown(MouseButton.Left));
    }
}
