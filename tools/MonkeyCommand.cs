using System.CommandLine;
using System.Text.Json.Nodes;

namespace Holdout.Tools;

/// <summary>
/// Random clicks and keys, as a child at the keyboard would give them, across every screen and mode. It counts the states
/// from which nothing leads on, and fails on an error or on money below zero.
/// </summary>
public sealed class MonkeyCommand : Subcommand
{
    private const int TicksPerAction = 12;

    /// <summary>Of game time with nothing to click and no new scene: no screen of the game waits so long by itself.</summary>
    private const float DeadEndSeconds = 30;

    /// <summary>Of game time in which a hundred actions have changed no text and no button: whatever is clicked leads nowhere.</summary>
    private const float UnchangedSeconds = 120;

    private const int MostListed = 20;
    private const float LongestHold = 1.5f;

    /// <summary>What a player's hands reach for: movement, weapons, items, the map, and the keys that open and close things.</summary>
    private static readonly Key[] Keys =
    [
        Key.W, Key.A, Key.S, Key.D, Key.Q, Key.R, Key.E, Key.M, Key.Space, Key.Shift, Key.Tab,
        Key.Digit1, Key.Digit2, Key.Digit3, Key.Enter, Key.Escape, Key.Backspace, Key.Left, Key.Right,
    ];

    private static readonly string[] Typed = ["Robin", "a", "ab cd", "名字", "이름", "1234567890123456789012345"];

    private readonly Option<float> minutes = new("--minutes") { Description = "Of game time.", DefaultValueFactory = _ => 10 };
    private readonly Option<string?> shots = new("--shots") { Description = "A folder for a picture of each dead end." };

    private readonly HashSet<string> scenes = [];
    private readonly JsonArray deadEnds = [];
    private Dice dice = null!;
    private (Key Key, float Until)? held;
    private int actions;
    private int restarts;
    private (int Gold, int Gems) lowest = (int.MaxValue, int.MaxValue);

    public MonkeyCommand()
        : base("monkey", "Random clicks and keys across all screens and modes, for so many minutes of game time.")
    {
        Add(minutes);
        Add(shots);
    }

    public override void Run(ParseResult arguments, JsonObject report)
    {
        var seed = arguments.GetValue(Seed);
        dice = new Dice(seed);
        var (profile, data) = (ProfileOr(arguments, SampleProfile.Veteran), arguments.GetValue(DataFolder));
        var driver = Driver.Start(seed, profile, data);
        try
        {
            var (lastScene, sinceChange, deadEndCount) = ("", 0f, 0);
            var (lastLook, unchanged) = ("", 0f);
            for (var played = 0f; played < arguments.GetRequiredValue(minutes) * 60; played += TicksPerAction * Clock.Step)
            {
                if (World.ExitCode != null)
                {
                    // A quit from the game's own screens is a way on: start again where a player would.
                    driver.Dispose();
                    driver = Driver.Start(seed + ++restarts, profile, data);
                }
                var scene = Scenes.Current?.Name ?? "";
                scenes.Add(scene);
                var clickables = driver.Clickables();
                var look = Look(scene, clickables);
                (lastScene, sinceChange) = scene != lastScene || clickables.Count > 0 ? (scene, 0) : (lastScene, sinceChange + TicksPerAction * Clock.Step);
                (lastLook, unchanged) = look == lastLook ? (lastLook, unchanged + TicksPerAction * Clock.Step) : (look, 0);
                if (sinceChange > DeadEndSeconds || unchanged > UnchangedSeconds)
                {
                    deadEndCount++;
                    DeadEnd(driver, arguments.GetValue(shots), deadEndCount);
                    (lastScene, sinceChange, lastLook, unchanged) = ("", 0, "", 0);
                    continue;
                }
                Act(driver, clickables, scene);
                driver.Tick(TicksPerAction);
                ExpectMoney();
            }
            report["dead_ends"] = deadEndCount;
        }
        finally
        {
            report["actions"] = actions;
            report["scenes"] = new JsonArray([.. scenes.Order().Select(name => JsonValue.Create(name))]);
            report["restarts"] = restarts;
            (report["lowest_gold"], report["lowest_gems"]) = (lowest.Gold, lowest.Gems);
            report["dead_end_states"] = deadEnds;
            driver.Dispose();
        }
        if (deadEnds.Count > 0)
            throw new ToolFailure("Some states lead nowhere; see \"dead_end_states\".");
    }

    /// <summary>What the player sees, in short: the scene, the texts and what can be clicked.</summary>
    private static string Look(string scene, List<Node> clickables) =>
        $"{scene}|{string.Join('|', Sight.Texts())}|{string.Join('|', clickables.Select(node => node.Path))}";

    private void Act(Driver driver, List<Node> clickables, string scene)
    {
        actions++;
        if (held is { } hold && Clock.Real >= hold.Until)
        {
            InputQueue.Key(hold.Key, false);
            held = null;
        }
        var roll = dice.Unit();
        try
        {
            if (roll < 0.6f && clickables.Count > 0)
                driver.Click(dice.Pick(clickables));
            else if (roll < 0.7f)
                InputQueue.Click(new Vector2(dice.Range(0f, Screen.Width), dice.Range(0f, Screen.Height)));
            else if (roll < 0.85f)
                Press(scene);
            else if (roll < 0.9f)
                InputQueue.Wheel(dice.Range(-3f, 3f));
            else if (roll < 0.95f)
                InputQueue.Type(dice.Pick(Typed));
            else
                Drag();
        }
        catch (ToolFailure)
        {
            // Something moved between looking and clicking, as it does for a player.
        }
    }

    private void Press(string scene)
    {
        var key = dice.Pick(Keys);
        // Escape on the entry screen quits the game by design; the monkey would spend its time starting again.
        if (key == Key.Escape && scene == Define.SceneName_Entry)
            return;
        if (held == null && dice.Chance(0.3f))
        {
            InputQueue.Key(key, true);
            held = (key, Clock.Real + dice.Range(0.2f, LongestHold));
        }
        else if (held?.Key != key)
        {
            InputQueue.Tap(key);
        }
    }

    private void Drag()
    {
        var from = new Vector2(dice.Range(0f, Screen.Width), dice.Range(0f, Screen.Height));
        InputQueue.Move(from);
        InputQueue.Button(MouseButton.Left, true);
        InputQueue.Move(from + new Vector2(dice.Spread(400), dice.Spread(400)));
        InputQueue.Button(MouseButton.Left, false);
    }

    private void DeadEnd(Driver driver, string? folder, int number)
    {
        var state = driver.State();
        state.Remove("buttons");
        Console.Error.WriteLine($"Dead end: {state.ToJsonString()}");
        if (folder != null)
            driver.Shot(Path.Combine(folder, $"dead-end-{number:D2}.png"));
        if (deadEnds.Count < MostListed)
            deadEnds.Add(state);
        driver.Session.EnterCity();
    }

    private void ExpectMoney()
    {
        var (gold, gems) = (RecorderCenter.Instance.GetGold(), RecorderCenter.Instance.GetGem());
        lowest = (Math.Min(lowest.Gold, gold), Math.Min(lowest.Gems, gems));
        if (gold < 0 || gems < 0)
            throw new ToolFailure($"The player has {gold} gold and {gems} gems.");
    }
}
