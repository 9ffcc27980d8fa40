/*
 * Tests the parts of the desktop program that need no game world: turning frame times into ticks,
 * reading the language from the locale, judging a data folder, wrapping text for a system message
 * box and finding a font for each script. Each test calls its helper directly, and only the folder
 * test touches the disk through a scratch folder.
 */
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
        // Ten seconds must give 600 ticks at each rate. A frame is worth 2.5 ticks at 24 frames
        // per second and about 0.42 at 144, so Share, the part not yet handed out, belongs to the
        // sum.
        var ticks = Enumerable.Range(0, 10 * framesPerSecond).Sum(_ => pacer.TicksAfter(1.0 / framesPerSecond));
        Assert.Equal(600, ticks + pacer.Share, 0.01);
    }

    [Fact]
    public void AStallIsNotMadeUpFor()
    {
        var pacer = new TickPacer();
        // Five seconds would be 300 ticks; at most 6 are given. The zero afterwards shows that the
        // rest is dropped, not saved for later frames.
        Assert.InRange(pacer.TicksAfter(5), 1, 6);
        Assert.Equal(0, pacer.TicksAfter(0));
    }

    /// <summary>
    /// LC_ALL goes before LANG unless it is empty. The encoding after the dot is cut off, C counts
    /// as English, and null means that neither variable is set.
    /// </summary>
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
        // UnusableFolder returns a reason, or null after making the folder with its missing
        // parents. Blank names, a file and a path below a file are refused.
        Assert.All(new[] { "", "  ", scratch["file"], Path.Combine(scratch["file"], "below") }, folder => Assert.NotNull(Program.UnusableFolder(folder)));
        Assert.Null(Program.UnusableFolder(scratch["new/deeper"]));
        Assert.True(Directory.Exists(scratch["new/deeper"]));

        File.CreateSymbolicLink(scratch["loop"], scratch["loop"]);
        Assert.Contains("cannot be followed", Program.UnusableFolder(Path.Combine(scratch["loop"], "below")));
        Assert.Contains("cannot be followed", Program.UnusableFolder(scratch["loop"]));
    }

    [Theory]
    [InlineData("This save comes from a newer version of Holdout.\n\nPlaying it here could lose what only that version knows. The game can "
        + "play on a copy and keep the save as it is under another name.")]
    [InlineData("此存档来自更新版本的 Holdout。\n\n在这里游玩可能会丢失只有那个版本才认得的内容。游戏可以在副本上进行，并把原存档以另一个名字原样保留。")]
    [InlineData("여기서 플레이하면 그 버전만 아는 내용을 잃을 수 있습니다. 사본으로 플레이하고 원래 저장 파일은 다른 이름으로 그대로 보관할 수 있습니다.")]
    public void ABoxOfTheSystemGetsLinesThatFitTheScreen(string text)
    {
        var lines = BoxText.Wrap(text).Split('\n');
        Assert.All(lines, line => Assert.InRange(BoxText.WidthOf(line), 0, BoxText.Columns));
        // Wrapping may only trade spaces for line breaks, so both are removed before comparing.
        // The last assertion makes sure the sample was long enough to be wrapped.
        Assert.Equal(text.Replace("\n", "").Replace(" ", ""), string.Concat(lines).Replace(" ", ""));
        Assert.DoesNotContain(lines, line => line.StartsWith('，') || line.StartsWith('。'));
        Assert.True(lines.Length > text.Split('\n').Length);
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
