/*
 * Plays one player's part in a process of its own: the JSON plan given as argument sets the ports,
 * the driver and the player, which then fills the report.
 */
using System.CommandLine;
using System.Text.Json.Nodes;

namespace Holdout.Tools;

public sealed class LanPlayerCommand : Subcommand
{
    public const string Word = "lan-player";

    private readonly Argument<string> plan = new("plan");

    public LanPlayerCommand()
        : base(Word, "One of the processes of the lan command.")
    {
        Hidden = true;
        Add(plan);
    }

    public override void Run(ParseResult arguments, JsonObject report)
    {
        var asked = LanPlan.FromJson(arguments.GetRequiredValue(plan));

        // A lag switch stands between this guest and the host, on this guest's side.
        using var lagSwitch = asked.Hostile == Hostility.LagSwitch ? new LossyRelay(asked.Port, 0, 0, asked.Seed, Hostility.LagSwitchMilliseconds) : null;
        // The relay listens on a port the system picked, so a guest behind it must use that one.
        var port = lagSwitch?.Port ?? asked.Port;
        Settings.Current = Settings.Current.With(nameof(Settings.LanPort), $"{port}").With(nameof(Settings.LanDiscoveryPort), $"{asked.DiscoveryPort}");
        // Declared after the relay and so disposed of first: the relay outlasts the game's use of
        // it.
        using var driver = Driver.Start(asked.Seed, asked.Profile);
        new LanPlayer(driver, asked).Play(report);
    }
}
