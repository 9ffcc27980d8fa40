/*
 * Shows levels of two kinds with the user data set to null, and checks that scenery appears
 * without any BaseUI, so Exhibit must not depend on a profile.
 */
using Holdout.Tools;

namespace Holdout.Tests;

public sealed class ExhibitTests : WorldTest
{
    [Theory]
    [InlineData("Quarantine")]
    [InlineData("001_03")]
    public void AnyLevelIsShownForItsLooksWithNoProfileAndNoRules(string scene)
    {
        Assets.Catalog = GameContent.Catalog;
        DataCenter.Instance.Init();
        DataCenter.Instance.m_UserArgs = null!;

        var shown = Exhibit.Show(scene);
        Ticks();

        Assert.NotEmpty(shown.Children);
        Assert.Empty(shown.AllBelow<BaseUI>());
    }
}
