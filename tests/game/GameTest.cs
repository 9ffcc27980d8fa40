namespace Holdout.Tests;

/// <summary>Runs the real game without a window: its tables, its content, and a profile that is kept in memory.</summary>
public abstract class GameTest : WorldTest
{
    /// <summary>When every test begins, so that none depends on the day on which it runs.</summary>
    protected static readonly DateTime Noon = new(2030, 6, 12, 12, 0, 0, DateTimeKind.Utc);

    private GameSession? session;

    protected GameTest() => WallClock.Set(Noon);

    protected static DataCenter Data => DataCenter.Instance;

    protected static UserArgs User => DataCenter.Instance.m_UserArgs;

    protected static EventCenter Events => EventCenter.Instance;

    protected WindowlessDevice Device { get; } = new();

    /// <summary>The running game, with its ways into the city, a battle or a story level.</summary>
    protected GameSession Session => session ?? throw new InvalidOperationException("Call Boot first.");

    /// <summary>Starts the game as far as its first scene: the tables and the profile are loaded, and the logo comes next.</summary>
    protected GameSession Boot(SampleProfile profile = SampleProfile.City, int seed = 1, string? dataFolder = null) =>
        session = GameSession.Start(new SessionOptions { Profile = profile, Seed = seed, Device = Device, DataFolder = dataFolder });

    /// <summary>Ticks until the condition holds, and fails if that takes longer than so many seconds of ticks.</summary>
    protected void Until(Func<bool> condition, float seconds = 30) =>
        Assert.True(Session.RunUntil(condition, seconds), $"It did not happen within {seconds} s, in the scene {Scenes.Current?.Name}.");

    /// <summary>
    /// Clicks the middle of a visible object, by name or path, as the mouse would, once what has just come up takes clicks;
    /// fails if something covers it.
    /// </summary>
    protected static void Click(string name)
    {
        var target = World.Named(name);
        Assert.True(target is not null, $"Nothing called \"{name}\" is shown.");
        var middle = target.Rect.OnScreen.Centre;
        for (var left = (InputGuard.LongestEntrance + 1) * Clock.TicksPerSecond; left > 0 && !IsOpen(target, middle); left--)
            World.Tick();
        var hit = Pointer.HitAt(middle);
        Assert.True(hit is not null && (hit.IsUnder(target) || target.IsUnder(hit)), $"\"{name}\" is covered by \"{hit}\".");
        InputQueue.Click(middle);
        Ticks(2);
    }

    /// <summary>Waits, as a player would, until whatever has just come up takes keys and clicks.</summary>
    protected static void UntilShown()
    {
        for (var left = (InputGuard.LongestEntrance + 1) * Clock.TicksPerSecond; left > 0 && World.All<InputGuard>().Exists(guard => guard.IsHolding); left--)
            World.Tick();
    }

    private static bool IsOpen(Node target, Vector2 point) =>
        Pointer.HitAt(point) is { } hit && hit.Get<InputGuard>() is not { IsHolding: true } && (hit.IsUnder(target) || target.IsUnder(hit));
}
