/*
 * Uses reflection to compare a component's public instance fields with their nullable annotations,
 * and reports a null where the declaration rules it out, in the field itself or in a list's
 * entries.
 */
using System.Collections;
using System.Reflection;

namespace Holdout.Tools;

/// <summary>A public field that is not declared nullable must be wired, and so must every entry of a list.</summary>
public sealed class RequiredFieldsCheck : ContentCheck
{
    private const BindingFlags Wired = BindingFlags.Instance | BindingFlags.Public;

    private readonly NullabilityInfoContext nullability = new();
    /// <summary>
    /// Kept by type, because reading annotations is slow and the same component types come round
    /// again and again.
    /// </summary>
    private readonly Dictionary<Type, (FieldInfo Field, NullabilityInfo Declared)[]> fieldsOf = [];

    public override IEnumerable<string> Problems(Component component)
    {
        var type = component.GetType();
        if (!fieldsOf.TryGetValue(type, out var fields))
            fieldsOf[type] = fields = [.. type.GetFields(Wired).Select(field => (field, nullability.Create(field)))];
        foreach (var (field, declared) in fields)
        {
            var value = field.GetValue(component);
            // An array gives its ElementType, a generic list its first type argument; a field that
            // is neither has no entry to test. So List<Node> may hold no null, while List<Node?>
            // may.
            var entry = declared.ElementType ?? declared.GenericTypeArguments.FirstOrDefault();
            if (value == null && declared.ReadState == NullabilityState.NotNull)
                yield return $"{field.Name} is not set";
            else if (value is IList list && entry?.ReadState == NullabilityState.NotNull && list.Cast<object?>().Contains(null))
                yield return $"{field.Name} has an empty entry";
        }
    }
}
