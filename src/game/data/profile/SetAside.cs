using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Holdout.Game;

/// <summary>What the loader left out of the profile or brought into range.</summary>
public enum SetAsideKind
{
    /// <summary>A record or value that could not be read at all; the profile has the default in its place.</summary>
    Unreadable,

    /// <summary>An item that the equipment table does not know.</summary>
    Item,

    /// <summary>A survivor that the role table does not know, or one held twice.</summary>
    Survivor,

    /// <summary>A squad place of a survivor not owned, of one already in the squad, or after the squad's five.</summary>
    SquadPlace,

    /// <summary>A worn item that is not in the bag, or that another survivor already wears.</summary>
    Worn,

    /// <summary>A number outside what the tables allow, now at the nearest allowed value.</summary>
    OutOfRange,

    /// <summary>A value or a member of a record stored more than once; the last is used.</summary>
    StoredTwice,

    /// <summary>A member of a stored record that this build does not read, written by another build.</summary>
    UnknownMember,
}

/// <summary>
/// Keeps whatever the loader could not use, whole and as it was, in a file beside the save that is only ever added to, so that
/// nothing a player owned is gone for good. The camp tells the player once what was kept and where. Until an entry is in that
/// file it stays in the save, under a key of its own, and goes to the file at the next start that can write it.
/// </summary>
public static class SetAside
{
    public const string FileName = "save.set-aside.json";

    /// <summary>What the camp has still to tell, as counts by <see cref="SetAsideKind"/> and the damaged files kept.</summary>
    private const string NoticeKey = "key_setAsideNotice";

    /// <summary>The entries that the file could not take, as a JSON array in the save.</summary>
    private const string WaitingKey = "key_setAsideWaiting";

    private const byte LineEnd = (byte)'\n';

    private static readonly JsonSerializerOptions Relaxed = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private static readonly JsonDocumentOptions AsStored = new() { AllowDuplicateProperties = false };

    private static readonly List<JsonObject> pending = [];

    /// <summary>While above 0, entries wait in memory and go to the file together.</summary>
    private static int holding;

    static SetAside() => Statics.OnReset(() =>
    {
        holding = 0;
        pending.Clear();
    });

    /// <summary>Where the kept entries are: the file beside the save, or nowhere when the save lives in memory only.</summary>
    public static string? Path => Preferences.Folder is { } folder ? System.IO.Path.Combine(folder, FileName) : null;

    /// <summary>Keeps an entry of a saved value as it was, says why in the log, and owes the player a notice.</summary>
    /// <param name="key">The preference key that held it.</param>
    /// <param name="value">The entry as it was stored: a JSON text of a record's element, or the stored value itself.</param>
    /// <param name="record">Where under the key the value was stored, when the key alone does not say it.</param>
    public static void Keep(SetAsideKind kind, string key, JsonNode? value, string reason, string? record = null)
    {
        Log.Warning($"The saved \"{key}\" holds what the game cannot use ({reason}); it is set aside as it was.");
        var entry = Entry(kind, key, value, reason);
        if (record is not null)
            entry.Insert(2, "record", record);
        pending.Add(entry);
        var notice = Pending();
        notice.Counts[kind.ToString()] = notice.Counts.GetValueOrDefault(kind.ToString()) + 1;
        Owe(notice);
        if (holding == 0)
            Write();
    }

    /// <summary>Keeps the value stored under a key as it is, then removes the key.</summary>
    public static void KeepValue(string key, string reason)
    {
        Keep(SetAsideKind.Unreadable, key, Node(Preferences.Stored(key)), reason);
        Preferences.Remove(key);
    }

    /// <summary>The element of a record as JSON, for <see cref="Keep"/>.</summary>
    public static JsonNode? Node(object? element) => element switch
    {
        null => null,
        string text => JsonValue.Create(text),
        int number => JsonValue.Create(number),
        _ => JsonNode.Parse(Json.Write(element)),
    };

    /// <summary>
    /// A stored JSON text as it was: as JSON, or as the text itself where JSON would not hold it as it is, being nested too deep or
    /// naming a member twice.
    /// </summary>
    public static JsonNode? StoredNode(string json)
    {
        try
        {
            return JsonNode.Parse(json, documentOptions: AsStored);
        }
        catch (JsonException)
        {
            return JsonValue.Create(json);
        }
    }

