using System.Text.Json;

namespace Holdout.Engine;

/// <summary>The preferences on disk: one file that is only ever replaced whole, the copy before it, and a lock on their folder.</summary>
internal sealed class SaveFile : IDisposable
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private readonly string folder;
    private readonly string current;
    private readonly string previous;
    private readonly FileStream? folderLock;

    /// <summary>The copy that the values were read from.</summary>
    private string source;

    /// <summary>Why nothing may be written: the folder could not be locked, or an unreadable save could not be moved to safety.</summary>
    private Exception? barred;

    public SaveFile(string folder)
    {
        this.folder = folder;
        current = Path.Combine(folder, "save.json");
        previous = Path.Combine(folder, "save.previous.json");
        source = current;
        var lockPath = Path.Combine(folder, "save.lock");
        try
        {
            Directory.CreateDirectory(folder);
            folderLock = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (File.Exists(lockPath))
        {
            throw new FolderInUseException(folder, error);
        }
        catch (Exception error) when (IsFileTrouble(error))
        {
            barred = error;
        }
    }

    /// <summary>The names under which unreadable copies were kept when the save was read.</summary>
    public List<string> Damaged { get; } = [];

    /// <summary>Whether neither copy could be read, though one was there.</summary>
    public bool StartedAfresh { get; private set; }

    public Dictionary<string, object> Read()
    {
        var values = TryRead(source = current) ?? TryRead(source = previous);
        StartedAfresh = values is null && Damaged.Count > 0;
        return values ?? [];
    }

    /// <summary>Copies the file that the save was read from, as it is on disk, to a new file of the folder, and answers its path.</summary>
    /// <exception cref="IOException">It could not be copied.</exception>
    public string KeepCopy(string name)
    {
        var kept = FreeName(name);
        File.Copy(source, kept);
        return kept;
    }

    /// <summary>Answers the failure, or null. Safe on a worker thread, one call at a time.</summary>
    public Exception? Write(Dictionary<string, object> values)
    {
        if (barred is not null)
            return barred;
        var next = Path.Combine(folder, "save.next.json");
        try
        {
            using (var stream = File.Create(next))
            {
                JsonSerializer.Serialize(stream, values, Indented);
                stream.Flush(flushToDisk: true);
            }
            if (File.Exists(current))
                File.Replace(next, current, previous);
            else
                File.Move(next, current);
            return null;
        }
        catch (Exception error) when (IsFileTrouble(error))
        {
            return error;
        }
    }

    public void Dispose() => folderLock?.Dispose();

    private static bool IsFileTrouble(Exception error) => error is IOException or UnauthorizedAccessException;

    private static object ValueOf(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number when value.TryGetInt32(out var number) => number,
        JsonValueKind.String => value.GetString()!,

        // Whoever owns the key finds it damaged; the other values stay usable.
        _ => value.GetRawText(),
    };

    private Dictionary<string, object>? TryRead(string path)
    {
        if (!File.Exists(path))
            return null;
        try
        {
            var stored = Json.Read<Dictionary<string, JsonElement>>(File.ReadAllText(path));
            return stored.ToDictionary(pair => pair.Key, pair => ValueOf(pair.Value));
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException || IsFileTrouble(error))
        {
            Log.Warning($"The save {path} cannot be read and is kept under another name: {error.Message}");
            SetAside(path);
            return null;
        }
    }

    /// <summary>"save.damaged.json" as "save.damaged-1.json", or the next number that no file of the folder has.</summary>
    private string FreeName(string name) => Enumerable.Range(1, int.MaxValue)
        .Select(number => Path.Combine(folder, $"{Path.GetFileNameWithoutExtension(name)}-{number}{Path.GetExtension(name)}"))
        .First(candidate => !File.Exists(candidate));

    private void SetAside(string path)
    {
        var kept = FreeName("save.damaged.json");
        try
        {
            File.Move(path, kept);
            Damaged.Add(kept);
        }
        catch (Exception error) when (IsFileTrouble(error))
        {
            barred = error;
        }
    }
}
