namespace Holdout.Tools;

/// <summary>What a player can see at this moment.</summary>
public static class Sight
{
    private const float Faintest = 0.05f;

    /// <summary>The visible nodes of every screen, from the back to the front.</summary>
    public static IEnumerable<Node> OnScreens() => UiScreen.All.SelectMany(screen => Below(screen.Node)).Where(IsVisible);

    public static IEnumerable<string> Texts() => OnScreens()
        .Select(node => node.Get<Label>() is { IsRunning: true, Alpha: > Faintest } label ? label.ShownText : "")
        .Where(text => text != "");

    /// <summary>Visible nodes whose path ends so; failing that, labels that read so. Something in the 3D world need only be active.</summary>
    public static IEnumerable<Node> Named(string name)
    {
        var steps = name.Split('/');
        var named = World.Roots.SelectMany(ActiveTree).Where(node => EndsIn(node, steps) && IsVisible(node)).ToList();
        return named.Count > 0
            ? named
            : OnScreens().Where(node => string.Equals(node.Get<Label>()?.ShownText, name, StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>The part of a node's rectangle that is neither off the screen nor clipped.</summary>
    public static ScreenRect ShownArea(Node node)
    {
        var area = node.Rect.OnScreen.Overlap(Screen.Area);
        for (var above = node.Parent; above != null; above = above.Parent)
        {
            if (above.Get<UiRect>() is { Clips: true } clip)
                area = area.Overlap(clip.OnScreen);
        }
        return area;
    }

    public static string ShortPath(Node node) => node.Parent == null ? PlainName(node) : $"{PlainName(node.Parent)}/{PlainName(node)}";

    private static bool IsVisible(Node node)
    {
        if (node.Get<UiRect>() is not { } rect)
            return node.GetAbove<UiScreen>() == null || node.Children.Any(child => child.Active && IsVisible(child));
        for (var above = node; above != null; above = above.Parent)
        {
            if (above.Get<Fader>() is { IsRunning: true, Alpha: < Faintest })
                return false;
        }

        // A rectangle of no size is a holder, seen through what it holds.
        return rect.Width > 0 && rect.Height > 0 ? !ShownArea(node).IsEmpty : node.Children.Any(child => child.Active && IsVisible(child));
    }

    private static IEnumerable<Node> Below(Node node) =>
        node.Children.Where(child => child.Active && child.Get<UiScreen>() == null).SelectMany(Below).Prepend(node);

    private static IEnumerable<Node> ActiveTree(Node node) => node.Active ? node.Children.SelectMany(ActiveTree).Prepend(node) : [];

    private static bool EndsIn(Node? node, ReadOnlySpan<string> steps) =>
        steps.IsEmpty || (node != null && (node.Name == steps[^1] || PlainName(node) == steps[^1]) && EndsIn(node.Parent, steps[..^1]));

    private static string PlainName(Node node) => node.Name.Replace(Copier.Suffix, "");
}
