using System.Collections.Concurrent;

namespace Holdout.Engine;

/// <summary>A model that is only built when something first draws it, so a run without a window pays nothing for it.</summary>
public sealed class Mesh(Func<MeshData> build)
{
    private static readonly ConcurrentDictionary<string, Mesh> ByKey = new();

    private readonly Lazy<MeshData> data = new(build);

    /// <summary>A builder must not touch nodes or shared dice, or drawing would change the game.</summary>
    public MeshData Data => data.Value;

    /// <summary>The one mesh of that key. A template's builder runs for every instance, so templates use this.</summary>
    public static Mesh Shared(string key, Func<MeshData> build) => ByKey.GetOrAdd(key, static (_, make) => new Mesh(make), build);

    /// <summary>
    /// Lets go of the shared meshes whose keys <paramref name="forgotten"/> picks. What still shows one keeps it; the next
    /// <see cref="Shared"/> of its key builds it anew.
    /// </summary>
    public static void Forget(Func<string, bool> forgotten)
    {
        foreach (var key in ByKey.Keys)
        {
            if (forgotten(key))
                ByKey.TryRemove(key, out _);
        }
    }
}
