using System.Text.Json.Nodes;

namespace Holdout.Tools;

/// <summary>
/// The hub's listeners, counted by what listens: the event, the owner's type and, for a node or a component, where it sits.
/// Those keys survive the city being built anew, so a census taken on one visit can be held against one taken on another.
/// </summary>
public sealed class ListenerCensus
{
    private readonly Dictionary<string, int> counts = [];
    private readonly Dictionary<string, string> liveOwnerTypes = [];

    private ListenerCensus()
    {
    }

    public int Total { get; private set; }

    /// <summary>Listeners whose node or component has been destroyed: they outlived their screen or match.</summary>
    public int OutlivingOwners { get; private set; }

    public static ListenerCensus Take()
    {
        var census = new ListenerCensus();
        foreach (var (name, owner) in EventCenter.Instance.Listeners)
        {
            census.Total++;
            if (owner is Perishable thing && !thing.Exists())
            {
                census.OutlivingOwners++;
                continue;
            }
            var key = $"{name} {owner?.GetType().FullName} {PlaceOf(owner)}";
            census.counts[key] = census.counts.GetValueOrDefault(key) + 1;
            if (owner is Perishable)
                census.liveOwnerTypes[key] = owner.GetType().Name;
        }
        return census;
    }

    /// <summary>
    /// Listeners that have come since <paramref name="earlier"/> without belonging to anything new: more of them on an
    /// owner that was there already, on an owner that was destroyed, or on something that is neither node nor component.
    /// </summary>
    public int GrowthSince(ListenerCensus earlier)
    {
        var growth = Math.Max(0, OutlivingOwners - earlier.OutlivingOwners);
        foreach (var (key, count) in counts)
        {
            if (earlier.counts.TryGetValue(key, out var before))
                growth += Math.Max(0, count - before);
            else if (!liveOwnerTypes.ContainsKey(key))
                growth += count;
        }
        return growth;
    }

    /// <summary>Live nodes and components that listen now and did not then, such as the tiles of a role unlocked meanwhile, by type.</summary>
    public JsonObject NewOwnersSince(ListenerCensus earlier)
    {
        var byType = new SortedDictionary<string, int>(StringComparer.Ordinal);
        foreach (var (key, type) in liveOwnerTypes)
        {
            if (!earlier.counts.ContainsKey(key))
                byType[type] = byType.GetValueOrDefault(type) + counts[key];
        }
        return new JsonObject(byType.Select(pair => KeyValuePair.Create(pair.Key, (JsonNode?)pair.Value)));
    }

    private static string PlaceOf(object? owner) => owner switch
    {
        Component component => component.Node.Path,
        Node node => node.Path,
        _ => "",
    };
}
