using System.Collections.Concurrent;
using System.Reflection;

namespace Holdout.Engine;

/// <summary>
/// A call that a clip makes, by name, on every component of the animator's node that has such a method. The argument is
/// nothing, or one int, float or string. With no taker it does nothing: a figure is animated before its rules are added.
/// </summary>
public sealed record ClipEvent(float Time, string Method, object? Argument = null)
{
    private const BindingFlags OwnMethods =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<(Type Owner, string Method, Type? Argument), MethodInvoker?> Known = [];

    /// <summary>It is called even when its state is left before its time: for events that undo what earlier ones began.</summary>
    public bool EvenIfCut { get; init; }

    /// <summary>Whether a component of this class takes the call.</summary>
    public bool Reaches(Type component) => Invoker(component) != null;

    internal void Send(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            var component = node.Components[i];
            try
            {
                if (Invoker(component.GetType()) is { } invoker)
                    _ = Argument == null ? invoker.Invoke(component) : invoker.Invoke(component, Argument);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }

    private MethodInvoker? Invoker(Type owner) => Known.GetOrAdd((owner, Method, Argument?.GetType()), static key =>
    {
        Type[] parameters = key.Argument == null ? [] : [key.Argument];
        for (var type = key.Owner; type != null && type != typeof(Component); type = type.BaseType)
        {
            if (type.GetMethod(key.Method, OwnMethods, parameters) is { } method)
                return MethodInvoker.Create(method);
        }
        return null;
    });
}
