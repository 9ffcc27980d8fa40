using System.Linq.Expressions;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Holdout.Game;

/// <summary>Reading: the stored texts of the records, member by member and, for a record's list, entry by entry.</summary>
public static partial class ProfileLoader
{
    /// <summary>A stored text is read at any depth, so that one entry nested too deep to be a record costs only itself.</summary>
    private static readonly JsonDocumentOptions AnyDepth = new() { MaxDepth = 1_000_000 };

    private static readonly JsonWriterOptions Copying = new() { MaxDepth = 1_000_000, SkipValidation = true };

    private static readonly JsonElement EmptyList = JsonDocument.Parse("[]").RootElement;

    /// <summary>The stored record, or null if there is none or it is damaged.</summary>
    private static T? Read<T>(string key, Func<T, bool>? isSound = null) where T : class
    {
        if (Members(key) is not { } members || Record(key, members, isSound) is not { } record)
            return null;
        SiftUnknownMembers<T>(key, members);
        return record;
    }

    /// <summary>
    /// The stored record, read without its list, with its own list emptied, and the list read entry by entry from the member that
    /// <paramref name="list"/> reads, each entry beside the text it was read from; null if there is none, or if the record is
    /// damaged or its list is not a list, when it is kept aside whole.
    /// </summary>
    private static (T Record, List<TEntry> List, List<StoredEntry<TEntry>> Entries)? ReadList<T, TEntry>(
        string key, Expression<Func<T, List<TEntry>>> list)
        where T : class where TEntry : class
    {
        if (Members(key) is not { } members)
            return null;
        var (name, field) = Json.StoredField(list);
        var stored = members.GetValueOrDefault(name);
        if (stored.ValueKind is not (JsonValueKind.Array or JsonValueKind.Undefined))
        {
            SetAside.KeepValue(key, $"its {name} is not a list");
            return null;
        }

        // Without its list the rest of the record is read as a whole, so that a list that it must have is still missed.
        if (stored.ValueKind == JsonValueKind.Array)
            members[name] = EmptyList;
        if (Record<T>(key, members) is not { } record)
            return null;
        if (stored.ValueKind == JsonValueKind.Array)
            members[name] = stored;
        SiftUnknownMembers<T>(key, members);
        var entries = stored.ValueKind == JsonValueKind.Array
            ? [.. stored.EnumerateArray().Select((entry, index) => Entry<TEntry>(entry, $"{typeof(T).Name}.{name}[{index}]"))]
            : new List<StoredEntry<TEntry>>();
        var own = (List<TEntry>)field.GetValue(record)!;
        own.Clear();
        return (record, own, entries);
    }

    /// <param name="place">Where the entry was stored: its record, list and position.</param>
    private static StoredEntry<TEntry> Entry<TEntry>(JsonElement stored, string place) where TEntry : class
    {
        var text = stored.GetRawText();
        if (stored.ValueKind == JsonValueKind.Null)
            return new(null, stored, place, "an empty entry");
        try
        {
            return new(Json.Read<TEntry>(text), stored, place, null);
        }
        catch (JsonException error)
        {
            return new(null, stored, place, $"an entry that cannot be read: {error.Message}");
        }
    }

    /// <summary>
    /// The members of the record stored under the key, by name, each the last of its name: one stored twice keeps its last value,
    /// and the others are kept aside as they were. Null if nothing is stored, or if it is not a record, when it is kept aside.
    /// </summary>
    private static Dictionary<string, JsonElement>? Members(string key)
    {
        var text = Preferences.Text(key);
        if (text.Length == 0)
            return null;
        try
        {
            // Cloned, so the members outlive the document.
            using var document = JsonDocument.Parse(text, AnyDepth);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new JsonException("It is not a record.");
            var members = new Dictionary<string, JsonElement>();
            var twice = false;
            foreach (var member in document.RootElement.EnumerateObject())
            {
                if (members.Remove(member.Name, out var earlier))
                {
                    SetAside.Keep(SetAsideKind.StoredTwice, key, new JsonObject { [member.Name] = SetAside.StoredNode(earlier.GetRawText()) },
                        $"{member.Name} is stored more than once, and the last is used");
                    twice = true;
                }
                members[member.Name] = member.Value.Clone();
            }

            // What is kept aside leaves the stored text, or it would be kept again at every start.
            if (twice)
                Preferences.Set(key, TextOf(members));
            return members;
        }
        catch (JsonException error)
        {
            SetAside.KeepValue(key, error.Message);
            return null;
        }
    }

    private static T? Record<T>(string key, Dictionary<string, JsonElement> members, Func<T, bool>? isSound = null) where T : class
    {
        try
        {
            var record = Json.Read<T>(TextOf(members));
            if (isSound?.Invoke(record) != false)
                return record;
            SetAside.KeepValue(key, "entries that the game cannot use");
        }
        catch (JsonException error)
        {
            SetAside.KeepValue(key, error.Message);
        }
        return null;
    }

    private static string TextOf(Dictionary<string, JsonElement> members)
    {
        using var text = new MemoryStream();
        using (var writer = new Utf8JsonWriter(text, Copying))
        {
            writer.WriteStartObject();
            foreach (var (name, value) in members)
            {
                writer.WritePropertyName(name);
                value.WriteTo(writer);
            }
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(text.ToArray());
    }

    // JSON can hold a null where the types say that it cannot.
    private static bool All<T>(List<T> entries, Func<T, bool>? isSound = null) =>
        entries.TrueForAll(entry => entry is not null && isSound?.Invoke(entry) != false);

    /// <summary>An entry of a stored list, read alone; null if it cannot be read, and then why.</summary>
    private sealed record StoredEntry<T>(T? Value, JsonElement Element, string Place, string? Unreadable) where T : class
    {
        public string Stored => Element.GetRawText();
    }
}
