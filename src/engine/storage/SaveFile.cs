using System.Text.Json;

namespace Holdout.Engine;

/// <summary>The preferences on disk: one file that is only ever replaced whole, the copy before it, and a lock on their folder.</summary>
internal sealed class SaveFile : IDisposable
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    /// <summary>A value nested deeper is still read, so that only its owner finds it damaged and not the whole save.</summary>
    private static readonly JsonDocumentOptions Reading = new() { MaxDepth = 1_000_000 };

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

    /// <summary>Where the save is kept.</summary>
    public string Location => current;

    /// <summary>The values that the save held more than once, each but the last, by key and in the order stored.</summary>
    public List<(string Key, object Value)> Repeated { get; } = [];

    /// <summary>
    /// Copies the file that the save was read from, and the copy before it, as they are on disk, to new files of the folder with one
    /// number, and answers their paths: the save's first. Both are needed, or the next write replaces the copy before with this one.
    /// </summary>
    /// <exception cref="IOException">A copy failed; those made are removed again.</exception>
    public List<string> KeepCopies(string name)
    {
        var kept = FreeName(name);
        var copies = new List<(string From, string To)> { (source, kept) };
        if (source == current && File.Exists(previous))
            copies.Add((previous, Path.ChangeExtension(kept, ".previous" + Path.GetExtension(kept))));
        var made = new List<string>();
        try
        {
            foreach (var (from, to) in copies)
            {
                File.Copy(from, to);
                made.Add(to);
            }
            return made;
        }
        catch (Exception error) when (IsFileTrouble(error))
        {
            foreach (var copy in made)
                File.Delete(copy);
            throw new IOException(error.Message, error);
        }
    }

    /// <summary>Answers the failure, or null. Safe on a worker thread, one call at a time.</summary>
    public Exception? Write(Dictionary<string, object> values)
    {
        if (barred is not null)
            return barred;
        var next = Path.Combine(folder, "save.next.json");
        try
        {
            using (var stream = DataFiles.Open(next, FileMode.Create))
            {
                JsonSerializer.Serialize(stream, values, Indented);
                DataFiles.FlushToDisk(stream);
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
            using var stored = JsonDocument.Parse(File.ReadAllText(path), Reading);
            if (stored.RootElement.ValueKind != JsonValueKind.Object)
                throw new JsonException("The save is not a set of keys and values.");
            var values = new Dictionary<string, object>();
            var repeated = new List<(string, object)>();
            foreach (var member in stored.RootElement.EnumerateObject())
            {
                // The last value of a key is the one that was read before; the others are answered, to be kept elsewhere.
                if (values.Remove(member.Name, out var earlier))
                    repeated.Add((member.Name, earlier));
                values[member.Name] = ValueOf(member.Value);
            }
            Repeated.AddRange(repeated);
            return values;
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
