namespace Holdout.Game;

/// <summary>The idle instances of one template. An instance that is out belongs to the scene and gives itself back.</summary>
public sealed class PoolSub(Template m_prefabs)
{
    private readonly List<Node> m_Objects = [];

    /// <summary>Hands out an instance, at the position of <paramref name="pos"/> or else where it was given back.</summary>
    public Node OnSpawn(object? args, Node? pos = null)
    {
        var instance = TakeIdle() ?? MakeNew();
        var reusable = instance.Need<IReusable>();
        if (pos.Exists())
            instance.Position = pos.Position;
        reusable.BeforeOnSpawn(args);
        instance.Active = true;
        reusable.OnSpawn();
        return instance;
    }

    public void OnUnSpawn(Node go)
    {
        if (!m_Objects.Contains(go))
            m_Objects.Add(go);
        go.Need<IReusable>().OnUnSpawn();
        go.Active = false;
    }

    public void RemoveAll()
    {
        for (var i = m_Objects.Count - 1; i >= 0; i--)
            m_Objects[i].Destroy();
        m_Objects.Clear();
    }

    private Node? TakeIdle()
    {
        // An idle effect may still hang under a fighter, and is destroyed with it.
        m_Objects.RemoveAll(static instance => !instance.Exists());
        var index = m_Objects.FindIndex(static instance => !instance.Active);
        if (index < 0)
            return null;
        var idle = m_Objects[index];
        m_Objects.RemoveAt(index);
        return idle;
    }

    private Node MakeNew()
    {
        var instance = m_prefabs.Make();
        instance.Need<IReusable>().InitPool(null);
        return instance;
    }
}
