/*
 * Builds all the catalog's scenes and templates and runs every content check over their
 * components. Run gathers the problems of each through Inspect, then asks the checks for those
 * that belong to no single component. It prints them and fills in the report before it fails, so a
 * failed run still has its figures.
 */
using System.CommandLine;
using System.Text.Json.Nodes;

namespace Holdout.Tools;

public sealed class CheckCommand() : Subcommand("check", "Builds every scene and template, and looks for faults in the content.")
{
    /// <summary>
    /// The same instances serve the whole run, so what a check gathers from components is there
    /// when it is asked at the end.
    /// </summary>
    private readonly ContentCheck[] checks = [.. Program.OneOfEach<ContentCheck>()];

    public override void Run(ParseResult arguments, JsonObject report)
    {
        using var driver = Driver.Start(arguments.GetValue(Seed), dataFolder: arguments.GetValue(DataFolder));
        var catalog = Assets.Catalog;
        // The order matters: the checks' own problems come last, after all components have been
        // seen.
        List<string> problems =
        [
            .. catalog.Scenes.SelectMany(scene => Inspect($"scene {scene.Name}", scene.Build)),
            .. catalog.Paths<Template>().SelectMany(path => Inspect(path, () => [Assets.Template(path)!.Build()])),
            .. checks.SelectMany(check => check.Problems()),
        ];
        problems.ForEach(Console.Error.WriteLine);
        report["scenes"] = catalog.Scenes.Count;
        report["templates"] = catalog.Paths<Template>().Count();
        report["unused_sounds"] = checks.OfType<UnusedSoundsCheck>().Single().Unused.Count;
        report["problems"] = problems.Count;
        if (problems.Count > 0)
            throw new ToolFailure("The content has problems.");
    }

    /// <summary>
    /// The build is passed as a function so that it runs while missing assets are being noted. An
    /// exception becomes a problem of this name, and the next one is still inspected.
    /// </summary>
    public IEnumerable<string> Inspect(string name, Func<Node[]> build)
    {
        List<string> problems = [];
        Assets.Catalog.Missed += NoteMissing;
        try
        {
            foreach (var component in build().SelectMany(root => root.AllBelow<Component>(inactiveToo: true)))
                problems.AddRange(checks.SelectMany(check => check.Problems(component)).Select(problem => $"{component}: {problem}"));
        }
        catch (Exception error)
        {
            problems.Add($"cannot be built: {error}");
        }
        finally
        {
            // Otherwise later misses would be noted here too.
            Assets.Catalog.Missed -= NoteMissing;
        }
        return problems.Distinct().Select(problem => $"{name}: {problem}");

        void NoteMissing(Type kind, string path) => problems.Add($"there is no {kind.Name} \"{path}\"");
    }
}
