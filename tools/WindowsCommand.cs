using System.CommandLine;
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Holdout.Tools;

/// <summary>
/// Publishes the Windows build and plays it under Wine on a display of its own, from outside, as a player would: keys and
/// clicks in, pictures and the game's log file out. Where a button is, the same game run here without a window says.
/// </summary>
public sealed class WindowsCommand : Subcommand
{
    private const string Runtime = "win-x64";

    /// <summary>The line that the game logs as a fight's scene starts, the tutorial's too.</summary>
    private const string FightEntered = "进入战斗场景";

    private const int Width = 1280;
    private const int Height = 720;

    /// <summary>Wine makes its prefix on the first start, and the software renderer draws slowly.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(3);

    private static readonly string[] Launchers = ["/usr/lib/wine/wine64", "/usr/lib/wine/wine", "/usr/bin/wine64", "/usr/bin/wine"];

    private readonly Option<string?> shots = new("--shots") { Description = "Where to keep the pictures; artifacts/windows otherwise." };

    public WindowsCommand()
        : base("windows", "Publishes the Windows build and plays its title, the tutorial's first lines and a grab-points match under Wine.") => Add(shots);

    public override void Run(ParseResult arguments, JsonObject report)
    {
        var build = Publish();
        var folder = Directory.CreateTempSubdirectory("holdout-windows-").FullName;
        var pictures = arguments.GetValue(shots) ?? Path.Combine(Program.RepositoryRoot(), "artifacts", "windows");
        Directory.CreateDirectory(pictures);
        var wine = new Wine(Launcher(), Path.Combine(folder, "prefix"), Path.Combine(build, "Holdout.Desktop.exe"));
        JsonArray reached = [];
        JsonObject colours = [];
        report["reached"] = reached;
        report["colours"] = colours;
        try
        {
            // The first start makes the prefix. Without a display Wine cannot stop there to offer its own runtimes.
            var help = wine.Play("--help", display: "");
            Expect(help.WaitForExit(Patience) && help.ExitCode == 0 && help.StandardOutput.ReadToEnd().Contains("--data-dir"), "--help did not answer.");
            var refusal = wine.Play(wine.GameArguments(Path.Combine(folder, "refused")), display: "");
            var said = refusal.StandardError.ReadToEnd();
            Expect(refusal.WaitForExit(Patience) && refusal.ExitCode == 1 && said.Contains("display") && !said.Contains("   at "),
                $"Without a display, expected one sentence that says so, got: {said}");
            wine.UntilIdle();

            var tile = GrabPointsTile();
            var fresh = Prepared(Path.Combine(folder, "fresh"), SampleProfile.New);
            var settled = Prepared(Path.Combine(folder, "settled"), SampleProfile.City);
            using var display = new VirtualDisplay(folder);
            using (var game = new WineGame(wine, fresh, display) { FailurePicture = PictureFile("failure") })
            {
                game.UntilLit("the title");
                Reached("title", game);
                game.Key("Return");
                game.UntilLogged(FightEntered, "the tutorial");
                Thread.Sleep(Settle);
                using (var first = game.Picture())
                    first.Save(PictureFile("tutorial-first-line"));
                game.Key("Return");
                Thread.Sleep(Settle);
                Reached("tutorial", game);
            }
            using (var game = new WineGame(wine, settled, display) { FailurePicture = PictureFile("failure") })
            {
                game.UntilLit("the title");
                game.Key("Return");
                game.ClickUntilLogged(tile, FightEntered, "the grab-points match");
                Thread.Sleep(Settle);
                game.Hold("w", TimeSpan.FromSeconds(2));
                game.Click(new(Screen.Width / 2f, Screen.Height / 2f));
                Reached("grab points", game);
                game.Key("Escape");
                Thread.Sleep(Settle);
                using var paused = game.Picture();
                paused.Save(PictureFile("pause"));
            }
            using (var game = new WineGame(wine, settled, display) { FailurePicture = PictureFile("failure") })
            {
                game.UntilLit("the title");
                game.Quit();
                reached.Add("quit");
            }
        }
        finally
        {
            wine.EndAll();
            Directory.Delete(folder, recursive: true);
        }

        void Reached(string stage, WineGame game)
        {
            using var picture = game.Picture();
            var count = WindowCommand.ColoursOf(picture);
            colours[stage] = count;
            Expect(count >= WindowCommand.FewestColours, $"At {stage} the window is blank.");
            picture.Save(PictureFile(stage));
            reached.Add(stage);
        }

        string PictureFile(string stage) => Path.Combine(pictures, stage.Replace(' ', '-') + ".png");
    }

