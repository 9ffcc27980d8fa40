namespace Holdout.Game;

/// <summary>The keys of values that wait for a heartbeat, and of those sent but not confirmed. Both lists outlast the run.</summary>
public sealed class SyncKeys(string waitingKey, string sentKey)
{
    private readonly HashSet<string> waiting = [];
    private readonly HashSet<string> sent = [];

    /// <summary>Has the next heartbeat carry this key's value.</summary>
    public void Add(string key)
    {
        waiting.Add(key);
        Preferences.Set(waitingKey, Json.Write(waiting));
    }

    /// <summary>The waiting keys in numerical order, which now count as sent.</summary>
    public List<string> TakeWaiting()
    {
        var keys = waiting.OrderBy(Tools.ParseInt).ToList();
        sent.UnionWith(keys);
        waiting.Clear();
        Preferences.Remove(waitingKey);
        Preferences.Set(sentKey, Json.Write(sent));
        return keys;
    }

    public void Confirm()
    {
        sent.Clear();
        Preferences.Remove(sentKey);
    }

    /// <summary>Every key left in the two stored lists, which are then deleted.</summary>
    public List<string> TakeStored()
    {
        var keys = Stored(waitingKey).Union(Stored(sentKey)).ToList();
        Preferences.Remove(waitingKey);
        Preferences.Remove(sentKey);
        return keys;
    }

    private static List<string> Stored(string key) => Json.Read<List<string>>(Preferences.Text(key, "[]"));
}
