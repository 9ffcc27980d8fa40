namespace Holdout.Engine;

/// <summary>
/// A behaviour on a <see cref="Engine.Node"/>. Its public fields are what a template wires and what a copy takes along.
/// A step that throws is logged and the tick goes on.
/// </summary>
public abstract partial class Component : Perishable
{
    private static readonly Action<Component> CallCreated = component => component.Created();
    private static readonly Action<Component> CallSwitchedOn = component => component.SwitchedOn();
    private static readonly Action<Component> CallSwitchedOff = component => component.SwitchedOff();

    private bool isCreated;
    private bool isStarted;
    private bool isEnding;

    protected Component() => Traits = ComponentKind.Of(GetType());

    public Node Node { get; private set; } = null!;

    /// <summary>A disabled component is still created, but not started, and gets no steps.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (isCreated)
                Settle();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in the tree.</summary>
    public bool IsRunning { get; private set; }

    internal ComponentKind Traits { get; }

    /// <summary>Where it stands in each of the world's step lists.</summary>
    internal StepSlots Slots;

    public bool HasTag(string tag) => Node.HasTag(tag);

    public override string ToString() => $"{GetType().Name} on \"{Node?.Path}\"";

    internal void AttachTo(Node node) => Node = Node == null ? node : throw new InvalidOperationException($"{this} already has a node.");

    /// <summary>As soon as it has a node, dormant or not: for what must work before creation, such as layout.</summary>
    internal virtual void Attached() { }

    /// <summary>Brings the component in line with its own flag and its node's.</summary>
    internal void Settle()
    {
        if (!isCreated && Node.ActiveInTree && !isEnding)
        {
            isCreated = true;
            Call(CallCreated);
        }

        var run = Enabled && Node.ActiveInTree && !isEnding;
        if (run == IsRunning)
            return;
        IsRunning = run;
        if (!run)
            Steps.Leave(this);
        else if (isStarted)
            Steps.Join(this);
        else
            Steps.AwaitStart(this);
        Call(run ? CallSwitchedOn : CallSwitchedOff);
    }

    internal void RunStart()
    {
        if (isStarted || !IsRunning)
            return;
        isStarted = true;
        Steps.Join(this);
        Call(static component => component.Started());
    }

    internal void RunDestruction()
    {
        if (isEnding)
            return;
        isEnding = true;
        Settle();
        EndAllRoutines();
        Call(static component => component.Destroyed());
    }

    internal void RunStep(StepKind step)
    {
        if (step == StepKind.Fixed)
            FixedStep();
        else if (step == StepKind.Frame)
            Frame();
        else if (step == StepKind.Animation)
            Animate();
        else
            LateFrame();
    }

    internal void RunQuitting() => Call(static component => component.Quitting());

    internal void RunFocusChanged(bool focused) => Call(component => component.FocusChanged(focused));

    /// <summary>The animators' step, after routines and tweens.</summary>
    internal virtual void Animate() { }

    /// <summary>Its node is no longer active in the tree. Unlike <see cref="SwitchedOff"/>, a disabled component hears it too.</summary>
    internal virtual void NodeDeactivated() { }

    /// <summary>Once, when its node is first active, after the template's fields are filled.</summary>
    protected virtual void Created() { }

    /// <summary>Whenever it becomes enabled and active.</summary>
    protected virtual void SwitchedOn() { }

    protected virtual void SwitchedOff() { }

    /// <summary>Once, later than creation and before its first fixed step or frame.</summary>
    protected virtual void Started() { }

    protected virtual void FixedStep() { }

    protected virtual void Frame() { }

    /// <summary>After routines, tweens and animation: the place for whatever follows something else.</summary>
    protected virtual void LateFrame() { }

    /// <summary>Also on scene unload, on quit, and for a component that was never created.</summary>
    protected virtual void Destroyed() { }

    /// <summary>Just before everything is destroyed at the end of the game.</summary>
    protected virtual void Quitting() { }

    protected virtual void FocusChanged(bool focused) { }

    /// <summary>On a fresh copy, before its creation: for state that <see cref="Copier"/> cannot see.</summary>
    protected internal virtual void CopiedFrom(Component original, Copier copier) { }

    private void Call(Action<Component> step)
    {
        try
        {
            step(this);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