    /// <summary>Where the grab-points tile of the hub is, on the fixed screen from its bottom left.</summary>
    private static Vector2 GrabPointsTile()
    {
        using var driver = Driver.Start(profile: SampleProfile.City);
        driver.Session.EnterCity();
        driver.UntilHub();
        return Sight.Named($"ModeWindow/{GameMode.GrabPoints}").Select(Driver.OpenPoint).FirstOrDefault(point => point != null)
            ?? throw new ToolFailure("The hub shows no grab-points tile to click.");
    }

    /// <summary>A data folder with this progress and the log file switched on.</summary>
    private static string Prepared(string folder, SampleProfile profile)
    {
        using (GameSession.Start(new SessionOptions { DataFolder = folder, Profile = profile, Seed = 1 }))
            Preferences.Set(SaveKeys.LogEnable, 1);
        return folder;
    }

    private static string Publish()
    {
        var root = Program.RepositoryRoot();
        var output = Path.Combine(root, "artifacts", "publish", Runtime);
        var project = Path.Combine(root, "src", "desktop");
        Console.Error.WriteLine("Publishing the Windows build.");
        using var publish = Process.Start(new ProcessStartInfo(
            "dotnet", $"publish \"{project}\" -c Release -r {Runtime} --self-contained -o \"{output}\" --verbosity quiet -clp:ErrorsOnly")
        {
            RedirectStandardOutput = true,
        })!;
        var said = publish.StandardOutput.ReadToEnd();
        publish.WaitForExit();
        Expect(publish.ExitCode == 0, $"The Windows build did not publish: {said}");
        return output;
    }

    private static string Launcher() =>
        Launchers.FirstOrDefault(File.Exists) ?? throw new ToolFailure("This needs Wine: apt-get install wine64");

    private static void Expect(bool holds, string failure)
    {
        if (!holds)
            throw new ToolFailure(failure);
    }

    /// <summary>Wine in a prefix of its own, so that nothing of the machine's is used or left running.</summary>
    private sealed record Wine(string Launcher, string Prefix, string Executable)
    {
        public string GameArguments(string data) => $"--language en --data-dir \"{WindowsPath(data)}\"";

