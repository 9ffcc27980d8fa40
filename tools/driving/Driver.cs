using System.Text.Json.Nodes;

namespace Holdout.Tools;

/// <summary>
/// Plays the game in this process as a player would, through the input queue. What a player could not do throws a
/// <see cref="ToolFailure"/>. Things are named by a node's name, by the end of its path ("Pause/Continue") or by a label's text.
/// </summary>
public sealed class Driver(GameSession? session = null) : IDisposable
{
    public const float Patience = 20;

    /// <summary>Seconds that a click waits for its target to be uncovered, as a screen comes in.</summary>
    private const float ComingIn = InputGuard.LongestEntrance + 1;

    /// <summary>Where on a rectangle a click is tried, in this order.</summary>
    private static readonly Vector2[] Aims = [new(0.5f, 0.5f), new(0.25f, 0.25f), new(0.75f, 0.75f), new(0.25f, 0.75f), new(0.75f, 0.25f)];

    /// <summary>Its shortcuts lead straight to the city, a battle or a story level.</summary>
    public GameSession Session => session ?? throw new InvalidOperationException("This driver did not start the game.");

    public Action? AfterTick { get; set; }

    public static Driver Start(int seed = 1, SampleProfile profile = SampleProfile.New, string? dataFolder = null, string language = "en")
    {
        var device = new WindowlessDevice { SystemLanguage = language };
        var driver = new Driver(GameSession.Start(new SessionOptions { Seed = seed, Profile = profile, DataFolder = dataFolder, Device = device }));
        if (device.Failure == null)
            return driver;
        driver.Dispose();
        throw new ToolFailure(device.Failure);
    }

    public void Tick(int count = 1)
    {
        for (var i = 0; i < count && World.ExitCode == null; i++)
        {
            World.Tick();
            AfterTick?.Invoke();
        }
    }

    public void Wait(float seconds) => Tick((int)MathF.Round(seconds * Clock.TicksPerSecond));

    public void Until(Func<bool> condition, string what, float seconds = Patience)
    {
        for (var left = seconds * Clock.TicksPerSecond; !condition(); left--)
        {
            if (left <= 0 || World.ExitCode != null)
                throw new ToolFailure($"Waited {seconds} s in vain for {what}, in scene {Scenes.Current?.Name}.");
            Tick();
        }
    }

    /// <summary>Until a thing of that name is visible, or the scene of that name is running.</summary>
    public void Until(string name, float seconds = Patience) => Until(() => Scenes.Current?.Name == name || Sees(name), $"\"{name}\"", seconds);

    public bool Sees(string name) => Sight.Named(name).Any();

    public void Click(string name)
    {
        var candidates = Sight.Named(name).Where(node => node.Get<UiRect>() != null).ToList();
        if (candidates.Count == 0)
            throw new ToolFailure($"Nothing called \"{name}\" is visible in scene {Scenes.Current?.Name}.");
        Click(candidates.Find(node => OpenPoint(node) != null) ?? candidates[0]);
    }

    public void Click(Node target)
    {
        // A person waits for what has just come up to take clicks.
        for (var left = ComingIn * Clock.TicksPerSecond; left > 0 && OpenPoint(target) == null && World.ExitCode == null; left--)
            Tick();
        var cover = Pointer.HitAt(target.Rect.OnScreen.Centre);
        InputQueue.Click(OpenPoint(target)
            ?? throw new ToolFailure(cover == null ? $"\"{target.Path}\" takes no clicks." : $"\"{target.Path}\" is covered by \"{cover.Path}\"."));
        Tick();
    }

    /// <summary>A point where a click would reach the node, something in it or the control that it is part of.</summary>
    public static Vector2? OpenPoint(Node target)
    {
        var whole = target.GetAbove<Control>()?.Node ?? target.GetAbove<IClickReceiver>() switch
        {
            Component receiver when target.Get<Label>() != null => receiver.Node,
            _ => target,
        };
        var area = Sight.ShownArea(target);
        return Aims.Select(aim => (Vector2?)area.At(aim)).FirstOrDefault(point => Pointer.HitAt(point!.Value)?.IsUnder(whole) ?? false);
    }

    /// <summary>In pixels of the fixed screen, from its bottom left.</summary>
    public void MoveMouse(Vector2 position) => Do(() => InputQueue.Move(position));

    public void Hold(MouseButton button, bool down = true) => Do(() => InputQueue.Button(button, down));

    public void Hold(Key key, bool down = true) => Do(() => InputQueue.Key(key, down));

    public void Tap(Key key) => Do(() => InputQueue.Tap(key));

    public void Type(string text) => Do(() => InputQueue.Type(text));

    public void Shot(string file, int height = 720) => Photo.OfScreen(height).Save(file);

    /// <summary>The scene, the visible texts, and the paths of what can be clicked now.</summary>
    public JsonObject State() => new()
    {
        ["scene"] = Scenes.Current?.Name,
        ["texts"] = new JsonArray([.. Sight.Texts().Select(text => JsonValue.Create(text))]),
        ["buttons"] = new JsonArray([.. Clickables().Select(node => JsonValue.Create(Sight.ShortPath(node)))]),
    };

    /// <summary>Every visible, usable and uncovered thing that answers to a click.</summary>
    public List<Node> Clickables() =>
    [
        .. Sight.OnScreens().Where(node =>
            node.Components.Any(component => component.IsRunning && component is IClickReceiver and not Control { Usable: false })
            && OpenPoint(node) != null),
    ];

    public void Dispose() => session?.Dispose();

    private void Do(Action input)
    {
        input();
        Tick();
    }
}
