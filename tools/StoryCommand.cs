/*
 * Plays the campaign by autopilot from a new profile and reports how each level went. Run starts
 * the Driver, sets how the player fires and lets a StoryPlay go through the levels; its outcome
 * holds one LevelPlay for each try. Plays and PlayerShares turn those tries into JSON, while
 * StarsByLevel reads the player's record in DataCenter instead. The check for levels not won comes
 * last, so a failed run still carries its figures.
 */
using System.CommandLine;
using System.Text.Json.Nodes;

namespace Holdout.Tools;

public sealed class StoryCommand : Subcommand
{
    private readonly Option<string?> shots = new("--shots") { Description = "A folder for pictures of the campaign." };
    /// <summary>
    /// The default sets no limit of its own; the check at the end of Run caps it at the number of
    /// levels there are.
    /// </summary>
    private readonly Option<int> levels = new("--levels") { Description = "Stops once so many levels are won.", DefaultValueFactory = _ => int.MaxValue };
    private readonly Option<EmitType> fire = new("--fire") { Description = "How the player fires: AutoEmit or ManualEmit.", DefaultValueFactory = _ => EmitType.AutoEmit };
    private readonly Option<int> tries = new("--tries")
    {
        Description = "How often a lost level is played before the autopilot gives up.",
        DefaultValueFactory = _ => StoryPlay.MostTries,
    };

    private readonly Option<string> language = new("--language") { Description = "en, zh-Hans, zh-Hant or ko.", DefaultValueFactory = _ => "en" };

    private readonly Option<string> player = new("--player")
    {
        Description = "How the autopilot fights: expert, newcomer (slow to react and to aim, never dodges), or mouse-newcomer (the same, aiming by mouse and hitting about one shot in three).",
        DefaultValueFactory = _ => PlayStyle.Expert.Name,
    };

    public StoryCommand()
        : base("story", "From an empty data folder the autopilot goes through the entry screen, the tutorial, the naming dialog and the levels.")
    {
        Add(shots);
        Add(levels);
        Add(fire);
        Add(tries);
        // These three names are listed by hand, so a new PlayStyle must be added here before the
        // command takes it.
        Add(player.AcceptOnlyFromAmong(PlayStyle.Expert.Name, PlayStyle.Newcomer.Name, PlayStyle.MouseNewcomer.Name));
        Add(language.AcceptOnlyFromAmong("en", "zh-Hans", "zh-Hant", "ko"));
    }

    public override void Run(ParseResult arguments, JsonObject report)
    {
        // The profile is fixed to the new one, and the --profile option is not read here, since
        // the story has to begin at the entry screen.
        using var driver = Driver.Start(arguments.GetValue(Seed), SampleProfile.New, arguments.GetValue(DataFolder), arguments.GetRequiredValue(language));
        var style = PlayStyle.Named(arguments.GetValue(player)!);
        // A style that aims by mouse overrides --fire: mouse-newcomer plays with ManualEmit even
        // if AutoEmit was asked for.
        DataCenter.Instance.m_UserArgs.EmitMode = (int)(style.AimsByMouse ? EmitType.ManualEmit : arguments.GetValue(fire));
        // At least one try is allowed, so --tries 0 or a negative number counts as 1.
        var outcome = new StoryPlay(driver, arguments.GetValue(Seed), arguments.GetValue(shots), style, Math.Max(1, arguments.GetValue(tries))).Play(arguments.GetValue(levels));
        report["levels"] = outcome.Levels;
        report["won"] = outcome.Won;
        report["stars"] = outcome.Stars;
        report["stars_by_level"] = StarsByLevel();
        report["retries"] = outcome.Retries;
        report["plays"] = Plays(outcome.Plays);
        report["player_share_by_level"] = PlayerShares(outcome.Plays);
        // Both sums run over every try, lost ones too. With 120 shots and 50 hits the share is
        // 0.42; with no shots it is 0, as dividing by zero would give a NaN, which JSON cannot
        // hold.
        var (fired, hits) = (outcome.Plays.Sum(play => play.Shots), outcome.Plays.Sum(play => play.Hits));
        report["hit_share"] = fired == 0 ? 0 : Math.Round((double)hits / fired, 2);
        report["stand_offs"] = outcome.Plays.Sum(play => play.StandOffs.Count);
        // With --levels 3 and twenty levels, three wins are enough; with --levels 50 all twenty
        // are needed.
        if (outcome.Won < Math.Min(arguments.GetValue(levels), DataCenter.Instance.SubTypeList.Count))
            throw new ToolFailure("The autopilot could not win every level.");
    }

