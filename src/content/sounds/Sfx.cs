namespace Holdout.Content;

/// <summary>Every sound effect by its short name, such as "Impact_Wall01". Each is registered both as a clip and as a template that plays it.</summary>
public static partial class Sfx
{
    // How far a sound carries, in units.
    private const float Flat = 0;
    private const float Near = 26;
    private const float Far = 46;
    private const float VeryFar = 70;

    private const string ScreenPrefix = "UI_";

    private static readonly Dictionary<string, Effect> Effects = [];

    static Sfx()
    {
        AddWeapons();
        AddFighters();
        AddMonsters();
        AddWorld();
        AddScreens();
    }

    public static IEnumerable<Sound> All => Effects.Values.Select(effect => effect.Sound).Distinct();

    /// <summary>The screens' sounds, named "UI_...": only the screens' own components hold and play them, never a rule by name.</summary>
    public static IEnumerable<Sound> OfScreens => Effects.Where(pair => pair.Key.StartsWith(ScreenPrefix, StringComparison.Ordinal)).Select(pair => pair.Value.Sound);

    /// <summary>The name by which a monster's template asks for it.</summary>
    public static string FileName(string name) => $"SFX_{name}_pfb";

    public static string Path(string name) => $@"Audio\SFX\Prefab\{FileName(name)}";

    public static Sound Clip(string name) => Effects[name].Sound;

    /// <summary>A new source with the effect's own volume and reach.</summary>
    public static SoundSource Source(string name, bool playsWhenSwitchedOn = false)
    {
        var effect = Effects[name];
        return new()
        {
            Sound = effect.Sound,
            Volume = effect.Volume,
            Range = effect.Range,
            PitchSpread = effect.Range == Flat ? 0 : 0.06f,
            PlaysWhenSwitchedOn = playsWhenSwitchedOn,
        };
    }

    public static void Register(Catalog catalog)
    {
        foreach (var (name, effect) in Effects)
        {
            catalog.Add(Path(name), () => effect.Sound);
            catalog.Template(Path(name), () => new Node(FileName(name)).Add(Source(name)).Node);
        }
    }

    private static void Add(string name, float volume, float range, Tone[] tones, float room = 0) =>
        Effects.Add(name, new(Synth.Clip(name, tones, room), volume, range));

    /// <summary>Takes numbered from 1, each built at a slightly different pitch.</summary>
    private static void AddTakes(string prefix, int count, float volume, float range, Func<float, Tone[]> atPitch)
    {
        for (var take = 1; take <= count; take++)
            Add(prefix + take, volume, range, atPitch(0.82f + 0.3f * take / count));
    }

    private static void Share(string original, params string[] names)
    {
        foreach (var name in names)
            Effects.Add(name, Effects[original]);
    }

    private sealed record Effect(Sound Sound, float Volume, float Range);
}
