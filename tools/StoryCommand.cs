using System.CommandLine;
using System.Text.Json.Nodes;

namespace Holdout.Tools;

public sealed class StoryCommand : Subcommand
{
    private readonly Option<string?> shots = new("--shots") { Description = "A folder for pictures of the campaign." };
    private readonly Option<int> levels = new("--levels") { Description = "Stops once so many levels are won.", DefaultValueFactory = _ => int.MaxValue };
    private readonly Option<EmitType> fire = new("--fire") { Description = "How the player fires: AutoEmit or ManualEmit.", DefaultValueFactory = _ => EmitType.AutoEmit };
    private readonly Option<string> language = new("--language") { Description = "en, zh-Hans, zh-Hant or ko.", DefaultValueFactory = _ => "en" };

    private readonly Option<string> player = new("--player")
    {
        Description = "How the autopilot fights: expert, or newcomer (slow to react and to aim, never dodges).",
        DefaultValueFactory = _ => PlayStyle.Expert.Name,
    };

    public StoryCommand()
        : base("story", "From an empty data folder the autopilot goes through the entry screen, the tutorial, the naming dialog and the levels.")
    {
        Add(shots);
        Add(levels);
        Add(fire);
        Add(player.AcceptOnlyFromAmong(PlayStyle.Expert.Name, PlayStyle.Newcomer.Name));
        Add(language.AcceptOnlyFromAmong("en", "zh-Hans", "zh-Hant", "ko"));
    }

    public override void Run(ParseResult arguments, JsonObject report)
    {
        using var driver = Driver.Start(arguments.GetValue(Seed), SampleProfile.New, arguments.GetValue(DataFolder), arguments.GetRequiredValue(language));
        DataCenter.Instance.m_UserArgs.EmitMode = (int)arguments.GetValue(fire);
        var style = PlayStyle.Named(arguments.GetValue(player)!);
        var outcome = new StoryPlay(driver, arguments.GetValue(Seed), arguments.GetValue(shots), style).Play(arguments.GetValue(levels));
        report["levels"] = outcome.Levels;
        report["won"] = outcome.Won;
        report["stars"] = outcome.Stars;
        report["stars_by_level"] = StarsByLevel();
        report["retries"] = outcome.Retries;
        report["plays"] = Plays(outcome.Plays);
        if (outcome.Won < Math.Min(arguments.GetValue(levels), DataCenter.Instance.SubTypeList.Count))
            throw new ToolFailure("The autopilot could not win every level.");
    }

    /// <summary>Each try at a level: "1-0": won or lost, its seconds, and the player's kills of all kills.</summary>
    private static JsonArray Plays(IEnumerable<LevelPlay> plays) =>
    [
        .. plays.Select(play => new JsonObject
        {
            ["level"] = $"{play.Level.ChaID}-{play.Level.SubID}",
            ["won"] = play.Won,
            ["seconds"] = play.Seconds,
            ["player_kills"] = play.PlayerKills,
            ["kills"] = play.Kills,
        }),
    ];

    /// <summary>Each level's stars by its chapter and place, as "1-3": "+-+" for the first and third earned.</summary>
    private static JsonObject StarsByLevel()
    {
        JsonObject stars = [];
        foreach (var level in DataCenter.Instance.m_UserArgs.myChaSubType.mySubType)
            stars[$"{level.ChaIndex}-{level.SubIndex}"] = $"{Mark(level.Task1)}{Mark(level.Task2)}{Mark(level.Task3)}";
        return stars;

        static char Mark(bool earned) => earned ? '+' : '-';
    }
}
