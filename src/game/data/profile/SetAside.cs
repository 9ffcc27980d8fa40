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

    /// <summary>A squad place of a survivor not owned, or of one already in the squad.</summary>
    SquadPlace,

    /// <summary>A worn item that is not in the bag, or that another survivor already wears.</summary>
    Worn,

    /// <summary>A number outside what the tables allow, now at the nearest allowed value.</summary>
    OutOfRange,
}

/// <summary>
/// Keeps whatever the loader could not use, whole and as it was, in a file beside the save that is only ever added to, so that
/// nothing a player owned is gone for good. The camp tells the player once what was kept and where.
/// </summary>
public static class SetAside
{
    public const string FileName = "save.set-aside.json";

    /// <summary>What the camp has still to tell, as counts by <see cref="SetAsideKind"/> and the damaged files kept.</summary>
    private const string NoticeKey = "key_setAsideNotice";

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    /// <summary>Where the kept entries are: the file beside the save, or nowhere when the save lives in memory only.</summary>
    public static string? Path => Preferences.Folder is { } folder ? System.IO.Path.Combine(folder, FileName) : null;

    /// <summary>Keeps an entry of a saved value as it was, says why in the log, and owes the player a notice.</summary>
    /// <param name="key">The preference key that held it.</param>
    /// <param name="value">The entry as it was stored: a JSON text of a record's element, or the stored value itself.</param>
    public static void Keep(SetAsideKind kind, string key, JsonNode? value, string reason)
    {
        Log.Warning($"The saved \"{key}\" holds what the game cannot use ({reason}); it is kept in {FileName}.");
        Append(new JsonObject
        {
            ["time"] = DateTimeUtil.Format(WallClock.UtcNow),
            ["key"] = key,
            ["kind"] = kind.ToString(),
            ["reason"] = reason,
            ["value"] = value,
        });
        var notice = Pending();
        notice.Counts[kind.ToString()] = notice.Counts.GetValueOrDefault(kind.ToString()) + 1;
        Owe(notice);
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

    /// <summary>Owes the player word of a save that could not be read and is kept under another name.</summary>
    public static void KeepDamagedFileNotice(string path, bool startedAfresh) => OweFileNotice(path, "SetAsideDamagedFile", startedAfresh);

    /// <summary>Owes the player word of a newer version's save, kept as it was while the game plays on a copy.</summary>
    public static void KeepNewerFileNotice(string path) => OweFileNotice(path, "SetAsideNewerFile", startedAfresh: false);

    /// <summary>The notice owed to the player, in the player's language, or null; once taken it is not owed again.</summary>
    public static string? TakeNotice()
    {
        if (!Preferences.Has(NoticeKey))
            return null;
        var notice = Pending();
        Preferences.Remove(NoticeKey);
        var words = Language.Instance;
        var lines = new List<string>();
        if (notice.StartedAfresh || notice.Counts.Count > 0)
            lines.Add(words.GetText(notice.StartedAfresh ? "SetAsideStartedAfresh" : "SetAsideIntro"));
        foreach (var kind in Enum.GetValues<SetAsideKind>())
        {
            if (notice.Counts.GetValueOrDefault(kind.ToString()) is > 0 and var count)
                lines.Add(string.Format(words.GetText("SetAside" + kind), count));
        }
        if (notice.Counts.Count > 0 && Path is { } kept)
            lines.Add(string.Format(words.GetText("SetAsideKeptIn"), kept));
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

    /// <summary>Adds an entry to the file, keeping all that it holds; a file that cannot be read is itself kept under another name.</summary>
    private static void Append(JsonObject entry)
    {
        if (Path is not { } path)
            return;
        try
        {
            var entries = ReadEntries(path);
            entries.Add(entry);
            var next = path + ".next";
            File.WriteAllText(next, entries.ToJsonString(Indented));
            File.Move(next, path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"What the game could not use cannot be kept in {path}: {error.Message}");
        }
    }

    private static JsonArray ReadEntries(string path)
    {
        if (!File.Exists(path))
            return [];
        try
        {
            if (JsonNode.Parse(File.ReadAllText(path)) is JsonArray entries)
                return entries;
        }
        catch (JsonException)
        {
        }
        var number = 1;
        while (File.Exists($"{path}.damaged-{number}"))
            number++;
        File.Move(path, $"{path}.damaged-{number}");
        return [];
    }

    private sealed class Notice
    {
        public Dictionary<string, int> Counts = [];
        /// <summary>The text id that tells of each file kept, by its path.</summary>
        public Dictionary<string, string> Files = [];
        public bool StartedAfresh;
    }
}
