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
                continue;
            }
            SetAside.Keep(entry.Value is null ? SetAsideKind.Unreadable : kind, key, SetAside.StoredNode(entry.Stored), reason);
            sifted = true;
            if (keepPlaces)
                kept.Add(null!);
        }
        return (kept, sifted);
    }

    /// <summary>Sifts a record's list in place, and answers whether anything was taken out.</summary>
    private static bool SiftInto<T>(List<T> entries, string key, List<StoredEntry<T>> stored, SetAsideKind kind, Func<T, string?> fault)
        where T : class
    {
        var (kept, sifted) = Sift(key, stored, kind, fault);
        entries.Clear();
        entries.AddRange(kept);
        return sifted;
    }

    /// <summary>Keeps aside the values that the save held twice under one key, all but the last, which the profile uses.</summary>
    private static void SiftRepeatedValues()
    {
        foreach (var (key, value) in Preferences.TakeRepeated())
            SetAside.Keep(SetAsideKind.StoredTwice, key, SetAside.Node(value), "the key is stored more than once, and the last value is used");
    }
}
