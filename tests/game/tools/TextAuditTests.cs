/*
 * Puts labels on a screen and checks which of them TextAudit counts as undefined, lacking glyphs,
 * overflowing or foreign to the chosen language. Text makes a label in a box of a given size, and
 * a tick lays it out before the audit measures it. The counts add up over calls to Inspect, but a
 * label counts once per screen name.
 */
using Holdout.Tools;

namespace Holdout.Tests;

public sealed class TextAuditTests : WorldTest
{
    private readonly Node screen = new Node("Menu").Add<UiScreen>().Node;

    [Fact]
    public void OnlyWhatAPlayerCannotReadIsCountedAndEachLabelOncePerScreen()
    {
        Text("Fine", "Play", new(300, 80));
        Text("Unknown", Language.UndefinedText, new(400, 80));
        Text("Boxes", "Play \U000F0001", new(400, 80));
        // This caption and the next are the two expected overflows, one far too long for its box
        // and the other a narrower miss.
        Text("Squeezed", "A caption far too long for its little box", new(120, 40));
        Text("Cramped", "Four words of text", new(135, 40));
        // An inactive label cannot be seen, so of the two undefined texts one is counted.
        Text("Hidden", Language.UndefinedText, new(400, 80)).Active = false;
        Ticks();
        var audit = new TextAudit();

        audit.Inspect("menu");
        audit.Inspect("menu");

        Assert.Equal((1, 1, 2), (audit.Undefined, audit.MissingGlyphs, audit.Overflowing));
        Assert.Contains(audit.Problems, line => line!.ToString().Contains("U+F0001"));
        // Under a new screen name the same label counts again, which takes Undefined from 1 to 2.
        audit.Inspect("menu again");
        Assert.Equal(2, audit.Undefined);
    }

    [Theory]
    [InlineData("画质：中", "en", true)]
    [InlineData("Picture: 中", "ko", true)]
    [InlineData("화질", "zh-Hans", true)]
    [InlineData("화질", "en", true)]
    [InlineData("画质：中", "zh-Hans", false)]
    [InlineData("畫質", "zh-Hant", false)]
    [InlineData("화질: 중간", "ko", false)]
    [InlineData("Picture: Medium 1/3 ★", "en", false)]
    [InlineData("Then we walk. Who are you?", "ko", true)]
    [InlineData("The Railyard", "zh-Hans", true)]
    [InlineData("<color=#FFB020>철로</color>", "ko", false)]
    [InlineData("HP 100 MP5", "zh-Hant", false)]
    [InlineData("退出 Holdout？", "zh-Hans", false)]
    public void AScriptOrWordsThatTheLanguageDoesNotUseAreForeignButNotOnAVerbatimLabel(string text, string language, bool foreign)
    {
        // The table's own words in a language, such as the game's name, are that language's.
        Assets.Catalog = GameContent.Catalog;
        DataCenter.Instance.Init();
        // With markup on, the colour tag around the Korean text is not itself read as foreign
        // Latin words.
        Text("Caption", text, new(900, 80)).Need<Label>().Markup = true;
        // These English words would be foreign in Korean or Chinese, yet Verbatim exempts them.
        // The expected count therefore stays at 0 or 1, decided by the caption alone.
        Text("Typed", "Rook the Brave", new(900, 80)).Add<Verbatim>();
        Ticks();
        var audit = new TextAudit(language);

        audit.Inspect("menu");

        Assert.Equal(foreign ? 1 : 0, audit.Foreign);
    }

    private Node Text(string name, string text, Vector2 size)
    {
        var node = new Node(name, screen).Add(new Label { Text = text, Size = 28 }).Node;
        node.Rect.Size = size;
        return node;
    }
}
