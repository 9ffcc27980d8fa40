/*
 * Reads the build's configuration from name and value lines and checks it before anything can use
 * it. Load reads the shipped file, makes sure that it is complete, and then lays the data folder's
 * overrides on top. Both passes go through Read and then Put, which looks the name up in Kinds and
 * refuses an unknown name, a forbidden override or a bad value. The properties can therefore index
 * the dictionary without a check. Current holds the instance in use, and With makes a changed
 * copy.
 */
using System.Text.RegularExpressions;

namespace Holdout.Game;

/// <summary>The build's addresses, keys and ids, each explained in settings.ini. A class and not a record, so that nothing prints the keys.</summary>
public sealed class Settings
{
    public const string FileName = "settings.ini";

    /// <summary>
    /// An empty address passes, so code that uses one must be ready for "". OffersGiftCodes, for
    /// example, tests the length.
    /// </summary>
    private static readonly Kind Address = new("empty or an http or https address", CanBeOverridden: true, value =>
        value.Length == 0 || (Uri.TryCreate(value, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"));

    /// <summary>
    /// The range of ushort sets the upper limit, so 65535 passes and 65536 does not parse. Zero
    /// parses and is refused by the comparison.
    /// </summary>
    private static readonly Kind Port = new("a port from 1 to 65535", CanBeOverridden: true, value => ushort.TryParse(value, out var port) && port > 0);

    private static readonly Kind FreeText = new("a text", CanBeOverridden: false, _ => true);

    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay below
    /// Address, Port and FreeText, which would otherwise still be null here. A new setting needs an
    /// entry here, a property and a line in the shipped file. Because of nameof, renaming a
    /// property also renames the setting expected in the file.
    /// </summary>
    private static readonly Dictionary<string, Kind> Kinds = new()
    {
        [nameof(ApplicationId)] = Characters(22),
        [nameof(SaveKeyPhrase)] = Characters(34),
        [nameof(ServerAddress)] = Address,
        [nameof(LoginServerAddress)] = Address,
        [nameof(LoginIdFile)] = FreeText,
        [nameof(SignatureSeparators)] = Characters(3),
        [nameof(WordListAddress)] = Address,
        [nameof(GiftCodeAddress)] = Address,
        [nameof(GiftTestCode)] = FreeText,
        [nameof(GiftTokenPrefix)] = Characters(4),
        [nameof(GiftTokenSeparator)] = Characters(1),
        [nameof(GiftTokenTerminator)] = Characters(1),
        [nameof(GiftHelpPage)] = Address,
        [nameof(ForumPage)] = Address,
        [nameof(MoreGamesPage)] = Address,
        [nameof(SignInGameId)] = Digits(4),
        [nameof(SignInDefaultPassword)] = Digits(4),
        [nameof(SignInContact)] = FreeText,
        [nameof(VideoSlotId)] = Digits(9),
        [nameof(VideoGuardName)] = Digits(7),
        [nameof(LanPort)] = Port,
        [nameof(LanDiscoveryPort)] = Port,
        [nameof(LanReach)] = new("network or machine", CanBeOverridden: true, value => value is "network" or "machine"),
    };

    private static Settings? current;

    private readonly Dictionary<string, string> values;

    static Settings() => Statics.OnReset(() => current = null);

    private Settings(Dictionary<string, string> values) => this.values = values;

    public static Settings Current
    {
        // Loads without overrides if nobody has set an instance. To have overrides apply, call
        // Load with the data folder and assign the result. If loading throws, the field stays null
        // and the next access tries again.
        get => current ??= Load(dataFolder: null);
        set => current = value;
    }

    public string ApplicationId => values[nameof(ApplicationId)];
    public string SaveKeyPhrase => values[nameof(SaveKeyPhrase)];
    public string ServerAddress => values[nameof(ServerAddress)];
    public string LoginServerAddress => values[nameof(LoginServerAddress)];
    public string LoginIdFile => values[nameof(LoginIdFile)];
    public string SignatureSeparators => values[nameof(SignatureSeparators)];
    public string WordListAddress => values[nameof(WordListAddress)];
    public string GiftCodeAddress => values[nameof(GiftCodeAddress)];
    public string GiftTestCode => values[nameof(GiftTestCode)];
    public string GiftTokenPrefix => values[nameof(GiftTokenPrefix)];
    public string GiftTokenSeparator => values[nameof(GiftTokenSeparator)];
    public string GiftTokenTerminator => values[nameof(GiftTokenTerminator)];
    public string GiftHelpPage => values[nameof(GiftHelpPage)];
    public string ForumPage => values[nameof(ForumPage)];
    public string MoreGamesPage => values[nameof(MoreGamesPage)];
    public string SignInGameId => values[nameof(SignInGameId)];
    public string SignInDefaultPassword => values[nameof(SignInDefaultPassword)];
    public string SignInContact => values[nameof(SignInContact)];
    public string VideoSlotId => values[nameof(VideoSlotId)];
    public string VideoGuardName => values[nameof(VideoGuardName)];
    /// <summary>
    /// Cannot fail to parse, since Put let the text in only after the Port kind had accepted it.
    /// </summary>
    public int LanPort => int.Parse(values[nameof(LanPort)]);
    public int LanDiscoveryPort => int.Parse(values[nameof(LanDiscoveryPort)]);
    public string LanReach => values[nameof(LanReach)];

    /// <summary>Whether there is any way to redeem a gift code, and so a reason to offer the window.</summary>
    public bool OffersGiftCodes => GiftCodeAddress.Length > 0 || GiftTestCode.Length > 0;

    /// <summary>Reads the file beside the executable, then the overrides in the data folder.</summary>
    /// <exception cref="StartUpException">A setting is missing, unknown or bad, or may not be overridden.</exception>
    public static Settings Load(string? dataFolder)
    {
        var shipped = Path.Combine(AppContext.BaseDirectory, FileName);
        var settings = new Settings([]);
        settings.Read(shipped, isOverride: false);
        // Checked before the overrides are read, so an override cannot stand in for a setting
        // missing from the shipped file. The first one missing, in the order of Kinds, is
        // reported.
        if (Kinds.Keys.FirstOrDefault(name => !settings.values.ContainsKey(name)) is { } missing)
            throw new StartUpException($"{shipped}: the setting {missing} is missing.");
        // The override file is optional, but once it exists a single bad line makes the whole load
        // fail.
        if (dataFolder is not null && File.Exists(Path.Combine(dataFolder, FileName)))
            settings.Read(Path.Combine(dataFolder, FileName), isOverride: true);
        return settings;
    }

    /// <summary>A copy with one value changed.</summary>
    public Settings With(string name, string value)
    {
        // The dictionary is copied, so this instance keeps its values. Passing isOverride as false
        // lets build-only settings change too, though name and value are still checked.
        var copy = new Settings(new(values));
        copy.Put(name, value, FileName, isOverride: false);
        return copy;
    }

    private static Kind Characters(int count) => new($"{count} characters long", CanBeOverridden: false, value => value.Length == count);

    /// <summary>
    /// The tripled braces yield a literal brace around the number: a count of 4 gives ^[0-9]{4}$.
    /// The class [0-9] is narrower than \d, which also matches digits of other scripts.
    /// </summary>
    private static Kind Digits(int count) => new($"{count} digits", CanBeOverridden: false, value => Regex.IsMatch(value, $"^[0-9]{{{count}}}$"));

    private void Read(string path, bool isOverride)
    {
        string[] lines;
        try
        {
            lines = File.ReadAllLines(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A missing shipped file ends up here as well, because FileNotFoundException is an
            // IOException.
            throw new StartUpException($"The settings cannot be read: {error.Message}", error);
        }
        foreach (var (index, line) in lines.Index())
        {
            if (string.IsNullOrWhiteSpace(line) || line.TrimStart().StartsWith('#'))
                continue;
            // Splits at the first equals sign, so "Name = a=b" gives the value "a=b". "Name ="
            // gives an empty value, which Put then judges. Trimming comes before the check, so
            // spaces at either end do not count towards a required length.
            if (line.Split('=', 2, StringSplitOptions.TrimEntries) is not [var name, var value])
                throw new StartUpException($"{path}: line {index + 1} is not of the form Name = value.");
            Put(name, value, path, isOverride);
        }
    }

    // The messages never quote a value, which may be a key.
    private void Put(string name, string value, string path, bool isOverride)
    {
        if (!Kinds.TryGetValue(name, out var kind))
            throw new StartUpException($"{path}: there is no setting called {name}.");
        if (isOverride && !kind.CanBeOverridden)
            throw new StartUpException($"{path}: {name} belongs to the build; only addresses and ports can be changed here.");
        if (!kind.Accepts(value))
            throw new StartUpException($"{path}: {name} must be {kind.Description}.");
        // A later line replaces an earlier one of the same name, which is also how an override
        // takes effect.
        values[name] = value;
    }

    /// <summary>
    /// Description completes the sentence "must be ..." in Put's message, so it is worded to follow
    /// those words.
    /// </summary>
    private sealed record Kind(string Description, bool CanBeOverridden, Func<string, bool> Accepts);
}
