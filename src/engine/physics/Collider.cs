namespace Holdout.Engine;

/// <summary>A volume that follows its node: a solid that stops bodies and rays, or a trigger that reports what it meets.</summary>
public abstract class Collider : Component
{
    private readonly Action noteChange;

    protected Collider() => noteChange = () => Physics.NoteChange(this);

    /// <summary>In the node's own space.</summary>
    public Vector3 Centre { get; set => Change(ref field, value); }

    public bool IsTrigger { get; set => ChangeRole(ref field, value); }

    /// <summary>A trigger that meets character bodies alone, and that no query finds. It costs little however large it is.</summary>
    public bool BodiesOnly { get; set => ChangeRole(ref field, value); }

    /// <summary>
    /// A trigger that meets other triggers alone. While it stands still it leaves each meeting to the other trigger, so
    /// that a great many of them cost nothing until one moves.
    /// </summary>
    public bool TriggersOnly { get; set => ChangeRole(ref field, value); }

    /// <summary>Where it is now, in world space.</summary>
    public Shape Shape => IsListed && !IsChanged ? Placed : Measure();

    /// <summary>The shape under which it is filed in the grid.</summary>
    internal Shape Placed;

    /// <summary>Where a trigger was when its contacts were last worked out; null before its first step.</summary>
    internal Shape? SweepStart;

    internal CellRange Cells;
    internal int LastSearch;
    internal bool IsListed;
    internal bool IsChanged;

    /// <summary>It has been switched on, moved or reshaped since its contacts were last worked out.</summary>
    internal bool IsStirred;

    /// <summary>Rises whenever it is switched off, to tell a reused object from the one that was hit.</summary>
    internal int Life;

    internal HashSet<Collider> Touching => field ??= [];

    /// <summary>Says that the last move was a jump, so that a trigger meets nothing on the way.</summary>
    public void Teleported() => SweepStart = null;

    protected abstract Shape Measure();

    internal void Place() => Placed = Measure();

    protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        Physics.NoteChange(this);
    }

    protected override void SwitchedOn()
    {
        Node.Moved += noteChange;
        Physics.Add(this);
    }

    protected override void SwitchedOff()
    {
        Node.Moved -= noteChange;
        Physics.Remove(this);
    }

    private void ChangeRole(ref bool setting, bool value)
    {
        var relist = IsListed && setting != value;
        if (relist)
            Physics.Remove(this);
        setting = value;
        if (relist)
            Physics.Add(this);
    }
}
