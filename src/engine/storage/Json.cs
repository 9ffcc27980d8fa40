using System.Linq.Expressions;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Holdout.Engine;

/// <summary>
/// Plain records as JSON: public fields in declaration order, base first, enumerations as numbers. Reading replaces a list that
/// the constructor filled; a member that is missing or null keeps its constructed value, unless the field is marked required.
/// </summary>
public static class Json
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFields } },
    };

    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), Options);

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException("The record is null.");

    /// <summary>
    /// The names of the members that reading a record of the type sets, as it compares them: exactly. Any other member of a stored
    /// record is passed over by reading, and would be lost when the record is written back.
    /// </summary>
    public static IReadOnlySet<string> MemberNames(Type type)
    {
        var info = Options.GetTypeInfo(type);
        if (info.Kind != JsonTypeInfoKind.Object)
            return new HashSet<string>();
        return info.Properties.Where(member => member.AttributeProvider is FieldInfo { IsInitOnly: false }).Select(member => member.Name)
            .ToHashSet(StringComparer.Ordinal);
    }

    /// <summary>
    /// The field that <paramref name="member"/> reads, with the name under which records of the type store it: taken from the field
    /// itself, so that no text written beside it can name another member, and renaming the field renames both.
    /// </summary>
    /// <exception cref="ArgumentException">It reads no stored field of the record.</exception>
    public static (string Name, FieldInfo Field) StoredField<T, TValue>(Expression<Func<T, TValue>> member)
    {
        if (member.Body is MemberExpression { Member: FieldInfo field, Expression: ParameterExpression }
            && Options.GetTypeInfo(typeof(T)).Properties.FirstOrDefault(stored => Equals(stored.AttributeProvider, field)) is { } named)
            return (named.Name, field);
        throw new ArgumentException($"{member} reads no stored field of {typeof(T).Name}.", nameof(member));
    }

    private static void KeepFields(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;
        var fields = type.Properties.Where(member => member.AttributeProvider is FieldInfo).OrderBy(DepthOfOwner).ToList();
        type.Properties.Clear();
        foreach (var field in fields)
        {
            var set = field.Set;
            field.Set = (record, value) =>
            {
                if (value is not null)
                    set?.Invoke(record, value);
                else if (field.IsRequired)
                    throw new JsonException($"{field.Name} is null.");
            };
            type.Properties.Add(field);
        }
    }

    private static int DepthOfOwner(JsonPropertyInfo member)
    {
        var depth = 0;
        for (var type = member.DeclaringType; type is not null; type = type.BaseType)
            depth++;
        return depth;
    }
}
