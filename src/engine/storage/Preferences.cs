namespace Holdout.Engine;

/// <summary>
/// Texts and integers under any key, kept between runs. Nobody calls save: the store writes itself after a tick that changed it, so
/// one action's changes land together or not at all. Until a folder is opened it lives in memory only.
/// </summary>
public static class Preferences
{
    private static Dictionary<string, object> values = [];
    private static SaveFile? file;
    private static Task<Exception?>? writing;
    private static bool changed;
    private static bool lastWriteFailed;
    private static bool troubleReported;

    static Preferences() => Statics.OnReset(() =>
    {
        Close();
        WriteFailed = null;
    });

    /// <summary>Raised once, with a sentence for the player, when the save cannot be written.</summary>
    public static event Action<string>? WriteFailed;

    /// <summary>The open data folder, where the game may keep other files too.</summary>
    public static string? Folder { get; private set; }

    /// <summary>The file of the save in the open folder.</summary>
    public static string? SavePath => file?.Location;

    /// <summary>The copies of the save that could not be read when the folder was opened, under the names they are kept as.</summary>
    public static IReadOnlyList<string> DamagedFiles => file?.Damaged ?? [];

    /// <summary>Whether the folder held a save but no copy of it could be read, so that the store began empty.</summary>
    public static bool StartedAfresh => file?.StartedAfresh ?? false;

    /// <summary>
    /// The values that the save held more than once under one key, each but the last, which is the one in the store. They are
    /// answered once, for the next write leaves them out.
    /// </summary>
    public static List<(string Key, object Value)> TakeRepeated()
    {
        List<(string, object)> repeated = [.. file?.Repeated ?? []];
        file?.Repeated.Clear();
        return repeated;
    }

    public static bool Has(string key) => values.ContainsKey(key);

    /// <summary>The value as stored, a text or an integer, or null.</summary>
    public static object? Stored(string key) => values.GetValueOrDefault(key);

    public static string Text(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public static int Integer(string key, int fallback = 0) => values.GetValueOrDefault(key) as int? ?? fallback;

    public static void Set(string key, string value) => Store(key, value);

    public static void Set(string key, int value) => Store(key, value);

    public static void Remove(string key) => changed |= values.Remove(key);

    /// <summary>Takes the folder for this process and reads the save in it.</summary>
    /// <exception cref="FolderInUseException">Another process has the folder.</exception>
    public static void Open(string folder)
    {
        Close();
        file = new SaveFile(folder);
        Folder = folder;
        values = file.Read();
    }

    /// <summary>
    /// Copies the save as it is on disk, and the copy before it, to new files of the open folder named after <paramref name="name"/>,
    /// and answers their paths, the save's first.
    /// </summary>
    /// <exception cref="IOException">There is no folder, no save in it, or a copy failed.</exception>
    public static IReadOnlyList<string> KeepCopies(string name) => (file ?? throw new IOException("No data folder is open.")).KeepCopies(name);

    /// <summary>Hands a snapshot to a worker if anything changed and the last one has been written. Called after every tick.</summary>
    public static void SaveChanges()
    {
        if (file is null || writing is { IsCompleted: false })
            return;
        FinishWriting();
        if (!changed)
            return;
        changed = false;
        writing = BeginWriting(file, new Dictionary<string, object>(values));

        // Apart, because a closure in this method would be allocated on every tick.
        static Task<Exception?> BeginWriting(SaveFile target, Dictionary<string, object> snapshot) => Task.Run(() => target.Write(snapshot));
    }

    /// <summary>Writes what is left, lets go of the folder and empties the store.</summary>
    public static void Close()
    {
        FinishWriting();
        if (file is not null && (changed || lastWriteFailed))
            Report(file.Write(values));
        file?.Dispose();
        file = null;
        Folder = null;
        values = [];
        changed = lastWriteFailed = troubleReported = false;
    }

    private static void Store(string key, object value)
    {
        if (value.Equals(values.GetValueOrDefault(key)))
            return;
        values[key] = value;
        changed = true;
    }

    private static void FinishWriting()
    {
        if (writing is null)
            return;
        var failure = writing.Result;
        writing = null;
        Report(failure);
    }

    private static void Report(Exception? failure)
    {
        lastWriteFailed = failure is not null;
        if (failure is null || troubleReported)
            return;
        troubleReported = true;
        var message = $"Progress cannot be saved: {failure.Message}";
        Log.Warning(message);
        WriteFailed?.Invoke(message);
    }
}
