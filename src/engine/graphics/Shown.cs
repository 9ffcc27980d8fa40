namespace Holdout.Engine;

/// <summary>A component that the renderer reads. Those of each kind that are switched on are listed in <see cref="All"/>.</summary>
public abstract class Shown<T> : Component
    where T : Shown<T>
{
    private static readonly List<T> Listed = [];

    private int place = -1;

    static Shown() => Statics.OnReset(Listed.Clear);

    /// <summary>In no particular order.</summary>
    public static IReadOnlyList<T> All => Listed;

    /// <summary>The tick in which it was last switched on.</summary>
    public int ShownAt { get; private set; }

    public bool IsShown => place >= 0 && place < Listed.Count && Listed[place] == this;

    protected override void SwitchedOn()
    {
        ShownAt = Clock.Ticks;
        place = Listed.Count;
        Listed.Add((T)this);
    }

    protected override void SwitchedOff()
    {
        if (!IsShown)
            return;
        var last = Listed[^1];
        Listed[place] = last;
        last.place = place;
        Listed.RemoveAt(Listed.Count - 1);
        place = -1;
    }
}
