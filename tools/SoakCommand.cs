using System.CommandLine;
using System.Diagnostics;
using System.Text.Json.Nodes;
using Holdout.Desktop;

namespace Holdout.Tools;

/// <summary>Plays matches in a row and watches what the city keeps from one to the next.</summary>
public sealed class SoakCommand : Subcommand
{
    /// <summary>By then every pool, cache and compiled path has been made once.</summary>
    private const int SettledAfter = 3;

    /// <summary>Every so many matches, one is given up from the pause panel.</summary>
    private const int LeftEvery = 3;

    private const float SecondsBeforeLeaving = 20;
    private const float SettleInCity = 2;

    /// <summary>In the window a frame is drawn every so many ticks: the matches then run a few times faster than a player sees them.</summary>
    private const int TicksPerFrame = 4;

    private static readonly GameMode[] Modes = [GameMode.GrabPoints, GameMode.EatingChicken];

    private readonly Option<int> matches = new("--matches") { Description = "How many to play.", DefaultValueFactory = _ => 30 };
    private readonly Option<string?> shots = new("--shots") { Description = "A folder for pictures of the matches." };

    private readonly Option<bool> window = new("--window")
    {
        Description = "Draws the matches in the real window, with the sound mixed, on a virtual display if need be, and measures the resident memory too.",
    };

    public SoakCommand()
        : base("soak", "Plays matches in a row, modes mixed and some left from the pause panel, and measures what the city keeps.")
    {
        Add(matches);
        Add(shots);
        Add(window);
    }

    public override void Run(ParseResult arguments, JsonObject report)
    {
        var (seed, count) = (arguments.GetValue(Seed), arguments.GetValue(matches));
        if (count <= SettledAfter)
            throw new ToolFailure($"Play more than {SettledAfter} matches, for the figures compare the last with the {SettledAfter}rd.");
        using var driver = Driver.Start(seed, ProfileOr(arguments, SampleProfile.Veteran), arguments.GetValue(DataFolder));
        using var shown = arguments.GetValue(window) ? new Shown(driver) : null;
        driver.Session.EnterCity();
        var play = new MatchPlay(driver, seed, arguments.GetValue(shots));
        var (settledHeap, settledResident, settledCommitted) = (0L, 0L, 0L);
        ListenerCensus? settledListeners = null;
        var (left, endedFirst) = (0, 0);
        for (var match = 1; match <= count; match++)
        {
            var mode = Modes[match % Modes.Length];
            if (match % LeftEvery == 0)
            {
                if (LeaveFromPause(driver, play, mode))
                    left++;
                else
                    endedFirst++;
            }
            else
            {
                play.Play(mode);
            }
            report["matches"] = match;
            driver.UntilHub();
            driver.Wait(SettleInCity);
            if (match == SettledAfter)
                (settledHeap, settledListeners, settledResident, settledCommitted) = (Heap(), ListenerCensus.Take(), Resident(), Committed());
        }
        report["left_from_pause"] = left;
        report["ended_before_leaving"] = endedFirst;
        report["heap_growth_mb"] = Megabytes(Heap() - settledHeap);
        if (shown != null)
        {
            var resident = Resident();
            report["rss_mb"] = Megabytes(resident);
            report["rss_growth_mb"] = Megabytes(resident - settledResident);
            var (textures, buffers, meshes) = Renderer.Held;
            report["drawing_mb"] = new JsonObject { ["textures"] = Math.Round(textures, 1), ["buffers"] = Math.Round(buffers, 1), ["meshes"] = Math.Round(meshes, 1) };

            // What the collector holds of that, free or not; the rest is the native libraries' and the runtime's own.
            report["gc_committed_growth_mb"] = Megabytes(Committed() - settledCommitted);
            report["gc_committed_mb"] = Megabytes(Committed());
        }
        var listeners = ListenerCensus.Take();
        report["listener_growth"] = listeners.GrowthSince(settledListeners!);
        report["listeners_outliving_owners"] = listeners.OutlivingOwners;
        report["listeners_of_new_owners"] = listeners.NewOwnersSince(settledListeners!);
        report["listener_growth_all"] = listeners.Total - settledListeners!.Total;
    }

    /// <summary>Leaves a match from the pause panel after a while; false where the player's fight was over sooner.</summary>
    private static bool LeaveFromPause(Driver driver, MatchPlay play, GameMode mode)
    {
        play.Enter(mode);
        var result = World.All<ResultScreen>(inactiveToo: true).Single();
        var end = Clock.Real + SecondsBeforeLeaving;
        play.PlayUntil(() => Clock.Real > end || IsOver(result, mode));
        var left = !IsOver(result, mode);
        if (left)
        {
            driver.Click("Pause");
            driver.Wait(0.5f);
            driver.Click("Exit");
        }
        driver.Until(() => result.LeaveBtn.ActiveInTree, "the result");
        driver.Wait(1);
        driver.Click(result.LeaveBtn);
        driver.UntilCity();
        return left;
    }

    // A fallen player of last one standing is shown the result, and the pause button goes with the rest of the controls.
    private static bool IsOver(ResultScreen result, GameMode mode) =>
        result.LeaveBtn.ActiveInTree || (mode == GameMode.EatingChicken && FightingObjectsManager.Instance.TheMainPlayer is { IsAlive: false });

    private static double Megabytes(long bytes) => Math.Round(bytes / (1024.0 * 1024.0), 2);

    /// <summary>The process's resident memory, after a collection, as the system counts it.</summary>
    private static long Resident()
    {
        Heap();
        using var self = Process.GetCurrentProcess();
        return self.WorkingSet64;
    }

    private static long Committed() => GC.GetGCMemoryInfo().TotalCommittedBytes;

    private static long Heap()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    /// <summary>The real window and the sound output, fed as the game's own loop feeds them.</summary>
    private sealed class Shown : IDisposable
    {
        private readonly GameWindow window;
        private readonly SoundOutput sound;
        private readonly Stopwatch sinceFrame = Stopwatch.StartNew();
        private int ticks;

        public Shown(Driver driver)
        {
            // Every sound is mixed, into a device that plays it nowhere. The window's library reads its settings once, at its start.
            VirtualDisplay.SetNativeVariable("SDL_AUDIO_DRIVER", "dummy", overwrite: 1);
            window = Photo.OpenWindow(hidden: false);
            sound = new SoundOutput();
            if (!Mixer.IsHeard)
                throw new ToolFailure("The sound output did not open.");
            driver.AfterTick = AfterTick;
        }

        public void Dispose() => sound.Dispose();

        private void AfterTick()
        {
            var place = ++ticks % TicksPerFrame;
            if (place == TicksPerFrame - 1)
                window.Renderer.RememberPoses();
            if (place != 0)
                return;
            window.TakeEvents();
            if (window.IsClosing)
                throw new ToolFailure("The window was closed.");
            window.Show();
            sound.Feed((float)sinceFrame.Elapsed.TotalSeconds);
            sinceFrame.Restart();
        }
    }
}
