namespace Holdout.Game;

/// <summary>The object pools of the current fight, by name. Leaving the fight forgets them all.</summary>
public sealed class PoolBase : Singleton<PoolBase>
{
    private readonly Dictionary<string, PoolSub> m_Pools = [];

    /// <summary>Registers a pool under <paramref name="name"/>, or the template's own name. A known name keeps its pool.</summary>
    public void RegisterNewPool(string path, string? name = null)
    {
        if (Assets.Template(path) is not { } template)
        {
            Log.Error($"No template to pool at {path}");
            return;
        }
        m_Pools.TryAdd(name ?? template.Name, new PoolSub(template));
    }

    public bool HasPool(string name) => m_Pools.ContainsKey(name);

    public PoolSub? GetPool(string name)
    {
        if (!m_Pools.TryGetValue(name, out var pool))
            Log.Error($"---GetPool---{name} is null~");
        return pool;
    }

    /// <summary>Gives an object back. With no pool of that name it stays as it is.</summary>
    public void OnUnSpawn(string name, Node go) => m_Pools.GetValueOrDefault(name)?.OnUnSpawn(go);

    public void RemoveAll()
    {
        foreach (var pool in m_Pools.Values)
            pool.RemoveAll();
        m_Pools.Clear();
    }
}
