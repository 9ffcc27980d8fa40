namespace Holdout.Content;

/// <summary>
/// The meshes that belong to one map: its ground, its chart and the hills around it, up to sixteen megabytes of triangles
/// for the largest. Only the map built last keeps them from one scene to the next; another map's are built again when it is
/// next entered, as they were the first time, so that the city does not hold every battle map's ground after a match.
/// </summary>
public static class MapMeshes
{
    private const string Prefix = "Map/";
    private static readonly Lock Switching = new();
    private static string? kept;

    public static Mesh Of(string map, string part, Action<MeshBuilder> draw)
    {
        lock (Switching)
        {
            if (kept != map)
            {
                Mesh.Forget(key => key.StartsWith(Prefix, StringComparison.Ordinal));
                kept = map;
            }
            return MeshBuilder.Shared($"{Prefix}{map}/{part}", draw);
        }
    }
}
