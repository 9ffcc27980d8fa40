/*
 * Keeps the current state, clip time and cross-fade of one layer for one animator, and turns them
 * into channel values. On each tick the animator asks for a transition, enters its target if there
 * is one, then advances the clock, which sends the clip's events; covering the pose only reads the
 * result. Event handlers may call back and change the state in the middle of an advance or an
 * entry, so the order of steps in both matters.
 */
namespace Holdout.Engine;

/// <summary>Where one animator stands in one layer.</summary>
internal sealed class LayerPlayer(AnimationLayer layer, Channel[] channels, Node node)
{
    private const float Slack = (float)Clock.Slack;

    /// <summary>The pose in which the last state was left; a cross-fade starts from it, so an interrupted fade never jumps.</summary>
    private readonly Vector4[] leftPose = new Vector4[layer.Slots.Length];

    private float time;
    private int nextEvent;
    private float fadeSeconds;
    private float fadeLeft;

    // Counts entries, so that a handler which changes the state ends the run of events that called it.
    private int visit;

    public AnimationLayer Layer => layer;

    public AnimationState State { get; private set; } = layer.States[0];

    public float Weight { get; set; } = layer.Weight;

    public bool HasEnded { get; private set; }

    /// <summary>The last advance reached the end of the clip for the first time.</summary>
    public bool HasJustEnded { get; private set; }

    /// <summary>
    /// The animator reads this before it advances, so the tick that finishes a clip or a fade is
    /// still posed.
    /// </summary>
    public bool IsMoving => fadeLeft > 0 || (State.Clip is { } clip && (clip.Loops || !HasEnded));

    /// <summary>
    /// Goes round the entry step, so events marked to run even if cut are not sent.
    /// </summary>
    public void Reset()
    {
        Weight = layer.Weight;
        Begin(layer.States[0], 0);
    }

    public void Enter(AnimationState state, float fade)
    {
        if (fade > 0)
        {
            // Each slot is sampled, old fade included, before it is overwritten, so the array can
            // be both source and target.
            for (var i = 0; i < leftPose.Length; i++)
                leftPose[i] = Sample(i, Progress, LeftShare);
        }

        // Taken before the new state begins, which resets both. The owed events go out afterwards,
        // so a state that their handlers enter is not overwritten.
        var (events, first) = (State.Clip?.Events, nextEvent);
        Begin(state, fade);
        // With no event sent yet in this pass of the clip, there is nothing to undo.
        for (var i = first; first > 0 && i < events?.Count; i++)
        {
            if (events[i].EvenIfCut)
                events[i].Send(node);
        }
    }

    public Transition? FindTransition(float[] parameters) => First(layer.Interruptions, parameters) ?? First(State.Exits, parameters);

    /// <param name="rate">Speeds up the clip but not the fade.</param>
    public void Advance(float seconds, float rate)
    {
        fadeLeft = MathF.Max(0, fadeLeft - seconds);
        HasJustEnded = false;
        if (State.Clip is not { } clip)
        {
            HasEnded = true;
            return;
        }

        time += seconds * rate;
        // A 1 s loop at 0.9 that advances 0.3 sends its events up to the end, wraps to 0.2 and
        // sends those up to there. The slack can wrap slightly early, hence the floor at 0.
        for (var ownVisit = visit; ; (time, nextEvent) = (MathF.Max(0, time - clip.Seconds), 0))
        {
            while (nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= time + Slack)
            {
                clip.Events[nextEvent++].Send(node);
                // The time and event index now belong to another visit, while the local clip is
                // still the old one.
                if (visit != ownVisit)
                    return;
            }
            if (time + Slack < clip.Seconds)
                return;
            HasJustEnded |= !HasEnded;
            HasEnded = true;
            if (!clip.Loops)
            {
                time = clip.Seconds;
                return;
            }
        }
    }

    /// <summary>Lays this layer over the pose of those below it.</summary>
    public void Cover(Span<Vector4> pose)
    {
        if (Weight <= 0)
            return;
        var (slots, progress, leftShare) = (layer.Slots, Progress, LeftShare);
        for (var i = 0; i < slots.Length; i++)
        {
            var value = Sample(i, progress, leftShare);
            pose[slots[i]] = Weight >= 1 ? value : Channel.Mix(channels[slots[i]].Kind, pose[slots[i]], value, Weight);
        }
    }

    private float Progress => State.Clip is { } clip ? Maths.Unit(time / clip.Seconds) : 0;

    private float LeftShare => fadeLeft > 0 ? Maths.Smooth(fadeLeft / fadeSeconds) : 0;

    private Vector4 Sample(int index, float progress, float leftShare)
    {
        // A channel without a track gives its rest value, which still covers the layers below.
        var value = State.Tracks[index]?.At(progress) ?? Channel.Neutral(KindOf(index));
        return leftShare > 0 ? Channel.Mix(KindOf(index), value, leftPose[index], leftShare) : value;
    }

    private TrackKind KindOf(int index) => channels[layer.Slots[index]].Kind;

    private void Begin(AnimationState state, float fade)
    {
        (State, time, nextEvent, HasEnded, HasJustEnded) = (state, 0, 0, false, false);
        (fadeSeconds, fadeLeft) = (fade, fade);
        visit++;
    }

    private Transition? First(List<Transition> transitions, float[] parameters)
    {
        foreach (var transition in transitions)
        {
            // Without a trigger to use up, a condition that stays true would restart the current
            // state on every tick.
            var holds = transition.Target != State || transition.NeedsTrigger;
            for (var i = 0; holds && i < transition.Conditions.Length; i++)
                holds = transition.Conditions[i].Holds(parameters, HasEnded);
            if (holds)
                return transition;
        }
        return null;
    }
}
