/*
 * Drives a small menu through the text commands of Driver and checks what it clicks, reports and
 * refuses. The constructor puts one button, with a caption as its child, on a screen and ticks
 * once so that the layout exists before a test begins. Commands that cannot be carried out must
 * end in a ToolFailure.
 */
using Holdout.Tools;

namespace Holdout.Tests;

public sealed class DriverTests : WorldTest
{
    private readonly Driver driver = new();
    private readonly Node screen = new Node("Menu").Add<UiScreen>().Node;
    private int clicks;

    public DriverTests()
    {
        var button = Block("Start", new(300, 100));
        button.Add<Button>().Clicked.Add(() => clicks++);
        new Node("Caption", button).Add(new Label { Text = "Play now" }).Rect.Size = new(280, 80);
        Ticks();
    }

    [Theory]
    [InlineData("Start")]
    [InlineData("Menu/Start")]
    [InlineData("play now")]
    public void AButtonIsClickedByNamePathOrTextUnlessItIsCovered(string name)
    {
        driver.Play($"click {name}");
        Assert.Equal("""{"scene":null,"texts":["Play now"],"buttons":["Menu/Start"]}""", driver.State().ToJsonString());

        // The veil is added later and fills the screen, so it lies over the button. The second
        // click must throw before it reaches the handler, which is why clicks stays at 1.
        Block("Veil", Screen.Size);
        Assert.Contains("covered by \"Menu/Veil\"", Assert.Throws<ToolFailure>(() => driver.Play($"click {name}")).Message);
        Assert.Empty(driver.Clickables());
        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData("until Start 2")]
    [InlineData("click Start")]
    [InlineData("key Hyper")]
    [InlineData("wait soon")]
    [InlineData("dance")]
    [InlineData("light 2")]
    public void WhatCannotBeDoneFails(string line)
    {
        // Moved 5000 units aside, the button still exists but is out of reach, so waiting for it
        // and clicking it fail as well as the malformed lines.
        screen.At("Start").Rect.Offset = new(5000, 0);
        Assert.Throws<ToolFailure>(() => driver.Play(line));
    }

    private Node Block(string name, Vector2 size)
    {
        var block = new Node(name, screen).Add(new Picture { Solid = true });
        block.Rect.Size = size;
        return block.Node;
    }
}
