using Holdout.Desktop;

namespace Holdout.Tests;

public sealed class DesktopTests
{
    [Theory]
    [InlineData(24)]
    [InlineData(60)]
    [InlineData(144)]
    public void TheGameRunsAtTheSameSpeedOnAnyDisplay(int framesPerSecond)
    {
        var pacer = new TickPacer();
        var ticks = Enumerable.Range(0, 10 * framesPerSecond).Sum(_ => pacer.TicksAfter(1.0 / framesPerSecond));
        Assert.Equal(600, ticks + pacer.Share, 0.01);
    }

    [Fact]
    public void AStallIsNotMadeUpFor()
    {
        var pacer = new TickPacer();
        Assert.InRange(pacer.TicksAfter(5), 1, 6);
        Assert.Equal(0, pacer.TicksAfter(0));
    }

    [Theory]
    [InlineData(null, "zh_TW.UTF-8", "zh-TW")]
    [InlineData("ko_KR", "en_GB", "ko-KR")]
    [InlineData("", "C.UTF-8", "en")]
    [InlineData(null, null, null)]
    public void TheLanguageComesFromTheLocale(string? all, string? lang, string? expected) =>
        Assert.Equal(expected, DesktopDevice.LanguageOfLocale(name => name switch { "LC_ALL" => all, "LANG" => lang, _ => null }));

    [Fact]
    public void TheDataFolderMustBeOneThatCanBeMade()
    {
        using var scratch = new ScratchFolder();
        File.WriteAllText(scratch["file"], "");
        Assert.All(new[] { "", "  ", scratch["file"], Path.Combine(scratch["file"], "below") }, folder => Assert.NotNull(Program.UnusableFolder(folder)));
        Assert.Null(Program.UnusableFolder(scratch["new/deeper"]));
        Assert.True(Directory.Exists(scratch["new/deeper"]));
    }

    [Theory]
    [InlineData("Aé0")]
    [InlineData("坚堅홀")]
    public void EveryScriptHasAFont(string letters) => Assert.All(letters, letter =>
    {
        using var font = Fonts.System.FontFor(letter, Face.Title, 20);
        Assert.True(font.ContainsGlyph(letter));
        Assert.InRange(Fonts.System.Advance(letter, Face.Title), 0.3f, 1.1f);
    });
}
