using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;
using SkiaSharp;

namespace Holdout.Tools;

/// <summary>Runs the real executable on a display of its own, and watches it from outside as a player's desktop would.</summary>
public sealed class WindowCommand : Subcommand
{
    /// <summary>A flat screen has hundreds at most; it takes the lit scene of the entry screen to pass this.</summary>
    internal const int FewestColours = 10_000;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Option<string?> shot = new("--shot") { Description = "Keeps the last picture as this PNG file." };

    public WindowCommand()
        : base("window", "Starts the game in a real window, and fails on a blank picture, a logged error or an unclean exit.") => Add(shot);

    public override void Run(ParseResult arguments, JsonObject report)
    {
        var folder = Directory.CreateTempSubdirectory("holdout-").FullName;
        var data = arguments.GetValue(DataFolder) ?? Path.Combine(folder, "data");
        try
        {
            ExpectRefusal(() => Play(data, display: ""), "display");
            if (arguments.GetValue(Profile) is { } profile)
                GameSession.Start(new SessionOptions { DataFolder = data, Profile = profile, Seed = arguments.GetValue(Seed) }).Dispose();
            using var display = new VirtualDisplay(folder);
            var game = Play(data, display.Name);
            try
            {
                Watch(game, display, data, report);
                if (arguments.GetValue(shot) is { } file)
                    display.Picture().Save(file);
                Run("xdotool", "key Escape", display.Name);
                Expect(game.WaitForExit(Patience) && game.ExitCode == 0, "Escape did not quit the game cleanly.");
            }
            finally
            {
                game.Kill();
                if (game.StandardError.ReadToEnd() is var log && (log.Contains("Error: ") || log.Contains("Exception")))
                    Log.Error(log);
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void Watch(Process game, VirtualDisplay display, string data, JsonObject report)
    {
        WaitFor(() => ColoursOn(display) >= FewestColours, "The window stays blank.");
        ExpectRefusal(() => Play(data, display.Name), "already running", display.Name);

        // A square window gets bars above and below, and the picture must survive that.
        Run("xdotool", "search --name ^Holdout$ windowmove %1 0 0 windowsize %1 720 720 windowfocus %1 mousemove 5 5", display.Name);
        WaitFor(() => ColoursOn(display) >= FewestColours && HasBars(display), "The picture does not follow the window's size.");
        report["colours"] = ColoursOn(display);
        // Kept as it changes, so that a game that is killed still opens at that size.
        WaitFor(() => KeptWidth(data) == 720, "The window's new size is not kept while the game runs.");

        void WaitFor(Func<bool> condition, string failure)
        {
            for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(200))
                Expect(!game.HasExited && waited.Elapsed < Patience, failure);
        }
    }

    private static int? KeptWidth(string data)
    {
        try
        {
            using var save = JsonDocument.Parse(File.ReadAllText(Path.Combine(data, "save.json")));
            return save.RootElement.TryGetProperty("WindowWidth", out var width) ? width.GetInt32() : null;
        }
        catch (Exception failure) when (failure is IOException or JsonException)
        {
            // Not written yet, or caught while it is being replaced.
            return null;
        }
    }

    internal static int ColoursOf(SKBitmap picture) => picture.Pixels.Distinct().Count();

    private static int ColoursOn(VirtualDisplay display)
    {
        using var picture = display.Picture();
        return ColoursOf(picture);
    }

    private static bool HasBars(VirtualDisplay display)
    {
        using var picture = display.Picture();
        return Enumerable.Range(0, picture.Width).All(x => picture.GetPixel(x, 100) == SKColors.Black && picture.GetPixel(x, 620) == SKColors.Black);
    }

    /// <param name="display">Where a message box must show the refusal too; the game ends once it is closed.</param>
    private static void ExpectRefusal(Func<Process> start, string reason, string? display = null)
    {
        var before = display is null ? [] : Lines("search --classname \"\"", display);
        var game = start();
        var boxed = display is null || PressEnterInMessageBox(game, display, before);
        var ended = game.WaitForExit(Patience);
        game.Kill();
        Expect(boxed, $"The refusal with \"{reason}\" was not shown in a message box.");
        var said = game.StandardError.ReadToEnd();
        var isPlain = said.Contains(reason) && !said.Contains("   at ");
        Expect(ended && game.ExitCode == 1 && isPlain, $"Expected one sentence with \"{reason}\", got: {said}");
    }

    /// <summary>
    /// Waits for the message box of a refused copy and answers it with Enter. Its windows are those not in <paramref name="before"/> that
    /// bear the game's title; the first is its own window, and the box comes after it.
    /// </summary>
    private static bool PressEnterInMessageBox(Process game, string display, string[] before)
    {
        var shown = false;
        for (var waited = Stopwatch.StartNew(); !game.HasExited && waited.Elapsed < Patience; Thread.Sleep(500))
        {
            // The box's title is UTF-8, which a search by name does not see.
            var made = Lines("search --classname \"\"", display).Except(before).Select(long.Parse).Order()
                .Where(window => Lines($"getwindowname {window}", display) is ["Holdout"]).ToList();
            if (made.Count < 2)
                continue;

            // Without a window manager nothing gives the box the keyboard by itself; and a box just shown may not listen yet.
            shown = true;
            Lines($"windowfocus {made[^1]} key Return", display);
        }
        return shown;
    }

    private static string[] Lines(string xdotool, string display)
    {
        using var process = Start("xdotool", xdotool, display, output: true);
        var said = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return said.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
    }

    private static Process Play(string data, string display) =>
        Start("dotnet", $"\"{typeof(Desktop.Program).Assembly.Location}\" --language en --data-dir \"{data}\"", display);

    private static void Run(string program, string arguments, string display)
    {
        using var process = Start(program, arguments, display);
        Expect(process.WaitForExit(Patience) && process.ExitCode == 0, $"{program} {arguments} failed.");
    }

    private static Process Start(string program, string arguments, string display, bool output = false) => Process.Start(new ProcessStartInfo(program, arguments)
    {
        RedirectStandardError = true,
        RedirectStandardOutput = output,
        Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = "none", ["SDL_AUDIO_DRIVER"] = "dummy" },
    })!;

    private static void Expect(bool holds, string failure)
    {
        if (!holds)
            throw new ToolFailure(failure);
    }
}
