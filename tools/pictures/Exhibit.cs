namespace Holdout.Tools;

/// <summary>Puts content into the world for its looks alone: the engine's components run, the game's are never created.</summary>
public static class Exhibit
{
    /// <summary>A scene by name or a template by path.</summary>
    public static Node Show(string name, Vector3 place = default) =>
        Show(Assets.Catalog.Scenes.FirstOrDefault(scene => scene.Name == name)?.Build()
            ?? [Assets.Template(name)?.Build() ?? throw new ToolFailure($"There is no scene or template \"{name}\".")], place);

    /// <summary>Brings dormant trees to life under one new node, which it answers.</summary>
    public static Node Show(Node[] roots, Vector3 place = default)
    {
        var stand = new Node("Exhibit") { Position = place, Active = false };
        foreach (var root in roots)
        {
            root.Active |= roots.Length == 1;
            foreach (var node in root.Tree())
                node.Discard(component => component.GetType().Assembly == typeof(Define).Assembly);
            root.SetParent(stand, keepWorldPose: false);
        }
        stand.Active = true;
        return stand;
    }
}
