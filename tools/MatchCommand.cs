/*
 * Plays a single match by autopilot and reports how it went. Run starts a Driver, enters the city
 * and hands both driver and seed to a MatchPlay, whose outcome it copies into the report. Program
 * prints that report even when Run throws, so whatever was written before a failure still reaches
 * the reader.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Holdout.Tools;

public sealed class MatchCommand : Subcommand
{
    private readonly Argument<GameMode> mode = new("mode");
    private readonly Option<string?> shots = new("--shots") { Description = "A folder for pictures of the match." };

    private readonly Option<string> player = new("--player")
    {
        Description = "How the autopilot plays: expert, newcomer (slow and careless) or idle (touches nothing).",
        DefaultValueFactory = _ => PlayStyle.Expert.Name,
    };

    public MatchCommand()
        : base("match", "The autopilot enters a mode from the city, plays it to the result and returns.")
    {
        Add(mode.AcceptOnlyFromAmong(nameof(GameMode.GrabPoints), nameof(GameMode.EatingChicken)));
        Add(shots);
        // The choices come from PlayStyle.All, so a style added there is accepted here at once;
        // the description above names its styles by hand. Other names are refused in parsing,
        // before Run.
        Add(player.AcceptOnlyFromAmong([.. PlayStyle.All.Select(style => style.Name)]));
    }

    public override void Run(ParseResult arguments, JsonObject report)
    {
        // Written first and set to true only after Play returns, so a match broken off by an
        // exception is reported as not ended.
        report["ended"] = false;
        var seed = arguments.GetValue(Seed);
        using var driver = Driver.Start(seed, ProfileOr(arguments, SampleProfile.City), arguments.GetValue(DataFolder));
        driver.Session.EnterCity();
        // Game time against wall time over the same stretch: the way in and out counts on both sides.
        var (watch, started) = (Stopwatch.StartNew(), Clock.Real);
        var play = new MatchPlay(driver, seed, arguments.GetValue(shots), PlayStyle.Named(arguments.GetValue(player)!));
        var outcome = play.Play(arguments.GetValue(mode));

        report["ended"] = true;
        report["seconds"] = MathF.Round(outcome.Seconds);
        report["place"] = outcome.Place;
        report["kills"] = outcome.Kills;
        report["honour"] = outcome.Honour;
        report["gold"] = outcome.Gold;
        report["gold_shown"] = outcome.GoldShown;
        report["stuck"] = outcome.Stuck;
        report["survived"] = MathF.Round(outcome.Survived);
        report["deaths"] = outcome.Deaths;
        report["last_zone_step"] = outcome.LastZoneStep is { } step ? MathF.Round(step) : null;
        // Rivals stand up again in grab points, so only last one standing has a course of deaths to tell.
        if (arguments.GetValue(mode).IsLastOneStanding)
            report["deaths_of_rivals"] = play.Census.Report();
        // Game seconds for each second of wall time: 600 played in 12 gives 50.
        report["times_real_time"] = Math.Round((Clock.Real - started) / watch.Elapsed.TotalSeconds);
        // Checked last, so that the failure comes with the full figures.
        if (outcome.Stuck > 0)
            throw new ToolFailure("Some bots stood still.");
    }
}
