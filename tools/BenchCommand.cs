using System.CommandLine;
using System.Diagnostics;
using System.Text.Json.Nodes;
using Holdout.Desktop;
using SkiaSharp;

namespace Holdout.Tools;

/// <summary>
/// Measures a busy grab-points fight: ten fighters and forty monsters kept in one another's way. Figures are medians unless
/// named otherwise; those of frames are means of the middle half. Run it on a Release build, as ./dev does for this subcommand.
/// </summary>
public sealed class BenchCommand : Subcommand
{
    private const int Monsters = 40;
    private const int Crowded = 4;
    /// <summary>Long enough for the compiler to have finished with the hot paths, which the first seconds would show as slow.</summary>
    private const float WarmUpSeconds = 15;
    private const int MeasuredTicks = 1200;
    private const int CrowdedTicks = 600;
    /// <summary>
    /// Frames drawn at a new quality before it is timed. The drawing's code is compiled afresh for its busiest paths and the
    /// renderer builds its shaders for the new shadows during the first few dozen frames, which would slow the first turns.
    /// </summary>
    private const int WarmUpFrames = 90;
    private const int WarmUpBareFrames = 20;

    /// <summary>The game's frames and the bare scene's take turns in blocks of so many, so that both meet the same load.</summary>
    private const int FramesInTurn = 4;

    /// <summary>
    /// Single turns of a shared machine vary by a sixth, and the fight in view changes from one to the next. With 50 turns the
    /// share at Medium moved by 6 % from run to run, with this many by 1 to 4 %; at High it still follows the machine's speed.
    /// </summary>
    private const int Turns = 120;

    /// <summary>Of the sorted times, this share at either end is left out of their mean: stalls of a shared machine, and the odd frame free of them.</summary>
    private const double Trimmed = 0.25;

    /// <summary>Frames drawn of a still fight before its picture is kept, so that nothing is still being prepared.</summary>
    private const int FramesBeforeFreezing = 3;

    /// <summary>A software renderer shades on this many threads, unless told otherwise, so that runs on one machine compare.</summary>
    private const string RendererThreads = "8";
    private const float NearestSpawn = 3;
    private const float FarthestSpawn = 7;
    private const double Percentile = 0.99;
    private const int QualitySettings = 3;
    private const int MediumSetting = 1;

    private readonly Option<bool> passes = new("--passes")
    {
        Description = "Also times each pass of the drawing, waiting for it to finish, which makes frames a little slower.",
    };

    private readonly Option<string?> shots = new("--shots") { Description = "A folder for a picture of the fight at each quality." };

    private readonly Option<string?> frozen = new("--frozen")
    {
        Description = "A folder for the pictures of one still moment of the fight at each quality, as drawn, with and without multisampling.",
    };

    private readonly Option<string?> against = new("--against")
    {
        Description = "A folder of earlier --frozen pictures: counts the pixels of each that differ now.",
    };

    private static FightingObjectsManager Fight => FightingObjectsManager.Instance;

    public BenchCommand()
        : base("bench", "Times ticks and frames of a busy grab-points fight, and the start and the largest scene.")
    {
        Add(passes);
        Add(shots);
        Add(frozen);
        Add(against);
    }

