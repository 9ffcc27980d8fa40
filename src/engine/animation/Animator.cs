namespace Holdout.Engine;

/// <summary>
/// Plays a <see cref="StateGraph"/> on the nodes below it, on scaled time, seen or not. A disabled animator freezes; one whose
/// node is deactivated goes back to its beginning and hears nothing until it is active again. Unknown names do nothing.
/// </summary>
public sealed class Animator : Component
{
    private const int AnyLayer = -1;
    private const float SlowestStride = 0.45f;
    private const float FastestStride = 1.9f;

    /// <summary>Below this share of a gait's pace the figure is walking on the spot, as in a preview.</summary>
    private const float Standstill = 0.05f;

    /// <summary>The share of each tick's reading that enters the ground speed; slow motion moves a body only every other tick.</summary>
    private const float SpeedSmoothing = 0.2f;

    public StateGraph Graph = null!;

    private LayerPlayer[] players = [];
    private float[] parameters = [];
    private (Node? Node, Vector4 AtRest)[] targets = [];
    private bool isPoseStale;
    private Vector3 lastPlace;
    private float groundSpeed;

    /// <summary>How fast it plays; 1 is normal.</summary>
    public float Speed { get; set; } = 1;

    private bool Listens => Node.ActiveInTree && Bind();

    /// <summary>Sets a trigger, which stays set until a transition uses it.</summary>
    public void Fire(string trigger) => Set(trigger, true);

    public void Unfire(string trigger) => Set(trigger, false);

    public void Set(string flag, bool value) => Set(flag, value ? 1f : 0f);

    public void Set(string number, float value)
    {
        if (Listens && Graph.Parameters.TryGetValue(number, out var slot))
            parameters[slot] = value;
    }

    public bool Flag(string name) => Number(name) != 0;

    public float Number(string name) => Listens && Graph.Parameters.TryGetValue(name, out var slot) ? parameters[slot] : 0;

    public float Weight(int layer) => Player(layer)?.Weight ?? 0;

    public void SetWeight(int layer, float weight)
    {
        Player(layer)?.Weight = Maths.Unit(weight);
        isPoseStale = true;
    }

    /// <summary>During a cross-fade, the state being entered.</summary>
    public string StateName(int layer = 0) => Player(layer)?.State.Name ?? "";

    public bool IsIn(int layer, string state) => StateName(layer) == state;

    /// <summary>Goes to a state, in the first layer that has it unless one is named. A state already playing plays on.</summary>
    public void Play(string state, int layer = AnyLayer) => Go(state, layer, restart: false);

    /// <summary>As <see cref="Play"/>, but always from the state's beginning.</summary>
    public void Restart(string state, int layer = AnyLayer) => Go(state, layer, restart: true);

    internal override void Animate()
    {
        var seconds = Clock.Delta * Speed;
        if (seconds > 0)
        {
            MeasureGroundSpeed();
            TakeTransitions();
            for (var i = 0; i < players.Length && Node.ActiveInTree; i++)
            {
                isPoseStale |= players[i].IsMoving;
                players[i].Advance(seconds, Stride(players[i].State.Pace));
            }

            // An end event may fire the trigger of the next stroke: that begins now, with no idle tick between.
            TakeTransitions(endedOnly: true);
        }
        if (isPoseStale)
            Pose();
    }

    internal override void NodeDeactivated()
    {
        if (players.Length == 0)
            return;
        Array.Clear(parameters);
        foreach (var player in players)
            player.Reset();
        groundSpeed = 0;
        Pose();
    }

    protected override void Created() => Bind();

    protected override void SwitchedOn() => lastPlace = Node.LocalPosition;

    /// <summary>The copy must not take a pose in mid-motion for its rest.</summary>
    protected internal override void CopiedFrom(Component original, Copier copier)
    {
        var source = (Animator)original;
        for (var i = 0; i < source.targets.Length; i++)
        {
            var kind = source.Graph.Channels[i].Kind;
            if (source.targets[i] is ({ } node, var rest))
                Channel.Write(copier.Twin(node), kind, rest, Channel.Neutral(kind));
        }
    }

    /// <summary>Done on first use, since a neighbour's creation step may come before its own.</summary>
    private bool Bind()
    {
        if (players.Length > 0 || Graph == null)
            return Graph != null;
        players = [.. Graph.Layers.Select(layer => new LayerPlayer(layer, Graph.Channels, Node))];
        parameters = new float[Graph.Parameters.Count];
        targets = Array.ConvertAll(Graph.Channels, channel =>
            Clip.Locate(Node, channel.Path) is { } node ? (node, Channel.Read(node, channel.Kind)) : default((Node?, Vector4)));
        if (Enabled)
            Pose();
        return true;
    }

    private LayerPlayer? Player(int layer) => Listens && (uint)layer < players.Length ? players[layer] : null;

    private void Go(string name, int layer, bool restart)
    {
        for (var i = 0; Listens && i < players.Length; i++)
        {
            if ((layer != AnyLayer && layer != i) || players[i].Layer.Find(name) is not { } state)
                continue;
            if (restart || players[i].State != state)
                players[i].Enter(state, Graph.PlayFade);
            isPoseStale = true;
            return;
        }
    }

    /// <summary>Every layer sees a trigger before any of them uses it up.</summary>
    private void TakeTransitions(bool endedOnly = false)
    {
        var chosen = default(Chosen);
        for (var i = 0; i < players.Length; i++)
            chosen[i] = endedOnly && !players[i].HasJustEnded ? null : players[i].FindTransition(parameters);
        for (var i = 0; i < players.Length && Node.ActiveInTree; i++)
        {
            if (chosen[i] is not { } transition)
                continue;
            foreach (var condition in transition.Conditions)
            {
                if (condition.Kind == Condition.Test.Fired)
                    parameters[condition.Slot] = 0;
            }
            players[i].Enter(transition.Target, transition.Fade);
            players[i].Advance(0, 1);
            isPoseStale = true;
        }
    }

    private void MeasureGroundSpeed()
    {
        var place = Node.LocalPosition;
        groundSpeed += ((place - lastPlace).Plan.Length() / Clock.Delta - groundSpeed) * SpeedSmoothing;
        lastPlace = place;
    }

    private float Stride(float pace) =>
        pace == 0 || groundSpeed < pace * Standstill ? 1 : Math.Clamp(groundSpeed / pace, SlowestStride, FastestStride);

    private void Pose()
    {
        isPoseStale = false;
        var channels = Graph.Channels;
        Span<Vector4> pose = stackalloc Vector4[channels.Length];
        for (var i = 0; i < pose.Length; i++)
            pose[i] = Channel.Neutral(channels[i].Kind);
        foreach (var player in players)
            player.Cover(pose);
        for (var i = 0; i < pose.Length; i++)
        {
            if (targets[i].Node is { } node)
                Channel.Write(node, channels[i].Kind, targets[i].AtRest, pose[i]);
        }
    }

    [System.Runtime.CompilerServices.InlineArray(StateGraph.MostLayers)]
    private struct Chosen
    {
        private Transition? first;
    }
}
