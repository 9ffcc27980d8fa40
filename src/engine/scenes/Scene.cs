namespace Holdout.Engine;

public sealed class Scene(int index, string name, Action builder)
{
    public int Index => index;

    public string Name => name;

    /// <summary>Its roots, dormant: nothing in them is created or found.</summary>
    public Node[] Build() => Workshop.BuildRoots(builder);
}
