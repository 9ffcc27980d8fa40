namespace Holdout.Engine;

/// <summary>A recipe for a tree of nodes. Every instance runs the builder again, so share meshes and clips outside it.</summary>
public sealed class Template(Func<Node> builder)
{
    private string? name;

    /// <summary>The name of its root, which may differ from the path that it is registered under.</summary>
    public string Name => name ??= Build().Name;

    /// <summary>A dormant instance: nothing in it is created or found. For pictures and checks.</summary>
    public Node Build()
    {
        var root = Workshop.Build(builder);
        name ??= root.Name;
        return root;
    }

    /// <summary>
    /// A live instance, named like a copy, that keeps its local pose under <paramref name="parent"/>.
    /// Inside another builder it becomes a dormant part of that one's tree, under its plain name.
    /// </summary>
    public Node Make(Node? parent = null) => Release(Build(), parent);

    /// <summary>The instance stands at this world pose before any of its components is created.</summary>
    public Node Make(Vector3 position, Quaternion rotation)
    {
        var root = Build();
        (root.Position, root.Rotation) = (position, rotation);
        return Release(root, null);
    }

    private static Node Release(Node root, Node? parent)
    {
        if (!Workshop.IsBusy)
            root.Name += Copier.Suffix;
        return Workshop.Release(root, parent);
    }
}