    public override void Run(ParseResult arguments, JsonObject report)
    {
#if DEBUG
        Log.Warning("This is a Debug build, whose figures say little: run CONFIGURATION=Release ./dev bench.");
        report["configuration"] = "Debug";
#else
        report["configuration"] = "Release";
#endif
        var seed = arguments.GetValue(Seed);

        // Read once, as the renderer starts.
        VirtualDisplay.SetNativeVariable("LP_NUM_THREADS", RendererThreads, overwrite: 0);
        report["renderer_threads"] = Environment.GetEnvironmentVariable("LP_NUM_THREADS") ?? RendererThreads;
        var window = Photo.OpenWindow(hidden: true);
        using var driver = Driver.Start(seed, ProfileOr(arguments, SampleProfile.Veteran), arguments.GetValue(DataFolder));
        window.Show();
        report["start_s"] = Round((DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds);

        driver.Session.EnterCity();
        report["scene_s"] = Round(EnterFight(driver, window));
        var pilot = new Autopilot(seed);
        var dice = new Dice(seed);
        Step(driver, pilot, dice, Monsters, (int)(WarmUpSeconds * Clock.TicksPerSecond));

        var (ticks, allocated) = TimeTicks(driver, pilot, dice, Monsters, MeasuredTicks);
        report["tick_ms"] = Round(Median(ticks));
        report["tick_p99_ms"] = Round(ticks.Order().ElementAt((int)(ticks.Count * Percentile)));
        report["alloc_kb_per_tick"] = Round(allocated / 1024.0 / MeasuredTicks);
        report["fighters"] = Fight.PlayerList.Count;
        report["monsters"] = Fight.MonsterList.Count;
        report["monsters_chasing"] = Chasing();

        if (arguments.GetValue(frozen) is { } still)
            report["frozen"] = Freeze(window, still, arguments.GetValue(against));

        // Frames this slow make the window smooth edges by a pass, and it does so at once here, where it would after a second.
        window.Renderer.IsStrained = window.Renderer.IsSoftware;
        var (frames, work, bare, bareWork, ratios) = (new JsonArray(), new JsonArray(), new JsonArray(), new JsonArray(), new JsonArray());
        var passTimes = new JsonArray();
        window.Renderer.Passes = arguments.GetValue(passes) ? new PassTimes() : null;
        for (var setting = 0; setting < QualitySettings; setting++)
        {
            window.Renderer.Passes?.Clear();
            var measured = TimeFrames(driver, window, pilot, dice, setting);
            frames.Add(Round(measured.Frame));
            work.Add(Round(measured.Processor));
            bare.Add(Round(measured.Bare));
            bareWork.Add(Round(measured.BareProcessor));
            ratios.Add(Round(measured.Ratio));
            if (setting == MediumSetting)
                (report["draws"], report["triangles"]) = (measured.Draws, measured.Triangles);
            if (arguments.GetValue(shots) is { } folder)
                Photo.OfScreen().Save(Path.Combine(folder, $"quality{setting}.png"));
            if (window.Renderer.Passes is { } times)
                passTimes.Add(new JsonObject(times.Medians.Select(pass => KeyValuePair.Create(pass.Pass, (JsonNode?)Round(pass.Median)))));
        }
        window.Renderer.Passes = null;
        report["frame_ms"] = frames;
        report["frame_processor_ms"] = work;
        report["bare_ms"] = bare;
        report["bare_processor_ms"] = bareWork;
        report["frame_to_bare"] = ratios;
        window.ShowBare();
        (report["bare_draws"], report["bare_triangles"]) = (window.Renderer.Draws, window.Renderer.Triangles);
        report["edges_smoothed_by_pass"] = window.Renderer.IsStrained;
        if (passTimes.Count > 0)
            report["passes_ms"] = passTimes;

        Step(driver, pilot, dice, Monsters * Crowded, (int)(WarmUpSeconds * Clock.TicksPerSecond));
        report["tick_ms_x4"] = Round(Median(TimeTicks(driver, pilot, dice, Monsters * Crowded, CrowdedTicks).Times));
        report["monsters_x4"] = Fight.MonsterList.Count;
        report["monsters_chasing_x4"] = Chasing();
        report["peak_mb"] = Process.GetCurrentProcess().PeakWorkingSet64 / (1024 * 1024);
        var (textures, buffers, meshes) = Renderer.Held;
        report["drawing_mb"] = new JsonObject { ["textures"] = Round(textures), ["buffers"] = Round(buffers), ["meshes"] = Round(meshes) };
        pilot.LetGo();
    }

    /// <summary>Starts the match from the city, and answers the seconds of the tick that built its scene and of its first frame.</summary>
    private static double EnterFight(Driver driver, GameWindow window)
    {
        DataCenter.Instance.m_GameArgs.StartBattle(GameMode.GrabPoints);
        var scene = StageMgr.Instance.Args.EnterSceneId;
        var longest = 0.0;
        driver.Until(() =>
        {
            var began = Stopwatch.GetTimestamp();
            World.Tick();
            longest = Math.Max(longest, Stopwatch.GetElapsedTime(began).TotalSeconds);
            return Scenes.Current?.Index == scene;
        }, "the match's scene");
        var drawn = Stopwatch.GetTimestamp();
        window.Show();
        longest += Stopwatch.GetElapsedTime(drawn).TotalSeconds;
        driver.Until(() => Fight.IsRunning && Fight.TheMainPlayer != null, "the match to begin");
        return longest;
    }

    private static (List<double> Times, long Allocated) TimeTicks(Driver driver, Autopilot pilot, Dice dice, int monsters, int count)
    {
        var times = new List<double>(count);
        long allocated = 0;
        for (var i = 0; i < count; i++)
        {
            Prepare(pilot, dice, monsters);
            var (began, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            World.Tick();
            allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
            times.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
            Expect(driver);
        }
        return (times, allocated);
    }

    /// <summary>
    /// The trimmed mean of a tick and its drawing, at a quality setting as the battle's settings apply it, and the processor
    /// time that a frame took on all threads; the same of the bare scene, drawn in turns with the fight; and the trimmed mean
    /// of the turns' ratios of the two. The processor time tells the work apart from the load of a shared machine: a software
    /// renderer shades on every core.
    /// </summary>
    private static Frames TimeFrames(Driver driver, GameWindow window, Autopilot pilot, Dice dice, int setting)
    {
        SetQuality(setting);
        for (var frame = 0; frame < WarmUpFrames; frame++)
            DrawFight(driver, window, pilot, dice);
        for (var frame = 0; frame < WarmUpBareFrames; frame++)
            window.ShowBare();

        // What the warm-up left for the collector is collected now, not in the middle of the turns.
        GC.Collect();
        GC.WaitForPendingFinalizers();

        var (fight, bare, ratios) = (new List<double>(), new List<double>(), new List<double>());
        var (fightBusy, bareBusy) = (TimeSpan.Zero, TimeSpan.Zero);
        var turn = new List<double>(FramesInTurn);
        var (draws, triangles) = (new List<double>(), new List<double>());
        for (var round = 0; round < Turns; round++)
        {
            var busy = Process.GetCurrentProcess().TotalProcessorTime;
            turn.Clear();
            for (var frame = 0; frame < FramesInTurn; frame++)
            {
                var began = Stopwatch.GetTimestamp();
                window.ShowBare();
                turn.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
            }
            var bareTurn = Median(turn);
            bare.AddRange(turn);
            bareBusy += Process.GetCurrentProcess().TotalProcessorTime - busy;

            busy = Process.GetCurrentProcess().TotalProcessorTime;
            turn.Clear();
            for (var frame = 0; frame < FramesInTurn; frame++)
            {
                turn.Add(DrawFight(driver, window, pilot, dice));
                draws.Add(window.Renderer.Draws);
                triangles.Add(window.Renderer.Triangles);
            }
            fight.AddRange(turn);
            fightBusy += Process.GetCurrentProcess().TotalProcessorTime - busy;
            ratios.Add(Median(turn) / bareTurn);
        }
        const int Measured = Turns * FramesInTurn;
        return new(Middle(fight), fightBusy.TotalMilliseconds / Measured, Middle(bare), bareBusy.TotalMilliseconds / Measured, Middle(ratios),
            (int)Median(draws), (int)Median(triangles));
    }

    /// <summary>One tick of the fight and its frame; answers the milliseconds of both.</summary>
    private static double DrawFight(Driver driver, GameWindow window, Autopilot pilot, Dice dice)
    {
        Prepare(pilot, dice, Monsters);
        var began = Stopwatch.GetTimestamp();
        window.TakeEvents();
        window.Renderer.RememberPoses();
        World.Tick();
        window.Show();
        var took = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        Expect(driver);
        return took;
    }

    private static void SetQuality(int setting)
    {
        DataCenter.Instance.m_UserArgs.SetQuality = setting;
        EventCenter.Instance.SendEvent(Define.EvtId_OnQualityLvlChanged);
    }

    /// <summary>
    /// Keeps the picture of this moment of the fight at every quality, with and without the pass that stands in for
    /// multisampling, and counts the pixels that differ from earlier pictures of the same moment (same seed, same tick).
    /// </summary>
    private static JsonObject Freeze(GameWindow window, string folder, string? earlier)
    {
        window.Renderer.FinishPreparing();
        var result = new JsonObject();
        for (var setting = 0; setting < QualitySettings; setting++)
        {
            SetQuality(setting);
            foreach (var strained in (ReadOnlySpan<bool>)[false, true])
            {
                window.Renderer.IsStrained = strained;
                for (var frame = 0; frame < FramesBeforeFreezing; frame++)
                    window.Show();
                var name = $"frozen{setting}{(strained ? "-smoothed" : "")}";
                using var picture = window.ShowAndRead();
                if (earlier != null)
                    result[name] = Differences(picture, Path.Combine(earlier, name + ".png"), Path.Combine(folder, name + "-differences.png"));
                picture.Copy().Save(Path.Combine(folder, name + ".png"));
            }
        }
        window.Renderer.IsStrained = false;
        window.ShowBare();
        window.ShowAndRead(bare: true).Save(Path.Combine(folder, "bare.png"));
        return result;
    }

    /// <summary>The pixels that differ from the earlier picture in <paramref name="file"/>, shown in <paramref name="shown"/> if any do.</summary>
    private static JsonObject Differences(SKBitmap now, string file, string shown)
    {
        using var then = SKBitmap.Decode(file) ?? throw new ToolFailure($"{file} is no picture.");
        var (pixels, largest) = PictureDifference.Between(now, then, out var marked);
        marked?.Save(shown);
        return new JsonObject { ["pixels"] = pixels, ["largest"] = largest };
    }

    private static void Step(Driver driver, Autopilot pilot, Dice dice, int monsters, int ticks)
    {
        for (var i = 0; i < ticks; i++)
        {
            Prepare(pilot, dice, monsters);
            World.Tick();
            Expect(driver);
        }
    }

    /// <summary>Keeps the fight busy: the player alive and on the attack, and the monsters topped up beside the fighters.</summary>
    private static void Prepare(Autopilot pilot, Dice dice, int monsters)
    {
        pilot.Play();
        if (Fight.TheMainPlayer is { IsAlive: true } me && me.Hp < me.MaxHp / 2)
            me.Hp = me.MaxHp;
        var kinds = Fight.mapFunctionInfo?.OrdinaryList;
        var fighters = Fight.PlayerList;
        if (kinds is not { Count: > 0 } || fighters.Count == 0)
            return;
        while (Fight.MonsterList.Count < monsters)
        {
            // Half come for the player, so that the fight in view stays as busy whatever the fighters' brains do meanwhile.
            var near = (dice.Range(0, 2) == 0 && Fight.TheMainPlayer is { IsAlive: true } player ? player : fighters[dice.Range(0, fighters.Count)]).myPos;
            var offset = Vector3.FromYaw(dice.Range(0f, 360f)) * dice.Range(NearestSpawn, FarthestSpawn);
            var kind = kinds[dice.Range(0, kinds.Count)].MonsterId;
            var before = Fight.MonsterList.Count;
            Fight.CreateMonster(kind, near + offset);
            if (Fight.MonsterList.Count == before)
                throw new ToolFailure($"Monster {kind} could not be made.");
        }
    }

    /// <summary>Monsters that have picked a fighter to go for.</summary>
    private static int Chasing() => Fight.MonsterList.Count(monster => monster is EnemyView { enemyController.roleTarget: not null });

    private static void Expect(Driver driver)
    {
        if (!Fight.IsRunning)
            throw new ToolFailure($"The match ended during the measurement, in scene {Scenes.Current?.Name}.");
        driver.AfterTick?.Invoke();
    }

    /// <param name="Draws">The median over the fight's frames, as with <paramref name="Triangles"/>: how busy the fight in view was.</param>
    private readonly record struct Frames(double Frame, double Processor, double Bare, double BareProcessor, double Ratio, int Draws, int Triangles);

    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);

    /// <summary>The mean of the middle of the sorted values, which moves less from run to run than their median.</summary>
    private static double Middle(List<double> values)
    {
        var cut = (int)(values.Count * Trimmed);
        return values.Order().Skip(cut).Take(values.Count - 2 * cut).Average();
    }

    private static double Round(double value) => Math.Round(value, 3);
}
