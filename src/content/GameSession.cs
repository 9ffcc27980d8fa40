namespace Holdout.Content;

/// <summary>How a run of the game differs from a first start without a window.</summary>
public sealed record SessionOptions
{
    /// <summary>Where the save is kept; null keeps it in memory.</summary>
    public string? DataFolder { get; init; }

    public IDevice Device { get; init; } = new WindowlessDevice();

    /// <summary>Null for a different game every time.</summary>
    public int? Seed { get; init; }

    /// <summary>Progress to add to the save as it starts.</summary>
    public SampleProfile Profile { get; init; } = SampleProfile.New;
}

/// <summary>A run of the game: the one way in for the desktop, the tools and the tests. Its owner ticks the <see cref="World"/>.</summary>
public sealed class GameSession : IDisposable
{
    private const float LongestSceneChange = 10;

    private GameSession()
    {
    }

    /// <summary>Set once the game wants to end. It is not 0 if the game could not start; the device has then been told why.</summary>
    public int? ExitCode => World.ExitCode;

    /// <summary>Opens the save and runs the first scene, which loads the tables and the profile. The logo comes next.</summary>
    public static GameSession Start(SessionOptions options)
    {
        Assets.Catalog = GameContent.Catalog;
        Services.Device = options.Device;
        try
        {
            if (options.DataFolder is { } folder)
                OpenDataFolder(folder);
            _ = Settings.Current;
        }
        catch (StartUpException failure)
        {
            failure.EndGame();
            return new GameSession();
        }
        Dice.Seed(options.Seed ?? Random.Shared.Next());
        if (options.Seed is { } seed)
            RandomUtil.Instance.SetSeed(seed);
        Scenes.Load(Define.SceneId_Start);
        World.Tick();
        if (World.ExitCode is null)
            options.Profile.Apply();
        return new GameSession();
    }

    /// <summary>Ticks until the condition holds; false if it does not within so many seconds of ticks.</summary>
    public bool RunUntil(Func<bool> condition, float seconds)
    {
        for (var left = seconds * Clock.TicksPerSecond; left > 0 && ExitCode is null && !condition(); left--)
            World.Tick();
        return condition();
    }

    /// <summary>Goes straight to the main city, and returns when its scene has started.</summary>
    public void EnterCity() => Enter(() => EventCenter.Instance.SendEvent(Define.EvtId_ChangeScene_0i, Define.SceneId_MainCity));

    /// <summary>Goes straight into an offline battle, and returns when its scene has started.</summary>
    public void EnterBattle(GameMode mode) => Enter(() => DataCenter.Instance.m_GameArgs.StartBattle(mode));

    /// <summary>Unlocks the story up to a level, goes straight there, and returns when its scene has started.</summary>
    public void EnterStory(int chapter, int level)
    {
        var data = DataCenter.Instance;
        var wanted = data.ChaSubDic[chapter][level];
        foreach (var earlier in data.SubTypeList.TakeWhile(row => row != wanted))
            data.m_UserArgs.UnlockLevelAfter(earlier);
        Enter(() => data.m_GameArgs.StartStoryLevel(wanted));
    }

    /// <summary>Ends the game, writes the save and lets go of the data folder. Another session can then start.</summary>
    public void Dispose() => World.Reset();

    private static void OpenDataFolder(string folder)
    {
        Settings.Current = Settings.Load(folder);
        try
        {
            Preferences.Open(folder);
        }
        catch (FolderInUseException error)
        {
            throw new StartUpException(error.Message, error);
        }
        ProfileLoader.CheckEdition();
    }

    private void Enter(Action request)
    {
        // The logo's first step is the daily reset, which must not be skipped with the rest.
        RunUntil(() => World.First<UILogo>()?.OrvLogoEff.Active ?? Scenes.Current?.Index != Define.SceneId_Start, LongestSceneChange);
        request();
        var scene = StageMgr.Instance.Args.EnterSceneId;
        World.Tick();
        if (!RunUntil(() => Scenes.Current?.Index == scene, LongestSceneChange))
            throw new InvalidOperationException($"Scene {scene} did not load.");
    }
}
