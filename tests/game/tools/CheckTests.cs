/*
 * Builds a template with five deliberate faults and checks that the inspection names each of them.
 * Broken supplies the tree, Inspect receives it through a delegate, and the problems are matched
 * by fragments of their text. Since the counts must agree too, a false alarm fails the test as
 * surely as a missed fault.
 */
using Holdout.Tools;

namespace Holdout.Tests;

public sealed class CheckTests : GameTest
{
    [Fact]
    public void EachKindOfFaultInATemplateIsReported()
    {
        Boot();
        var problems = new CheckCommand().Inspect("broken", () => [new Template(Broken).Build()]).ToList();

        string[] expected = ["no Sprite \"UI/Nothing\"", "Mesh is not set", "tras has an empty entry", "nothing receives Shout", "no text \"NoSuchId\""];
        Assert.Equal(expected.Length, problems.Count);
        Assert.All(expected, part => Assert.Contains(problems, problem => problem.Contains(part)));
    }

    private static Node Broken()
    {
        var root = new Node("Broken");
        root.Add(new Picture { Sprite = Assets.Load<Sprite>("UI/Nothing") });
        root.Add<MeshView>();
        root.Add(new TraManager { tras = [null!] });
        // Both events fall at 0.5, but Shout alone is expected as a fault: the TraManager on the
        // same node has a Close to receive the other.
        root.Add(new Animator { Graph = StateGraph.Of("Idle", new Clip(1, false, [], [new(0.5f, "Shout"), new(0.5f, nameof(TraManager.Close))])) });
        root.Add(new Window { Texts = [new Node("NoSuchId", root).Add<Label>()] });
        return root;
    }

    private sealed class Window : BaseUI;
}