    /// <summary>
    /// Each try at a level: "1-0": won or lost, its seconds, the player's main gun, the player's kills of all kills, its health
    /// every ten seconds in percent, what hurt it, and the monsters left standing.
    /// </summary>
    private static JsonArray Plays(IEnumerable<LevelPlay> plays) =>
    [
        .. plays.Select(play => new JsonObject
        {
            ["level"] = $"{play.Level.ChaID}-{play.Level.SubID}",
            ["won"] = play.Won,
            ["seconds"] = play.Seconds,
            ["gun"] = play.Gun,
            ["player_kills"] = play.PlayerKills,
            ["kills"] = play.Kills,
            ["shots"] = play.Shots,
            ["hits"] = play.Hits,
            ["kills_by"] = new JsonObject([.. play.KillsBy.Select(pair => KeyValuePair.Create(pair.Key, (JsonNode?)pair.Value))]),
            ["stand_offs"] = new JsonArray([.. play.StandOffs.Select(standOff => (JsonNode)$"{standOff.Fighter} by {standOff.Enemy} from {standOff.From} s for {standOff.Seconds} s")]),
            ["health"] = new JsonArray([.. play.Hurt.Health.Select(percent => (JsonNode)percent)]),
            ["hurt_by"] = new JsonObject([.. play.Hurt.HurtBy.Select(pair => KeyValuePair.Create(pair.Key, (JsonNode?)pair.Value))]),
            ["medicine"] = play.Hurt.MedicineTaken,
            ["hard_blows"] = new JsonArray([.. play.Hurt.HardBlows.Select(blow => (JsonNode)blow)]),
            ["death"] = play.Hurt.Death,
            ["fallen_mates"] = new JsonArray([.. play.Hurt.FallenMates.Select(mate => (JsonNode)mate)]),
            ["left"] = new JsonArray([.. play.Left.Select(monster => (JsonNode)monster)]),
        }),
    ];

    /// <summary>The player's kills of all kills in each level won, in percent, for the levels with a task of kills.</summary>
    private static JsonObject PlayerShares(IEnumerable<LevelPlay> plays)
    {
        JsonObject shares = [];
        // Lost tries are left out, and a second win of the same level would replace the first
        // under its key. 7 of 20 kills gives 35; a win without any kills gives 0 rather than a
        // division by zero.
        foreach (var play in plays.Where(play => play.Won && HasKillTask(play.Level)))
            shares[$"{play.Level.ChaID}-{play.Level.SubID}"] = play.Kills == 0 ? 0 : (int)Math.Round(100.0 * play.PlayerKills / play.Kills);
        return shares;

        // The kill task may stand in any of the three places, so all are searched.
        static bool HasKillTask(SubType level) => new[] { level.Task1, level.Task2, level.Task3 }.Contains((int)TaskEnum.Kill);
    }

    /// <summary>Each level's stars by its chapter and place, as "1-3": "+-+" for the first and third earned.</summary>
    private static JsonObject StarsByLevel()
    {
        // Holds every level in the player's record, played in this run or not, keyed by ChaIndex
        // and SubIndex, where the tries are keyed by ChaID and SubID.
        JsonObject stars = [];
        foreach (var level in DataCenter.Instance.m_UserArgs.myChaSubType.mySubType)
            stars[$"{level.ChaIndex}-{level.SubIndex}"] = $"{Mark(level.Task1)}{Mark(level.Task2)}{Mark(level.Task3)}";
        return stars;

        // Task1 to Task3 are booleans in the player's record, telling whether the star is earned;
        // on a SubType the same names hold the kind of task.
        static char Mark(bool earned) => earned ? '+' : '-';
    }
}
