namespace Holdout.Engine;

/// <summary>While a builder runs, new nodes stay dormant: no component is created until the whole is wired.</summary>
internal static class Workshop
{
    [ThreadStatic]
    private static List<Node>? bench;

    public static bool IsBusy => bench != null;

    public static bool Take(Node node)
    {
        bench?.Add(node);
        return bench != null;
    }

    public static Node Build(Func<Node> builder)
    {
        Node built = null!;
        BuildRoots(() => built = builder());
        return built;
    }

    /// <summary>Every node that the builder made and left without a parent.</summary>
    public static Node[] BuildRoots(Action builder)
    {
        var outer = bench;
        bench = [];
        try
        {
            builder();
            return [.. bench.Where(node => node.Parent == null)];
        }
        finally
        {
            bench = outer;
        }
    }

    /// <summary>Hands a finished tree to its parent, to the builder that asked for it, or to the world.</summary>
    public static Node Release(Node root, Node? parent)
    {
        if (parent != null)
            root.SetParent(parent, keepWorldPose: false);
        else if (!Take(root))
            World.Admit([root]);
        return root;
    }
}
