namespace Holdout.Tests;

public sealed class StartUpTests : GameTest
{
    [Theory]
    [InlineData(SampleProfile.New)]
    [InlineData(SampleProfile.City)]
    [InlineData(SampleProfile.Veteran)]
    public void AStartGoesThroughTheLogoToAnEntryScreenThatLetsThePlayerIn(SampleProfile profile)
    {
        Boot(profile);
        Until(() => World.First<UIFCM>() is { Btn_EnterGame.Usable: true }, seconds: 8);
        Assert.Equal(profile != SampleProfile.New, User.isCompleteTutorial);
    }
}
