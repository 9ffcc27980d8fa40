namespace Holdout.Engine;

/// <summary>The 32 layers that a node can be on. A mask has bit n set for layer n.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Screen = 5;
    public const int All = ~0;

    private static readonly Dictionary<string, int> Named = new() { ["Default"] = Default, ["UI"] = Screen };

    public static void Name(int layer, string name) => Named[name] = layer;

    /// <summary>-1 for an unknown name.</summary>
    public static int Index(string name) => Named.GetValueOrDefault(name, -1);

    public static int Mask(int layer) => layer < 0 ? 0 : 1 << layer;

    public static int Mask(string name) => Mask(Index(name));
}
