using System.CommandLine;
using System.Text.Json.Nodes;

namespace Holdout.Tools;

/// <summary>One subcommand of ./dev. Every subclass in this project is found by itself.</summary>
public abstract class Subcommand(string name, string description) : Command(name, description)
{
    public static readonly Option<int> Seed = new("--seed")
    {
        Description = "Seeds every random source.",
        DefaultValueFactory = _ => 1,
        Recursive = true,
    };

    public static readonly Option<string?> DataFolder = new("--data-dir")
    {
        Description = "Where the save lives. Without it the game starts afresh and saves nothing.",
        Recursive = true,
    };

    public static readonly Option<SampleProfile?> Profile = new("--profile")
    {
        Description = "Progress to start with: a first start, the tutorial done, or part-way through. Each subcommand has its own default.",
        HelpName = "new|city|veteran",
        Recursive = true,
    };

    /// <summary>
    /// Adds its figures to the report, which is printed as the last line, with the count of errors logged.
    /// It fails by logging an error or by throwing.
    /// </summary>
    public abstract void Run(ParseResult arguments, JsonObject report);

    protected static SampleProfile ProfileOr(ParseResult arguments, SampleProfile otherwise) => arguments.GetValue(Profile) ?? otherwise;
}
