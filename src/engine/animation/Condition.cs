namespace Holdout.Engine;

/// <summary>One test of a transition. A bare name stands for <see cref="Fired"/>.</summary>
public readonly record struct Condition
{
    internal enum Test
    {
        Ended,
        Fired,
        Above,
        Below,
    }

    private Condition(Test kind, string name, float threshold = 0.5f) => (Kind, Name, Threshold) = (kind, name, threshold);

    /// <summary>The clip has played to its end; a looping one, at least once.</summary>
    public static Condition Ended => new(Test.Ended, "");

    internal Test Kind { get; }

    internal string Name { get; }

    internal float Threshold { get; }

    /// <summary>Where the graph keeps the parameter.</summary>
    internal int Slot { get; init; }

    public static implicit operator Condition(string trigger) => Fired(trigger);

    /// <summary>The trigger is set; taking the transition uses it up.</summary>
    public static Condition Fired(string trigger) => new(Test.Fired, trigger);

    public static Condition On(string flag) => new(Test.Above, flag);

    public static Condition Off(string flag) => new(Test.Below, flag);

    public static Condition Above(string number, float threshold) => new(Test.Above, number, threshold);

    public static Condition Below(string number, float threshold) => new(Test.Below, number, threshold);

    internal bool Holds(float[] parameters, bool ended) => Kind switch
    {
        Test.Ended => ended,
        Test.Below => parameters[Slot] < Threshold,
        _ => parameters[Slot] > Threshold,
    };
}
