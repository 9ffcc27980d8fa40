/*
 * Checks that WindowPlace.Keep saves the window's state and that Kept returns it with the last
 * ordinary window size.
 */
using Holdout.Desktop;

namespace Holdout.Tests;

public sealed class WindowPlaceTests : WorldTest
{
    private readonly ScratchFolder folder = new();

    public override void Dispose()
    {
        folder.Dispose();
        base.Dispose();
    }

    [Fact]
    public void TheWindowReopensAtTheSizeLastChosenNotAtAWholeScreenOrAMinimisedOne()
    {
        Preferences.Open(folder.Path);
        Assert.Null(WindowPlace.Kept);

        new WindowPlace(1000, 600, FullScreen: false, Minimised: false).Keep();
        new WindowPlace(1920, 1080, FullScreen: true, Minimised: false).Keep();
        Preferences.Open(folder.Path);
        // Full screen is remembered, but its 1920 by 1080 must not replace 1000 by 600.
        Assert.Equal(new WindowPlace(1000, 600, true, false), WindowPlace.Kept);

        new WindowPlace(0, 0, FullScreen: false, Minimised: true).Keep();
        // Minimising keeps the old size, ignoring the zeros, and is not itself restored.
        Assert.Equal(new WindowPlace(1000, 600, false, false), WindowPlace.Kept);
    }
}
