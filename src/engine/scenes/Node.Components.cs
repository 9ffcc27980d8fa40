namespace Holdout.Engine;

public sealed partial class Node
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>On an active node the component is created before this returns, with its fields as they were passed.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        component.Attached();
        components.Add(component);
        component.Settle();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>The first component of that class, base class or interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>As <see cref="Get"/>, for a component that must be there.</summary>
    public T Need<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{Path}\" has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>Searches this node and then its ancestors.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>Searches this node and then its descendants, depth first.</summary>
    public T? GetBelow<T>(bool inactiveToo = false) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found == null && i < children.Count; i++)
        {
            if (inactiveToo || children[i].Active)
                found = children[i].GetBelow<T>(inactiveToo);
        }
        return found;
    }

    /// <summary>Every match on this node and its descendants, depth first.</summary>
    public List<T> AllBelow<T>(bool inactiveToo = false) where T : class
    {
        List<T> found = [];
        Gather(found, inactiveToo);
        return found;
    }

    /// <summary>Takes components off a dormant node, so that they are never created.</summary>
    public void Discard(Predicate<Component> unwanted) =>
        _ = IsLive ? throw new InvalidOperationException($"\"{Path}\" is live; destroy its components.") : components.RemoveAll(unwanted);

    internal void Gather<T>(List<T> found, bool inactiveToo) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in children)
        {
            if (inactiveToo || child.Active)
                child.Gather(found, inactiveToo);
        }
    }

    internal void Forget(Component component) => components.Remove(component);
}
