namespace Holdout.Engine;

/// <summary>
/// Everything that a kind of figure can do: finished layers, the lowest first. Make it once and share it between animators.
/// Its parameters are the names that its conditions mention.
/// </summary>
public sealed class StateGraph
{
    internal const int MostLayers = 8;

    public StateGraph(params AnimationLayer[] layers)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(layers.Length, MostLayers);
        List<Channel> channels = [];
        foreach (var layer in layers)
            layer.Link(channels, Parameters);
        (Layers, Channels) = (layers, [.. channels]);
    }

    public IReadOnlyList<AnimationLayer> Layers { get; }

    /// <summary>Seconds of cross-fade when a state is played by name.</summary>
    public float PlayFade { get; init; }

    internal Channel[] Channels { get; }

    internal Dictionary<string, int> Parameters { get; } = [];

    /// <summary>A graph that does nothing but play one clip from the start.</summary>
    public static StateGraph Of(string state, Clip clip)
    {
        var layer = new AnimationLayer();
        layer.Add(state, clip);
        return new StateGraph(layer);
    }

    /// <summary>Whether any transition listens to this trigger, flag or number.</summary>
    public bool Knows(string parameter) => Parameters.ContainsKey(parameter);
}
