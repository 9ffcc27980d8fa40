namespace Holdout.Engine;

/// <summary>An object of the scene tree, 3D or UI: a name, a pose, children and components.</summary>
public sealed partial class Node : Perishable
{
    private readonly List<Node> children = [];

    /// <summary>Inside a template's or a scene's builder the node is dormant; anywhere else it enters the world at once.</summary>
    public Node(string name, Node? parent = null)
    {
        Name = name;
        if (parent != null)
            SetParent(parent, keepWorldPose: false);
        else if (!Workshop.Take(this))
            World.Admit([this]);
    }

    public string Name { get; set; }

    public string Tag
    {
        get;
        set
        {
            if (IsLive)
                TagIndex.Remove(this);
            field = value;
            if (IsLive)
                TagIndex.Add(this);
        }
    } = "";

    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public Node Root => Parent?.Root ?? this;

    public IReadOnlyList<Node> Children => children;

    /// <summary>The names from the root down, joined by "/".</summary>
    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among its siblings; a UI node is drawn over those before it. Too large a value means last.</summary>
    public int Order
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings || !siblings.Remove(this))
                return;
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            OwnRect?.DisturbLayout();
        }
    }

    /// <summary>Part of the running world, as opposed to being built or kept only as a model.</summary>
    public bool IsLive { get; private set; }

    internal bool IsKept { get; private set; }

    private List<Node>? Siblings => Parent?.children ?? (IsLive ? World.RootList : null);

    public bool HasTag(string tag) => Tag == tag;

    /// <summary>Makes this node's root, with everything under it, survive scene changes.</summary>
    public void KeepAcrossScenes() => Root.IsKept = true;

    public void MoveToFront() => Order = int.MaxValue;

    /// <summary>Null makes it a root. A dormant node comes to life under a live parent.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsGone)
            return;
        if (parent != null && (parent.IsUnder(this) || parent.IsGone || (IsLive && !parent.IsLive)))
            throw new InvalidOperationException($"\"{Path}\" cannot go under \"{parent.Path}\".");

        var pose = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        IsKept = parent == null && Root.IsKept;
        OwnRect?.DisturbLayout();
        Siblings?.Remove(this);
        Parent = parent;
        Siblings?.Add(this);
        OwnRect?.Disturb();
        isPinned = false;
        MarkStale();
        if (keepWorldPose)
            (Position, Rotation, WorldScale) = pose;

        if (!IsLive && parent is { IsLive: true })
            ComeToLife();
        if (IsLive)
            RefreshActivity([this]);
    }

    /// <summary>True for the node itself too.</summary>
    public bool IsUnder(Node ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    /// <summary>A child by name or a descendant by "a/b/c" path, active or not.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        var cut = path.IndexOf('/');
        var first = cut < 0 ? path : path[..cut];
        foreach (var child in children)
        {
            if (first.SequenceEqual(child.Name) && (cut < 0 ? child : child.Find(path[(cut + 1)..])) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>As <see cref="Find"/>, for a descendant that must be there.</summary>
    public Node At(string path) => Find(path) ?? throw new InvalidOperationException($"\"{Path}\" has no \"{path}\".");

    /// <summary>This node and all below it, parents first. Not for a hot path.</summary>
    public IEnumerable<Node> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    public void SetTreeLayer(int layer)
    {
        Layer = layer;
        foreach (var child in children)
            child.SetTreeLayer(layer);
    }

    /// <summary>
    /// A twin named with " (copy)" added, with the same local pose, under <paramref name="parent"/> or as a root.
    /// <see cref="Copier"/> says what is copied.
    /// </summary>
    public Node Copy(Node? parent = null) => Workshop.Release(Workshop.Build(() => Copier.Copy(this)), parent);

    public override string ToString() => Path;

    internal void ComeToLife()
    {
        IsLive = true;
        TagIndex.Add(this);
        foreach (var child in children)
            child.ComeToLife();
    }
}
