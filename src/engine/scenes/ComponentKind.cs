/*
 * Reflects over a component class to see which step methods it overrides, and caches the answer
 * per type for its instances to share.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Holdout.Engine;

/// <summary>What a component class asks of the tick, so that one with no steps costs nothing.</summary>
internal sealed class ComponentKind(Type type)
{
    private static readonly ConcurrentDictionary<Type, ComponentKind> Known = [];

    /// <summary>
    /// Takes indexes this by the step's numeric value, so the order must match StepKind.
    /// </summary>
    private readonly bool[] takes =
        [Overrides(type, "FixedStep"), Overrides(type, "Frame"), Overrides(type, "Animate"), Overrides(type, "LateFrame")];

    public bool IsBuiltIn { get; } = type.Assembly == typeof(Component).Assembly;

    public static ComponentKind Of(Type type) => Known.GetOrAdd(type, static type => new(type));

    public bool Takes(StepKind step) => takes[(int)step];

    /// <summary>
    /// Finds the most derived version, so an override inherited from an intermediate class counts
    /// too.
    /// </summary>
    private static bool Overrides(Type type, string step) =>
        type.GetMethod(step, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);
}