    /// <summary>Holds the entries kept from now on, to go to the file in one write when <see cref="Release"/> is called.</summary>
    public static void Hold() => holding++;

    /// <summary>Writes the entries held, with those that the save holds for want of the file.</summary>
    public static void Release()
    {
        if (--holding == 0)
            Write();
    }

    /// <summary>
    /// Every entry that the file holds, in the order kept: those of older builds, kept in one array, and one a line. A line that does
    /// not read, one cut short as it was written, is passed over and counted, and the lines after it are read on.
    /// </summary>
    public static (List<JsonObject> Entries, int Skipped) ReadEntries(string path)
    {
        var (entries, skipped) = (new List<JsonObject>(), 0);
        var bytes = File.ReadAllBytes(path);
        for (var at = 0; at < bytes.Length;)
        {
            // From the start of the next value, so that a line passed over is the one that does not read.
            while (at < bytes.Length && char.IsWhiteSpace((char)bytes[at]))
                at++;
            var reader = new Utf8JsonReader(bytes.AsSpan(at), new JsonReaderOptions { AllowMultipleValues = true });
            try
            {
                if (!reader.Read())
                    break;
                var value = JsonNode.Parse(ref reader);
                at += (int)reader.BytesConsumed;
                if (value is JsonArray older)
                    entries.AddRange(older.OfType<JsonObject>());
                else if (value is JsonObject entry)
                    entries.Add(entry);
            }
            catch (JsonException)
            {
                var end = bytes.AsSpan(at).IndexOf(LineEnd);
                at = end < 0 ? bytes.Length : at + end + 1;
                skipped++;
            }
        }
        return (entries, skipped);
    }

    /// <summary>Owes the player word of a save that could not be read and is kept under another name.</summary>
    public static void KeepDamagedFileNotice(string path, bool startedAfresh) => OweFileNotice(path, "SetAsideDamagedFile", startedAfresh);

    /// <summary>Owes the player word of a newer version's save and of the copy before it, kept as they were while the game plays on a copy.</summary>
    public static void KeepNewerFilesNotice(IReadOnlyList<string> paths)
    {
        foreach (var (index, path) in paths.Index())
            OweFileNotice(path, index == 0 ? "SetAsideNewerFile" : "SetAsideNewerPrevious", startedAfresh: false);
    }

    /// <summary>The notice owed to the player, in the player's language, or null; once taken it is not owed again.</summary>
    public static string? TakeNotice()
    {
        if (!Preferences.Has(NoticeKey))
            return null;
        var notice = Pending();
        Preferences.Remove(NoticeKey);
        var words = Language.Instance;
        var lines = new List<string>();
        if (notice.StartedAfresh || notice.Counts.Count > 0 || notice.Held > 0 || notice.Kept > 0)
            lines.Add(words.GetText(notice.StartedAfresh ? "SetAsideStartedAfresh" : "SetAsideIntro"));
        foreach (var kind in Enum.GetValues<SetAsideKind>())
        {
            if (notice.Counts.GetValueOrDefault(kind.ToString()) is > 0 and var count)
                lines.Add(string.Format(words.GetText("SetAside" + kind), count));
        }
        if (Path is { } kept)
        {
            // That nothing is lost is said only when the file holds all of it.
            if (notice.Held > 0)
            {
                lines.Add(string.Format(words.GetText("SetAsideNotKept"), notice.Held, kept, Preferences.SavePath));
                if (notice.Kept > 0)
                    lines.Add(string.Format(words.GetText("SetAsideSomeKeptIn"), notice.Kept, kept));
            }
            else if (notice.Kept > 0)
                lines.Add(string.Format(words.GetText("SetAsideKeptIn"), kept));
        }
        foreach (var (file, text) in notice.Files)
            lines.Add(string.Format(words.GetText(text), file));
        return string.Join('\n', lines);
    }

    private static void OweFileNotice(string path, string text, bool startedAfresh)
    {
        var notice = Pending();
        notice.Files[path] = text;
        notice.StartedAfresh |= startedAfresh;
        Owe(notice);
    }

    private static Notice Pending()
    {
        try
        {
            return Json.Read<Notice>(Preferences.Text(NoticeKey, "{}"));
        }
        catch (JsonException)
        {
            return new();
        }
    }

