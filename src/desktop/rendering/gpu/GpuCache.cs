/*
 * Keeps one value for each key and marks it as used at every lookup. A sweep clears the marks and
 * disposes of values that had none, so a value outlives the first sweep after its last use and
 * goes at the second.
 */
using System.Runtime.InteropServices;

namespace Holdout.Desktop;

/// <summary>Makes things on first use, and frees those that have not been used between two sweeps.</summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> make)
    where TKey : notnull
    where TValue : IDisposable
{
    private readonly Dictionary<TKey, (TValue Value, bool Used)> entries = [];

    public TValue this[TKey key]
    {
        get
        {
            var value = entries.TryGetValue(key, out var entry) ? entry.Value : make(key);
            if (!entry.Used)
                entries[key] = (value, true);
            return value;
        }
    }

    public void Sweep()
    {
        foreach (var (key, entry) in entries)
        {
            // The loop's entry is a copy and still tells the old mark after the stored one is
            // cleared. Neither this write nor the removal below upsets the enumeration.
            CollectionsMarshal.GetValueRefOrNullRef(entries, key).Used = false;
            if (entry.Used)
                continue;
            entry.Value.Dispose();
            entries.Remove(key);
        }
    }
}
