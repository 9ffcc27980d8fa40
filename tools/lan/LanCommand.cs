/*
 * Offers the LAN party on the command line. The constructor registers the options held in the
 * fields, and Run copies their parsed values into a LanParty, whose Play does the work and fills
 * the report. The parser checks the values of single options, while rules between options, such as
 * a kill needing two players, are left to Play.
 */
using System.CommandLine;
using System.Text.Json.Nodes;

namespace Holdout.Tools;

public sealed class LanCommand : Subcommand
{
    private readonly Option<int> players = new("--players") { Description = "From 1 to 4, the host included.", DefaultValueFactory = _ => 2 };
    private readonly Option<int> matches = new("--matches") { Description = "How many to play.", DefaultValueFactory = _ => 2 };
    private readonly Option<string?> shots = new("--shots") { Description = "A folder for pictures from the host and the first guest." };
    /// <summary>
    /// Left out, this and the delay are 0, and LanParty puts a relay before the host only when one
    /// of them is above 0.
    /// </summary>
    private readonly Option<int> loss = new("--loss") { Description = "The percentage of packets lost, each way." };
    private readonly Option<int> delay = new("--delay") { Description = "Milliseconds added to each packet, each way." };
    private readonly Option<string?> kill = new("--kill") { Description = "Whose process to kill in the middle of the first match." };
    private readonly Option<string?> hostile = new("--hostile")
    {
        Description = "What the last guest does to the host, to see it refused. Among them: hang-loading freezes on the loading screen "
            + "of a match's start, with its connection kept; no-fighter plays on but never asks for its fighter; lag-switch holds back "
            + "all that it sends for 3 s and then lets it through at once, over and over.",
    };

    public LanCommand()
        : base("lan", "Autopilots in processes of their own find each other on loopback, and play LAN matches through the real screens.")
    {
        // LanPlayer looks up its name by seat in a list of four, so a higher limit here needs more
        // names there.
        Add(players.AcceptOnlyFromAmong("1", "2", "3", "4"));
        Add(matches);
        Add(shots);
        Add(loss);
        Add(delay);
        Add(kill.AcceptOnlyFromAmong(LanParty.KillClient, LanParty.KillHost));
        // A new mode is accepted here only once it is in Hostility.Modes too.
        Add(hostile.AcceptOnlyFromAmong(Hostility.Modes));
    }

    /// <summary>
    /// Kill and Hostile stay null when they are not given, which LanParty takes as a party without
    /// either.
    /// </summary>
    public override void Run(ParseResult arguments, JsonObject report) => new LanParty
    {
        Players = arguments.GetValue(players),
        Matches = arguments.GetValue(matches),
        Seed = arguments.GetValue(Seed),
        Shots = arguments.GetValue(shots),
        LossPercent = arguments.GetValue(loss),
        DelayMilliseconds = arguments.GetValue(delay),
        Kill = arguments.GetValue(kill),
        Hostile = arguments.GetValue(hostile),
        Profile = ProfileOr(arguments, SampleProfile.Veteran),
    }.Play(report);
}