    private static void Owe(Notice notice) => Preferences.Set(NoticeKey, Json.Write(notice));

    /// <summary>
    /// Adds the entries held and those waiting in the save to the file in one write. If the file cannot take them, they wait in the
    /// save, which is written whole or not at all, so each entry is always in one of the two.
    /// </summary>
    private static void Write()
    {
        var waiting = Waiting();
        if (pending.Count == 0 && waiting.Count == 0)
            return;
        var entries = waiting.Concat(pending).ToList();
        pending.Clear();
        if (Path is not { } path)
            return;
        var notice = Pending();
        try
        {
            Append(path, entries);
            Preferences.Remove(WaitingKey);
            (notice.Kept, notice.Held) = (notice.Kept + entries.Count, 0);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"What the game could not use cannot be kept in {path}, so the save keeps it: {error.Message}");
            Preferences.Set(WaitingKey, new JsonArray([.. entries]).ToJsonString(Relaxed));
            notice.Held = entries.Count;
        }
        Owe(notice);
    }

    private static JsonObject Entry(SetAsideKind kind, string key, JsonNode? value, string reason) => new()
    {
        ["time"] = DateTimeUtil.Format(WallClock.UtcNow),
        ["key"] = key,
        ["kind"] = kind.ToString(),
        ["reason"] = reason,
        ["value"] = value,
    };

    /// <summary>The entries that the save holds for want of the file; what of them is not an entry, as a hand may leave it, becomes one.</summary>
    private static List<JsonObject> Waiting()
    {
        var text = Preferences.Text(WaitingKey, "[]");
        try
        {
            if (JsonNode.Parse(text, documentOptions: AsStored) is JsonArray entries)
                return [.. entries.Select(entry => entry is JsonObject kept ? kept.DeepClone().AsObject() : Entry(SetAsideKind.Unreadable, WaitingKey, entry?.DeepClone(), "not an entry"))];
        }
        catch (JsonException)
        {
        }
        return [Entry(SetAsideKind.Unreadable, WaitingKey, JsonValue.Create(text), "the entries waiting for the file cannot be read")];
    }

    /// <summary>Adds the entries, one a line, and takes them out again if they did not all fit: the file is only ever added to.</summary>
    private static void Append(string path, List<JsonObject> entries)
    {
        using var file = DataFiles.Open(path, FileMode.OpenOrCreate);
        var length = file.Length;
        var lines = new MemoryStream();
        if (length > 0)
        {
            // A file of an older build is one array, which need not end its line.
            file.Seek(-1, SeekOrigin.End);
            if (file.ReadByte() != LineEnd)
                lines.WriteByte(LineEnd);
        }
        foreach (var entry in entries)
        {
            lines.Write(JsonSerializer.SerializeToUtf8Bytes(entry, Relaxed));
            lines.WriteByte(LineEnd);
        }
        try
        {
            file.Seek(0, SeekOrigin.End);
            lines.WriteTo(file);
            DataFiles.FlushToDisk(file);
        }
        catch (Exception error)
        {
            // A stream that holds back part of a write tries it again on every call that flushes, cutting back too, and fails
            // again: it is let go, and a new one that holds nothing cuts the file back.
            Discard(file);
            CutBack(path, length, error);
            throw;
        }
    }

    private static void Discard(Stream file)
    {
        try
        {
            file.Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // It closes all the same; what it still held is not written.
        }
    }

    private static void CutBack(string path, long length, Exception cause)
    {
        try
        {
            using var file = DataFiles.Open(path, FileMode.Open);
            file.SetLength(length);
            DataFiles.FlushToDisk(file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The entries wait in the save all the same, so those whole in the file will be there twice; a line cut short is passed over.
            Log.Warning($"What was written of the entries to {path} before \"{cause.Message}\" cannot be taken out again, and stays at its end: {error.Message}");
        }
    }

    private sealed class Notice
    {
        public Dictionary<string, int> Counts = [];
        /// <summary>The text id that tells of each file kept, by its path.</summary>
        public Dictionary<string, string> Files = [];
        public bool StartedAfresh;
        /// <summary>Entries written to the file since the last notice.</summary>
        public int Kept;
        /// <summary>Entries that the save holds, since the file could not take them; the log says why.</summary>
        public int Held;
    }
}
