namespace Holdout.Engine;

/// <summary>A state machine over some of a figure's bones. It starts in the first state added.</summary>
public sealed class AnimationLayer
{
    private readonly List<AnimationState> states = [];

    /// <summary>How much it covers the layers before it at the start.</summary>
    public float Weight { get; init; } = 1;

    /// <summary>The path of the bone that it moves, with all below it; empty for the whole figure.</summary>
    public string Mask { get; init; } = "";

    public IReadOnlyList<AnimationState> States => states;

    internal List<Transition> Interruptions { get; } = [];

    /// <summary>Its channels, as places in the graph's list of them.</summary>
    internal int[] Slots { get; private set; } = [];

    /// <param name="pace">The ground speed that a gait was made for: it then plays faster or slower as the figure does.</param>
    public AnimationState Add(string name, Clip? clip, float pace = 0)
    {
        if (Find(name) != null)
            throw new ArgumentException($"The layer already has a state \"{name}\".", nameof(name));
        states.Add(new AnimationState(name, clip) { Pace = pace });
        return states[^1];
    }

    /// <summary>A transition out of every state, tried before the states' own. Only a trigger restarts the target itself.</summary>
    public AnimationLayer FromAny(string state, float fade, params Condition[] when)
    {
        Interruptions.Add(new Transition(state, fade, when));
        return this;
    }

    public AnimationState? Find(string name)
    {
        foreach (var state in states)
        {
            if (state.Name == name)
                return state;
        }
        return null;
    }

    /// <summary>Turns names into places, adding its channels and parameters to the graph's.</summary>
    internal void Link(List<Channel> channels, Dictionary<string, int> parameters)
    {
        var own = states.SelectMany(state => state.Clip?.Tracks ?? []).Select(track => track.Channel).Where(IsMasked).Distinct().ToList();
        channels.AddRange([.. own.Except(channels)]);
        Slots = [.. own.Select(channel => channels.IndexOf(channel))];
        foreach (var state in states)
            state.Tracks = [.. own.Select(channel => state.Clip?.Tracks.FirstOrDefault(track => track.Channel == channel))];

        foreach (var transition in states.SelectMany(state => state.Exits).Concat(Interruptions))
        {
            transition.Target =
                Find(transition.TargetName) ?? throw new InvalidOperationException($"No state \"{transition.TargetName}\".");
            foreach (ref var condition in transition.Conditions.AsSpan())
            {
                parameters.TryAdd(condition.Name, parameters.Count);
                condition = condition with { Slot = parameters[condition.Name] };
            }
        }
    }

    private bool IsMasked(Channel channel) =>
        Mask == "" || channel.Path == Mask || channel.Path.StartsWith(Mask + '/', StringComparison.Ordinal);
}
