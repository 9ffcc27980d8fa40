/*
 * Starts the developers' tools from the command line and turns each run into one JSON report and
 * an exit code. Main finds the subcommands by reflection and wires each to the private Run, which
 * calls the command's own Run, catches what it throws and prints the report. The report goes to
 * standard output, while Show sends warnings and errors to standard error as they are logged.
 */
using System.CommandLine;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Holdout.Desktop;

namespace Holdout.Tools;

public static class Program
{
    private const int MostTraces = 5;

    private static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static int Main(string[] arguments)
    {
        var root = new RootCommand("Holdout's tools for developers.") { Subcommand.Seed, Subcommand.DataFolder, Subcommand.Profile };
        // A new Subcommand class needs no entry here, only a public constructor without parameters
        // for Activator to call.
        foreach (var subcommand in OneOfEach<Subcommand>())
        {
            subcommand.SetAction(parsed => Run(subcommand, parsed));
            root.Add(subcommand);
        }
        return root.Parse(arguments).Invoke();
    }

    /// <summary>A new object of every class in this project that derives from this one.</summary>
    public static IEnumerable<T> OneOfEach<T>() =>
        from type in typeof(Program).Assembly.GetTypes()
        where type.IsSubclassOf(typeof(T)) && !type.IsAbstract
        select (T)Activator.CreateInstance(type)!;

    /// <summary>The tools run from the repository's build folder.</summary>
    public static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the program's own folder, not the working directory, until the solution file
        // turns up; above the drive's root Parent is null and the search fails.
        while (!File.Exists(Path.Combine(folder.FullName, "Holdout.slnx")))
            folder = folder.Parent ?? throw new ToolFailure("The tools must run inside the repository.");
        return folder.FullName;
    }

    public static void Print(JsonNode line) => Console.WriteLine(line.ToJsonString(Readable));

    private static int Run(Subcommand subcommand, ParseResult arguments)
    {
        Log.Written += Show;
        TextMetrics.Current = Fonts.System;
        JsonObject report = [];
        try
        {
            subcommand.Run(arguments, report);
        }
        catch (Exception failure) when (failure is ToolFailure or DisplayException)
        {
            // An expected failure gives its message alone, without a trace, and still makes the
            // exit code 1.
            report["failure"] = failure.Message;
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
        // A command that ran the game elsewhere has counted the errors there.
        report["errors"] = Log.ErrorCount + ((int?)report["errors"] ?? 0);
        Print(report);
        return (int)report["errors"]! > 0 || report.ContainsKey("failure") ? 1 : 0;
    }

    private static void Show(LogEntry entry)
    {
        if (entry.Kind != LogKind.Info)
            Console.Error.WriteLine($"{entry.Kind}: {entry.Text}");
        // Traces are cut to twelve lines and stop once the error count passes MostTraces; later
        // errors show only their text.
        if (entry.IsError && Log.ErrorCount <= MostTraces)
            Console.Error.WriteLine(string.Join('\n', entry.Trace.Split('\n').Take(12)));
    }
}
