using System.Linq.Expressions;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Holdout.Game;

/// <summary>Sifting: which stored entries the profile can use, each of the others kept aside as it was stored.</summary>
public static partial class ProfileLoader
{
    /// <summary>
    /// The stored entries that can be read and that <paramref name="fault"/> names no reason against, in their order; each of the
    /// others is kept aside as stored. With <paramref name="keepPlaces"/> such an entry leaves a null in its place.
    /// </summary>
    private static (List<T> Kept, bool Sifted) Sift<T>(
        string key, List<StoredEntry<T>> stored, SetAsideKind kind, Func<T, string?> fault, bool keepPlaces = false)
        where T : class
    {
        var kept = new List<T>();
        var sifted = false;
        foreach (var entry in stored)
        {
            var reason = entry.Value is { } value ? fault(value) : entry.Unreadable;
            if (reason is null)
            {
                kept.Add(entry.Value!);
                var members = entry.Element.EnumerateObject().Select(member => (member.Name, member.Value));
                sifted |= KeepUnknownMembers(key, members, typeof(T), entry.Place).Count > 0;
                continue;
            }
            SetAside.Keep(entry.Value is null ? SetAsideKind.Unreadable : kind, key, SetAside.StoredNode(entry.Stored), reason);
            sifted = true;
            if (keepPlaces)
                kept.Add(null!);
        }
        return (kept, sifted);
    }

    /// <summary>
    /// The stored record with the entries of its list that can be read and that <paramref name="fault"/> names no reason against;
    /// each of the others is kept aside as stored, and the record is saved without them. Null if there is none or it is damaged.
    /// </summary>
    private static T? ReadSifted<T, TEntry>(
        string key, Expression<Func<T, List<TEntry>>> list, SetAsideKind kind = SetAsideKind.Unreadable, Func<TEntry, string?>? fault = null)
        where T : class where TEntry : class
    {
        if (ReadList(key, list) is not var (record, entries, stored))
            return null;
        var (kept, sifted) = Sift(key, stored, kind, fault ?? (_ => null));
        entries.AddRange(kept);
        if (sifted)
            UserArgs.Save(key, record);
        return record;
    }

    /// <summary>
    /// Keeps aside each member of the stored record that reading its type passes over, a member of another build, and takes it out of
    /// the stored text: written back, the record would have lost it, and kept in the text it would be set aside at every start.
    /// </summary>
    private static void SiftUnknownMembers<T>(string key, Dictionary<string, JsonElement> members)
    {
        var unknown = KeepUnknownMembers(key, members.Select(member => (member.Key, member.Value)), typeof(T), typeof(T).Name);
        if (unknown.Count == 0)
            return;
        foreach (var name in unknown)
            members.Remove(name);
        Preferences.Set(key, TextOf(members));
    }

    /// <summary>Keeps aside, each as it was stored, the members that reading the type does not set, and answers their names.</summary>
    /// <param name="record">Where the members were stored under the key.</param>
    private static List<string> KeepUnknownMembers(string key, IEnumerable<(string Name, JsonElement Value)> stored, Type type, string record)
    {
        var known = Json.MemberNames(type);
        var unknown = new List<string>();
        foreach (var (name, value) in stored)
        {
            if (known.Contains(name))
                continue;
            SetAside.Keep(SetAsideKind.UnknownMember, key, new JsonObject { [name] = SetAside.StoredNode(value.GetRawText()) },
                $"{name} is not a member that this build reads", record);
            unknown.Add(name);
        }
        return unknown;
    }

    /// <summary>Keeps aside the values that the save held twice under one key, all but the last, which the profile uses.</summary>
    private static void SiftRepeatedValues()
    {
        foreach (var (key, value) in Preferences.TakeRepeated())
            SetAside.Keep(SetAsideKind.StoredTwice, key, SetAside.Node(value), "the key is stored more than once, and the last value is used");
    }
}
