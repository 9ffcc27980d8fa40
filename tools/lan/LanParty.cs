/*
 * Runs a LAN party from one parent process. Play picks the ports and launches a child for each
 * seat, Conduct keeps the children in step over their standard input and output, and Judge
 * compares their final JSON reports. A child writes a LanState line and waits for a line in
 * answer; once its input is closed it ends and writes its report. Seat 0 hosts, and a hostile
 * guest has the last seat.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text.Json.Nodes;

namespace Holdout.Tools;

/// <summary>Starts one <see cref="LanPlayer"/> process for each player, keeps them in step, and compares what they saw.</summary>
public sealed class LanParty
{
    public const string KillClient = "client";
    public const string KillHost = "host";

    private const int MostKilobits = 200;

    /// <summary>The transport works in real time, so a game that ran away from it would see a slower network than there is.</summary>
    private const double TopSpeed = 10;

    public int Players { get; init; } = 2;
    public int Matches { get; init; } = 1;
    public int Seed { get; init; } = 1;
    public string? Shots { get; init; }
    public int LossPercent { get; init; }
    public int DelayMilliseconds { get; init; }
    public string? Kill { get; init; }
    public SampleProfile Profile { get; init; } = SampleProfile.Veteran;

    /// <summary>What the last guest does to the host; null for an honest party.</summary>
    public string? Hostile { get; init; }

    /// <summary>
    /// No seat is -1, so in an honest party the loop in Play gives the mode to nobody. With four
    /// players the hostile seat is 3.
    /// </summary>
    private int HostileSeat => Hostile == null ? -1 : Players - 1;

    /// <summary>A UDP port that nothing uses just now.</summary>
    public static int FreePort()
    {
        // Port 0 lets the system choose, and the choice is read back before the probe closes on
        // return.
        using var probe = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        return ((IPEndPoint)probe.Client.LocalEndPoint!).Port;
    }

    /// <exception cref="ToolFailure">A player failed, they disagree, or the host sent too much.</exception>
    public void Play(JsonObject report)
    {
        // Both checks come before any port or process is taken, so a refused combination leaves
        // nothing to clean up.
        if (Kill != null && Players < 2)
            throw new ToolFailure("--kill needs at least two players.");
        if (Hostile != null && (Players < 2 || Kill != null))
            throw new ToolFailure("--hostile needs at least two players, and no --kill.");
        var (port, discoveryPort) = (FreePort(), FreePort());
        using var relay = LossPercent > 0 || DelayMilliseconds > 0 ? new LossyRelay(port, LossPercent, DelayMilliseconds, Seed) : null;
        List<Process> processes = [];
        try
        {
            for (var seat = 0; seat < Players; seat++)
            {
                // The host gets the room's own port and guests the relay's, if there is one, so
                // that their traffic passes through it. Seeds follow the seat: 5 with three
                // players gives 5, 6 and 7. Every child learns whether the host will vanish, since
                // the guests must then go on alone.
                var plan = new LanPlan(
                    seat, Players, Matches, seat == 0 ? port : relay?.Port ?? port, discoveryPort, Seed + seat, Shots, Kill == KillHost, Profile,
                    seat == HostileSeat ? Hostile : null);
                processes.Add(Launch(plan));
            }
            var watch = Stopwatch.StartNew();
            // A relay and a lag switch keep the wall's time, so the game must keep it too.
            Judge(Conduct(processes, relay == null && Hostile != Hostility.LagSwitch ? TopSpeed : 1), report);
            report["real_seconds"] = Math.Round(watch.Elapsed.TotalSeconds);
            if (relay != null)
                report["packets_lost"] = relay.Lost;
        }
        finally
        {
            // This runs after success too. Killing a process that has already exited does nothing,
            // so the victim and finished players may stay in the list.
            foreach (var process in processes)
            {
                process.Kill(entireProcessTree: true);
                process.Dispose();
            }
        }
    }

    private static Process Launch(LanPlan plan)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        // The child is this same assembly, started with the player command's word and its plan as
        // a single argument.
        string[] arguments = [typeof(LanParty).Assembly.Location, LanPlayerCommand.Word, plan.ToJson()];
        return Process.Start(new ProcessStartInfo(dotnet, arguments) { RedirectStandardInput = true, RedirectStandardOutput = true })!;
    }

    /// <summary>
    /// Null means that the child's output has ended. That, or a line that does not open a JSON
    /// object, counts as no report.
    /// </summary>
    private static JsonNode Report(int seat, string? line) =>
        line?.StartsWith('{') == true ? JsonNode.Parse(line)! : throw new ToolFailure($"Player {seat} ended without a report.");

    /// <summary>Lets everybody take a few ticks at a time until all are done, and answers their reports.</summary>
    private List<JsonNode> Conduct(List<Process> processes, double speed)
    {
        // Each process is paired with its seat, so messages still name the right player after the
        // victim has left the list.
        var living = processes.Index().ToList();
        var victim = Kill switch { KillHost => processes[0], KillClient => processes[^1], _ => null };
        // Three ticks at speed 10 come due after 0.3 of a tick's real time; at speed 1 they take
        // their full time.
        var stride = TimeSpan.FromSeconds(LanPlayer.TicksPerStride * Clock.Step / speed);
        var watch = Stopwatch.StartNew();
        // A round that is late by less than a stride keeps to the timetable, and a later one
        // starts it afresh, so no burst of strides follows a stall. With a stride of 5 ms and 100
        // due, the next is due at 105 if it is 103 now, but at 112 if it is 112.
        for (var due = stride; ; due = watch.Elapsed > due + stride ? watch.Elapsed : due + stride)
        {
            // All are read before any is answered, so nobody starts the next stride until the
            // slowest has finished this one.
            var states = living.ConvertAll(player => ReadState(player.Index, player.Item));
            if (states.TrueForAll(state => state == LanState.Done))
                break;
            // The first MidFight from anybody sets off the kill. The victim leaves the list, as
            // reading its ended output would fail the party, and is set to null so that this
            // happens once.
            if (victim != null && states.Contains(LanState.MidFight))
            {
                victim.Kill(entireProcessTree: true);
                living.RemoveAll(player => player.Item == victim);
                victim = null;
            }
            if (due - watch.Elapsed is { Ticks: > 0 } rest)
                Thread.Sleep(rest);
            living.ForEach(player => player.Item.StandardInput.WriteLine());
        }
        // The closed input is what releases the children from their last wait, so it has to come
        // before their reports are read.
        living.ForEach(player => player.Item.StandardInput.Close());
        return living.ConvertAll(player => Report(player.Index, player.Item.StandardOutput.ReadLine()));

        // A line that is no state may be an early report, whose failure is then quoted. Anything
        // else makes Report throw instead.
        static LanState ReadState(int seat, Process player) => player.StandardOutput.ReadLine() is var line && Enum.TryParse<LanState>(line, out var state)
            ? state
            : throw new ToolFailure($"Player {seat} gave up: {Report(seat, line)["failure"] ?? "it threw an exception"}");
    }

    /// <summary>What the host spent and dropped, and whether every honest player played its matches out.</summary>
    private void JudgeHostility(List<JsonNode> honest, JsonNode hostile, JsonObject report)
    {
        report["hostile"] = Hostile;
        // A player adds one tally for each match it finishes. The result is only noted here, and
        // Judge fails the party over it once the report is filled.
        report["ended"] = honest.TrueForAll(player => player["tallies"]!.AsArray().Count == Matches);
        var names = honest.SelectMany(player => player["names"]!.AsArray().Select(name => (string)name!)).ToHashSet();
        report["names_as_the_name_box_takes_them"] = names.All(name => PlayerNames.Clean(name) == name);
        (report["hostile_sent"], report["hostile_errors"]) = (hostile["hostile_sent"]?.DeepClone(), hostile["errors"]?.DeepClone());
    }

    private void Judge(List<JsonNode> everyone, JsonObject report)
    {
        // The index works as a seat because Play refuses a kill together with a hostile guest, so
        // nobody is missing from the list.
        var players = Hostile == null ? everyone : everyone[..HostileSeat];
        if (Hostile != null)
            JudgeHostility(players, everyone[HostileSeat], report);
        var tallies = players.ConvertAll(player => player["tallies"]!.AsArray());
        // Comparing each with the first is enough. Survivors, the order of deaths and the kills
        // must all be equal.
        var agree = tallies.TrueForAll(tally => JsonNode.DeepEquals(tally, tallies[0]));
        // The worst guest counts; a host measures no traffic and reports 0.
        var kilobits = players.Max(player => (double)player["kbit"]!);
        var errors = players.Sum(player => (int)player["errors"]!);
        report["players"] = Players;
        report["matches"] = tallies[0].Count;
        report["agree"] = agree;
        report["kbit_per_client"] = Math.Round(kilobits);
        report["match_seconds"] = players[0]["seconds"]!.DeepClone();
        report["deaths"] = new JsonArray([.. tallies[0].Select(tally => JsonValue.Create(tally!["deaths"]!.AsArray().Count))]);
        (report["player_errors"], report["errors"]) = (errors, errors);
        string[] figures =
        [
            "deaths_of_rivals", "dropped_messages", "guests_sent_away", "host_rss_mb_peak", "host_tick_ms_p99",
            "guest_most_rounds_in_a_tick", "guest_most_damage_in_a_tick", "guest_most_distance_in_a_tick",
        ];
        // These come from the host, the first in the list. When it was killed, a guest stands
        // first, and figures it lacks become null.
        foreach (var figure in figures)
            report[figure] = players[0][figure]?.DeepClone();
        if (Kill == KillHost)
            report["reached_city"] = players.Count(player => player["reached_city"] != null);
        // The checks come last so that the report is complete even when one throws. Only the first
        // that fails is told: logged errors hide a disagreement.
        if (errors > 0)
            throw new ToolFailure("The players logged errors.");
        if (Hostile != null && (bool)report["ended"]! == false)
            throw new ToolFailure("The honest players did not play all their matches.");
        if (Hostile != null && (bool)report["names_as_the_name_box_takes_them"]! == false)
            throw new ToolFailure("An honest player was shown a name that the name box would not take.");
        if (!agree)
            throw new ToolFailure($"The players disagree: {string.Join(" against ", tallies.Select(tally => tally.ToJsonString()))}");
        if (kilobits > MostKilobits)
            throw new ToolFailure($"The host sent a guest more than {MostKilobits} kbit/s.");
    }
}