        public Process Play(string arguments, string display) => Process.Start(new ProcessStartInfo(Launcher, $"\"{Executable}\" {arguments}")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["WINEPREFIX"] = Prefix,
                ["WINEDEBUG"] = "-all",
                ["DISPLAY"] = display,
                ["WAYLAND_DISPLAY"] = "none",
                ["SDL_AUDIO_DRIVER"] = "dummy",
            },
        })!;

        /// <summary>Ends this prefix's programs and its server, and no other.</summary>
        public void EndAll() => Server("-k");

        /// <summary>
        /// Until this prefix's server has ended by itself. While it lives, a game started on a display is served as the
        /// starts before it without one were, and refused.
        /// </summary>
        public void UntilIdle() => Server("-w");

        private void Server(string command)
        {
            var server = Path.Combine(Path.GetDirectoryName(Launcher)!, "wineserver");
            if (!File.Exists(server) || !Directory.Exists(Prefix))
                return;
            using var run = Process.Start(new ProcessStartInfo(server, command) { Environment = { ["WINEPREFIX"] = Prefix } })!;
            run.WaitForExit(Patience);
        }

        /// <summary>Wine shows the machine's root as drive Z.</summary>
        private static string WindowsPath(string path) => "Z:" + Path.GetFullPath(path).Replace('/', '\\');
    }

    /// <summary>One start of the game under Wine, watched through its window and its log file.</summary>
    private sealed class WineGame : IDisposable
    {
        private readonly Process game;
        private readonly VirtualDisplay display;
        private readonly string logFile;
        private readonly Task<string> errors;
        private bool hasQuit;

        public WineGame(Wine wine, string data, VirtualDisplay display)
        {
            this.display = display;
            logFile = Path.Combine(data, "log.txt");
            game = wine.Play(wine.GameArguments(data), display.Name);
            errors = game.StandardError.ReadToEndAsync();
        }

        /// <summary>Where to keep what the window showed when something was waited for in vain.</summary>
        public string? FailurePicture { get; init; }

        public SkiaSharp.SKBitmap Picture() => display.Picture();

        /// <summary>Then the window is put where the clicks and the pictures expect it.</summary>
        public void UntilLit(string what)
        {
            WaitFor(IsLit, $"The window stays blank instead of showing {what}.");
            Run($"search --name ^Holdout$ windowmove --sync %1 0 0 windowsize --sync %1 {Width} {Height}");
            Thread.Sleep(Settle);
        }

        public void UntilLogged(string line, string what) => WaitFor(() => Logged(line), $"The game never reached {what}.");

        /// <summary>
        /// Clicks again while the city loads, and after each second miss presses Escape for something that greets the
        /// player and covers the point. Where nothing does, Escape asks whether to quit, and the next click, on the dark
        /// around that question, stays.
        /// </summary>
        public void ClickUntilLogged(Vector2 point, string line, string what)
        {
            var waited = Stopwatch.StartNew();
            for (var missed = 1; ; missed++)
            {
                Click(point);
                Thread.Sleep(Settle);
                if (Logged(line))
                    return;
                if (game.HasExited || waited.Elapsed >= Patience)
                    Fail($"The game never reached {what}.");
                if (missed % 2 == 0)
                {
                    Key("Escape");
                    Thread.Sleep(Settle);
                }
            }
        }

        public void Key(string name) => Run($"search --name ^Holdout$ windowfocus --sync %1 key {name}");

        public void Hold(string name, TimeSpan time)
        {
            Run($"search --name ^Holdout$ windowfocus --sync %1 keydown {name}");
            Thread.Sleep(time);
            Run($"keyup {name}");
        }

        /// <summary>At a point of the fixed screen, from its bottom left, in the window that fills the display.</summary>
        public void Click(Vector2 point)
        {
            var x = (int)(point.X * Width / Screen.Width);
            var y = (int)((Screen.Height - point.Y) * Height / Screen.Height);
            Run($"search --name ^Holdout$ windowfocus --sync %1 mousemove {x} {y} sleep 0.2 click 1");
        }

        /// <summary>As Escape on the title does, with the save written.</summary>
        public void Quit()
        {
            Key("Escape");
            Expect(game.WaitForExit(Patience) && game.ExitCode == 0, "Escape did not quit the game cleanly.");
            hasQuit = true;
        }

        /// <summary>Ends it as a crash would, unless it has quit: what is checked is what it said and logged until then.</summary>
        public void Dispose()
        {
            var crashed = game.HasExited && !hasQuit;
            if (!game.HasExited)
                game.Kill();
            game.WaitForExit();
            var said = errors.Result;
            if (said.Contains("Error: ") || said.Contains("Exception") || said.Contains("Fatal error"))
                Log.Error(said);
            if (File.Exists(logFile) && File.ReadAllText(logFile) is var logged && logged.Contains(" condition = "))
                Log.Error($"The game's log holds errors:\n{logged}");
            Expect(!crashed, $"The game ended by itself, with code {game.ExitCode}.");
        }

        private bool IsLit()
        {
            using var picture = display.Picture();
            return WindowCommand.ColoursOf(picture) >= WindowCommand.FewestColours;
        }

        private bool Logged(string line)
        {
            if (!File.Exists(logFile))
                return false;
            using var reader = new StreamReader(new FileStream(logFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
            return reader.ReadToEnd().Contains(line);
        }

        private void WaitFor(Func<bool> condition, string failure)
        {
            for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(500))
            {
                if (!game.HasExited && waited.Elapsed < Patience)
                    continue;
                Fail(failure);
            }
        }

        /// <summary>With what the window showed kept.</summary>
        private void Fail(string failure)
        {
            if (FailurePicture is { } file)
            {
                using var picture = Picture();
                picture.Save(file);
            }
            throw new ToolFailure(game.HasExited ? $"The game ended with code {game.ExitCode}." : failure);
        }

        private void Run(string arguments)
        {
            using var process = Process.Start(new ProcessStartInfo("xdotool", arguments) { Environment = { ["DISPLAY"] = display.Name } })!;
            Expect(process.WaitForExit(Patience) && process.ExitCode == 0, $"xdotool {arguments} failed.");
        }
    }
}
