namespace Holdout.Engine;

/// <summary>Every scene and resource of a game. Paths ignore case and treat "\" as "/"; each kind has paths of its own.</summary>
public sealed class Catalog
{
    private readonly Dictionary<(Type Kind, string Path), Lazy<object>> resources = new(new KeyComparer());
    private readonly List<Scene> scenes = [];

    /// <summary>Something asked for a resource of this kind and path, and there is none.</summary>
    public event Action<Type, string>? Missed;

    public IReadOnlyList<Scene> Scenes => scenes;

    /// <summary>The resource is made when it is first loaded, and kept.</summary>
    public void Add<T>(string path, Func<T> make) where T : class
    {
        if (!resources.TryAdd((typeof(T), path), new Lazy<object>(make)))
            throw new InvalidOperationException($"Two resources of kind {typeof(T).Name} are registered as \"{path}\".");
    }

    public void Template(string path, Func<Node> builder) => Add(path, () => new Template(builder));

    /// <summary>The scene's roots are the nodes that the builder leaves without a parent.</summary>
    public void Scene(int index, string name, Action builder)
    {
        if (scenes.Exists(scene => scene.Index == index || scene.Name == name))
            throw new InvalidOperationException($"Scene {index} \"{name}\" clashes with one already registered.");
        scenes.Add(new Scene(index, name, builder));
    }

    /// <summary>Null when there is none.</summary>
    public T? Load<T>(string path) where T : class
    {
        if (resources.TryGetValue((typeof(T), path), out var resource))
            return (T)resource.Value;
        Missed?.Invoke(typeof(T), path);
        return null;
    }

    public IEnumerable<string> Paths<T>() => resources.Keys.Where(key => key.Kind == typeof(T)).Select(key => key.Path);

    private sealed class KeyComparer : IEqualityComparer<(Type Kind, string Path)>
    {
        public bool Equals((Type Kind, string Path) a, (Type Kind, string Path) b)
        {
            if (a.Kind != b.Kind || a.Path.Length != b.Path.Length)
                return false;
            for (var i = 0; i < a.Path.Length; i++)
            {
                if (Fold(a.Path[i]) != Fold(b.Path[i]))
                    return false;
            }
            return true;
        }

        public int GetHashCode((Type Kind, string Path) key)
        {
            var hash = key.Kind.GetHashCode();
            foreach (var letter in key.Path)
                hash = hash * 31 + Fold(letter);
            return hash;
        }

        private static char Fold(char letter) => letter == '\\' ? '/' : char.ToLowerInvariant(letter);
    }
}
