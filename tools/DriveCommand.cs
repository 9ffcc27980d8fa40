/*
 * Plays a session from lines of standard input until the input ends, and reports how many lines
 * were read and the scene reached. Without a window, ticks follow one another as fast as they can.
 * With one, the driver's AfterTick draws each tick and holds it to the length of a clock step.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json.Nodes;
using Holdout.Desktop;

namespace Holdout.Tools;

public sealed class DriveCommand : Subcommand
{
    private readonly Option<bool> window = new("--window") { Description = "Shows the game in a window, in real time." };
    private readonly Option<string> language = new("--language") { Description = "en, zh-Hans, zh-Hant or ko.", DefaultValueFactory = _ => "en" };

    public DriveCommand()
        : base("drive", "Plays the lines of standard input as a player would:\n" + Script.Summary)
    {
        Add(window);
        Add(language);
    }

    public override void Run(ParseResult arguments, JsonObject report)
    {
        using var driver = Driver.Start(
            arguments.GetValue(Seed), ProfileOr(arguments, SampleProfile.New), arguments.GetValue(DataFolder), arguments.GetRequiredValue(language));
        if (arguments.GetValue(window))
            driver.AfterTick = InRealTime(Photo.OpenWindow(hidden: false));

        // When a line fails, the report then names it.
        for (var number = 1; Console.ReadLine() is { } line; number++)
        {
            report["lines"] = number;
            driver.Play(line);
        }
        report["scene"] = Scenes.Current?.Name;
    }

    private static Action InRealTime(GameWindow shown)
    {
        var sinceTick = Stopwatch.StartNew();
        return () =>
        {
            // Events come first, as closing the window is learnt from them.
            shown.TakeEvents();
            if (shown.IsClosing)
                throw new ToolFailure("The window was closed.");
            shown.Show();
            // Sleeps for what is left of the step: 10 ms if 10 of 20 are used. After 25 ms it is
            // zero, since Sleep rejects negative times, and the restart means that the delay is
            // not caught up.
            Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, Clock.Step - sinceTick.Elapsed.TotalSeconds)));
            sinceTick.Restart();
        };
    }
}
