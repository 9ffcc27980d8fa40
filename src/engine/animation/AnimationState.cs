namespace Holdout.Engine;

/// <summary>A clip in a layer, with the ways out of it.</summary>
public sealed class AnimationState
{
    internal AnimationState(string name, Clip? clip) => (Name, Clip) = (name, clip);

    public string Name { get; }

    /// <summary>Null holds the rest pose.</summary>
    public Clip? Clip { get; }

    /// <summary>The ground speed at which the clip's feet stand still, or 0. Such a state plays as fast as its node really moves.</summary>
    internal float Pace { get; init; }

    internal List<Transition> Exits { get; } = [];

    /// <summary>One for each of the layer's channels; null where the clip leaves that at rest.</summary>
    internal Track?[] Tracks { get; set; } = [];

    /// <summary>Cross-fades to another state of the layer when all the conditions hold. The first that fits wins.</summary>
    public AnimationState To(string state, float fade, params Condition[] when)
    {
        Exits.Add(new Transition(state, fade, when));
        return this;
    }

    /// <summary>Goes on to another state when the clip has ended.</summary>
    public AnimationState Then(string state, float fade = 0.15f) => To(state, fade, Condition.Ended);
}

internal sealed class Transition(string targetName, float fade, Condition[] conditions)
{
    public string TargetName => targetName;

    public float Fade => fade;

    public Condition[] Conditions { get; } = [.. conditions];

    public AnimationState Target { get; set; } = null!;

    public bool NeedsTrigger { get; } = conditions.Any(condition => condition.Kind == Condition.Test.Fired);
}
