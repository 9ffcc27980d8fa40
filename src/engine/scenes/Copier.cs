using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Holdout.Engine;

/// <summary>
/// Copies a tree. It takes each component's public fields and, for the engine's own components, their publicly settable
/// properties. Arrays, lists and <see cref="ICopied"/> records are copied in depth; a reference or a delegate that points
/// into the tree is re-pointed at the copy; anything else is shared. Events and private state start afresh.
/// </summary>
public sealed class Copier
{
    public const string Suffix = " (copy)";

    private const BindingFlags Public = BindingFlags.Instance | BindingFlags.Public;

    private static readonly ConcurrentDictionary<Type, (FieldInfo[], PropertyInfo[])> Members = [];

    private readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Twin)> pairs = [];

    private Copier() { }

    /// <summary>What stands for this value in the copy.</summary>
    public T Twin<T>(T value) => (T)TwinOf(value)!;

    internal static Node Copy(Node original)
    {
        var copier = new Copier();
        var copy = copier.CopyTree(original, null);
        foreach (var (from, to) in copier.pairs)
        {
            copier.CopyMembers(from, to);
            to.Enabled = from.Enabled;
            to.CopiedFrom(from, copier);
        }
        copy.Name += Suffix;
        return copy;
    }

    private static (FieldInfo[], PropertyInfo[]) FindMembers(Type type) =>
    (
        type.GetFields(Public),
        [.. type.GetProperties(Public).Where(IsCopied)]
    );

    private static bool IsCopied(PropertyInfo property) =>
        property.DeclaringType!.Assembly == typeof(Copier).Assembly
        && property.GetSetMethod() != null
        && !property.IsDefined(typeof(NotCopiedAttribute));

    private Node CopyTree(Node original, Node? parent)
    {
        var copy = new Node(original.Name, parent)
        {
            Tag = original.Tag,
            Layer = original.Layer,
            Active = original.Active,
            LocalPosition = original.LocalPosition,
            LocalRotation = original.LocalRotation,
            Scale = original.Scale,
        };
        twins[original] = copy;
        foreach (var component in original.Components)
        {
            var twin = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
            twins[component] = twin;
            pairs.Add((component, twin));
        }
        foreach (var child in original.Children)
            CopyTree(child, copy);
        return copy;
    }

    private void CopyMembers(object from, object to)
    {
        var (fields, properties) = Members.GetOrAdd(from.GetType(), FindMembers);
        foreach (var field in fields)
            field.SetValue(to, TwinOf(field.GetValue(from)));
        foreach (var property in properties)
            property.SetValue(to, TwinOf(property.GetValue(from)));
    }

    private object? TwinOf(object? value) => value switch
    {
        null or string or ValueType => value,
        _ when twins.TryGetValue(value, out var twin) => twin,
        Delegate binding => Delegate.Combine([.. binding.GetInvocationList().Select(Rebind)]),
        Array { Rank: 1 } array => CopyArray(array),
        IList list when list.GetType().IsGenericType && list.GetType().GetGenericTypeDefinition() == typeof(List<>) => CopyList(list),
        ICopied record => CopyRecord(record),
        _ => value,
    };

    private Delegate Rebind(Delegate binding) => binding.Target != null && twins.TryGetValue(binding.Target, out var target)
        ? Delegate.CreateDelegate(binding.GetType(), target, binding.Method)
        : binding;

    private Array CopyArray(Array original)
    {
        var copy = (Array)original.Clone();
        if (original is object?[] references)
        {
            for (var i = 0; i < references.Length; i++)
                copy.SetValue(TwinOf(references[i]), i);
        }
        return copy;
    }

    private IList CopyList(IList original)
    {
        var copy = (IList)Activator.CreateInstance(original.GetType())!;
        foreach (var item in original)
            copy.Add(TwinOf(item));
        return copy;
    }

    private object CopyRecord(ICopied original)
    {
        var copy = twins[original] = Activator.CreateInstance(original.GetType(), nonPublic: true)!;
        CopyMembers(original, copy);
        return copy;
    }
}

/// <summary>A plain record that belongs to the component holding it, so that a copy gets one of its own.</summary>
public interface ICopied;

/// <summary>A settable property of an engine component that is derived or momentary, and no part of a copy.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class NotCopiedAttribute : Attribute;
