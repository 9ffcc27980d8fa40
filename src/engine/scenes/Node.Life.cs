namespace Holdout.Engine;

public sealed partial class Node
{
    // Activations nest (a component's step activates something else), so each one borrows a list.
    private static readonly Stack<List<Component>> SpareLists = [];

    private bool isDying;

    /// <summary>The node's own flag. See <see cref="ActiveInTree"/>.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            OwnRect?.DisturbLayout();
            if (IsLive)
                RefreshActivity([this]);
        }
    } = true;

    /// <summary>Live, and active like all its ancestors. Only such nodes get steps, contacts and drawing.</summary>
    public bool ActiveInTree { get; private set; }

    /// <summary>All flags change before any component hears of it, and the engine's components hear before the game's.</summary>
    internal static void RefreshActivity(ReadOnlySpan<Node> trees)
    {
        var affected = SpareLists.TryPop(out var spare) ? spare : [];
        foreach (var tree in trees)
            tree.SpreadActivity(affected);
        foreach (var component in affected)
        {
            if (component.Traits.IsBuiltIn)
                component.Settle();
        }
        foreach (var component in affected)
        {
            if (!component.Traits.IsBuiltIn)
                component.Settle();
        }
        affected.Clear();
        SpareLists.Push(affected);
    }

    /// <summary>Every destruction step runs while all these trees still exist, so that one may use another.</summary>
    internal static void DestroyNow(ReadOnlySpan<Node> trees)
    {
        List<Component> dying = [];
        foreach (var tree in trees)
        {
            tree.isDying = true;
            tree.Gather(dying, inactiveToo: true);
        }
        RefreshActivity(trees);
        foreach (var component in dying)
            component.RunDestruction();
        foreach (var tree in trees)
        {
            tree.OwnRect?.DisturbLayout();
            tree.Siblings?.Remove(tree);
            tree.MarkGone();
        }
        TagIndex.Sweep();
    }

    private void SpreadActivity(List<Component> affected)
    {
        var active = Active && IsLive && !isDying && (Parent?.ActiveInTree ?? true);
        if (active == ActiveInTree)
            return;
        ActiveInTree = active;
        foreach (var component in components)
        {
            if (!active)
            {
                component.EndAllRoutines();
                component.NodeDeactivated();
            }
            affected.Add(component);
        }
        foreach (var child in children)
            child.SpreadActivity(affected);
    }

    private void MarkGone()
    {
        (IsGone, IsLive) = (true, false);
        TagIndex.NoteLoss(this);
        foreach (var component in components)
            component.IsGone = true;
        foreach (var child in children)
            child.MarkGone();
    }
}
