using System.CommandLine;
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Holdout.Tools;

public sealed class MatchCommand : Subcommand
{
    private readonly Argument<GameMode> mode = new("mode");
    private readonly Option<string?> shots = new("--shots") { Description = "A folder for pictures of the match." };

    public MatchCommand()
        : base("match", "The autopilot enters a mode from the city, plays it to the result and returns.")
    {
        Add(mode.AcceptOnlyFromAmong(nameof(GameMode.GrabPoints), nameof(GameMode.EatingChicken)));
        Add(shots);
    }

    public override void Run(ParseResult arguments, JsonObject report)
    {
        report["ended"] = false;
        var seed = arguments.GetValue(Seed);
        using var driver = Driver.Start(seed, ProfileOr(arguments, SampleProfile.City), arguments.GetValue(DataFolder));
        driver.Session.EnterCity();
        // Game time against wall time over the same stretch: the way in and out counts on both sides.
        var (watch, started) = (Stopwatch.StartNew(), Clock.Real);
        var outcome = new MatchPlay(driver, seed, arguments.GetValue(shots)).Play(arguments.GetValue(mode));

        report["ended"] = true;
        report["seconds"] = MathF.Round(outcome.Seconds);
        report["place"] = outcome.Place;
        report["kills"] = outcome.Kills;
        report["honour"] = outcome.Honour;
        report["gold"] = outcome.Gold;
        report["stuck"] = outcome.Stuck;
        report["times_real_time"] = Math.Round((Clock.Real - started) / watch.Elapsed.TotalSeconds);
        if (outcome.Stuck > 0)
            throw new ToolFailure("Some bots stood still.");
    }
}
