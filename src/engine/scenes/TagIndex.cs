namespace Holdout.Engine;

/// <summary>The live nodes of each tag, in the order in which they got it.</summary>
internal static class TagIndex
{
    private static readonly Dictionary<string, List<Node>> Tagged = [];
    private static readonly HashSet<string> WithLosses = [];

    public static List<Node>? Of(string tag) => Tagged.GetValueOrDefault(tag);

    public static void Add(Node node)
    {
        if (node.Tag.Length == 0)
            return;
        if (!Tagged.TryGetValue(node.Tag, out var nodes))
            Tagged[node.Tag] = nodes = [];
        nodes.Add(node);
    }

    public static void Remove(Node node) => Of(node.Tag)?.Remove(node);

    public static void NoteLoss(Node node) => WithLosses.Add(node.Tag);

    /// <summary>Drops destroyed nodes in one pass a tag: a map has thousands of walls.</summary>
    public static void Sweep()
    {
        foreach (var tag in WithLosses)
            Of(tag)?.RemoveAll(static node => node.IsGone);
        WithLosses.Clear();
    }
}
