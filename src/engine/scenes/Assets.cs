namespace Holdout.Engine;

/// <summary>Loads resources by path from the running game's catalog. A missing one answers null.</summary>
public static class Assets
{
    static Assets() => Statics.OnReset(() => Catalog = new());

    public static Catalog Catalog { get; set; } = new();

    public static T? Load<T>(string path) where T : class => Catalog.Load<T>(path);

    public static Template? Template(string path) => Catalog.Load<Template>(path);

    /// <summary>A live instance of a template that must be there.</summary>
    public static Node Make(string path, Node? parent = null) =>
        (Template(path) ?? throw new InvalidOperationException($"There is no template \"{path}\".")).Make(parent);
}
