using System.CommandLine;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Holdout.Desktop;

public static class Program
{
    private static readonly TimeSpan ShortestFrame = TimeSpan.FromSeconds(1 / 250.0);
    private static readonly TimeSpan MinimisedFrame = TimeSpan.FromSeconds(Clock.Step);

    /// <summary>The exit code of a command line that cannot be used.</summary>
    private const int WrongOptions = 2;

    public static int Main(string[] arguments)
    {
        if (OperatingSystem.IsWindows())
            ParentConsole.Borrow();
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Where the save and the settings live.",
            HelpName = "DIR",
            DefaultValueFactory = _ => Path.Combine(
                Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Holdout"),
        };
        dataFolder.Validators.Add(result =>
        {
            if (UnusableFolder(result.GetValueOrDefault<string>()) is { } reason)
                result.AddError(reason);
        });
        var language = new Option<string>("--language") { Description = "Use this language in place of the system's." };
        language.AcceptOnlyFromAmong("en", "zh-Hans", "zh-Hant", "ko");
        var fullScreen = new Option<bool>("--fullscreen") { Description = "Start on the whole screen. F11 switches at any time." };
        var command = new RootCommand("Holdout, a top-down shooter.") { dataFolder, language, fullScreen };
        command.SetAction(parsed => Play(parsed.GetRequiredValue(dataFolder), parsed.GetValue(language), parsed.GetValue(fullScreen)));
        var parsed = command.Parse(arguments);
        if (parsed.Errors.Count == 0)
            return parsed.Invoke();
        foreach (var error in parsed.Errors)
            Console.Error.WriteLine(error.Message);
        return WrongOptions;
    }

    /// <summary>Why the folder cannot hold the save, in a sentence, or null. A folder that is not there yet is made.</summary>
    public static string? UnusableFolder(string? folder)
    {
        if (string.IsNullOrWhiteSpace(folder))
            return "--data-dir needs the path of a folder.";
        try
        {
            if (Unresolvable(folder) is { } link)
                return $"--data-dir names {folder}, but the link {link} cannot be followed: it leads round in a loop or to nothing.";
            if (File.Exists(folder))
                return $"--data-dir names the file {folder}, not a folder.";
            Directory.CreateDirectory(folder);
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return $"--data-dir names {folder}, which cannot be made into a folder.";
        }
    }

    /// <summary>The first link on the way to the folder that does not lead to anything, or null.</summary>
    private static string? Unresolvable(string folder)
    {
        for (var path = Path.GetFullPath(folder); !string.IsNullOrEmpty(path); path = Path.GetDirectoryName(path))
        {
            var place = new FileInfo(path);
            if (place.LinkTarget is null)
                continue;
            try
            {
                if (place.ResolveLinkTarget(returnFinalTarget: true) is not { Exists: true })
                    return path;
            }
            catch (IOException)
            {
                return path;
            }
        }
        return null;
    }

    private static int Play(string dataFolder, string? language, bool fullScreen)
    {
        Log.Written += Show;
        var device = new DesktopDevice(language);
        try
        {
            using var window = new GameWindow(fullScreen);
            device.Window = window;
            using var terminated = CloseOn(PosixSignal.SIGTERM, window);
            using var interrupted = CloseOn(PosixSignal.SIGINT, window);
            using var sound = new SoundOutput();
            TextMetrics.Current = Fonts.System;
            using var session = GameSession.Start(new SessionOptions { DataFolder = dataFolder, Device = device });
            if (Assets.Load<Sprite>(GameWindow.IconPath) is { } icon)
                window.SetIcon(icon.Texture);
            if (WindowPlace.Kept is { } kept)
                window.Restore(kept.Width, kept.Height, fullScreen || kept.FullScreen);
            Run(window, sound);

            // A game that did not start writes nothing: the save may be one that this build must not rewrite.
            if (session.ExitCode is null or 0)
                window.Place.Keep();

            // A game started from a menu has no console to print the reason in.
            if (device.Failure != null)
                GameWindow.Alert(device.Failure, window);
            return session.ExitCode ?? 0;
        }
        catch (DisplayException failure)
        {
            device.ShowFailure(failure.Message);
            GameWindow.Alert(failure.Message);
            return 1;
        }
    }

    /// <summary>
    /// The game then ends as usual, with its save written. A second signal ends it at once, and so does the first while a box of the
    /// start is up: the game has written nothing yet, and it could not end otherwise until the box is closed.
    /// </summary>
    private static PosixSignalRegistration CloseOn(PosixSignal signal, GameWindow window) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = !window.IsClosing && !GameWindow.IsAsking;
        window.Close();
    });

    private static void Run(GameWindow window, SoundOutput sound)
    {
        var pacer = new TickPacer();
        var frame = Stopwatch.StartNew();
        while (!window.IsClosing && World.ExitCode == null)
        {
            var seconds = frame.Elapsed.TotalSeconds;
            frame.Restart();
            window.TakeEvents();
            KeepPlace(window);
            for (var left = pacer.TicksAfter(seconds); left > 0 && World.ExitCode == null; left--)
            {
                if (left == 1)
                    window.Renderer.RememberPoses();
                World.Tick();
            }
            sound.Feed((float)seconds);
            if (!window.IsMinimised)
                window.Show(pacer.Share);

            // Not every display holds a frame back until it is due.
            var spare = (window.IsMinimised ? MinimisedFrame : ShortestFrame) - frame.Elapsed;
            if (spare > TimeSpan.Zero)
                Thread.Sleep(spare);
        }
    }

    /// <summary>
    /// As the player changes it, and not only at the end: a game that ends otherwise than as it should (killed, or a second signal)
    /// would open the next time as the window stood before.
    /// </summary>
    private static void KeepPlace(GameWindow window)
    {
        if (!window.HasMoved || window.IsMinimised || World.ExitCode != null)
            return;
        window.HasMoved = false;
        window.Place.Keep();
    }

    private static void Show(LogEntry entry)
    {
        if (entry.Kind != LogKind.Info)
            Console.Error.WriteLine($"{entry.Kind}: {entry.Text}\n{entry.Trace}".TrimEnd());
    }
}
