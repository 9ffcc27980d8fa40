/*
 * Runs a fixed series of checks over the loaded tables while the object is being constructed, and
 * keeps what it finds for the caller to read. Each check reads the shared DataCenter and reports
 * through Need and the helpers built on it, which add a line and return, so a broken rule does not
 * stop the check. Faults within the tables and resources absent from the content are kept in
 * separate lists. The caller starts the game, constructs the audit and then reads Faults and
 * MissingResources.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Holdout.Tools;

/// <summary>Checks the loaded tables against each other and against what the rules take for granted.</summary>
public sealed partial class TableAudit
{
    /// <summary>
    /// Read before the constructor's body runs, which is why the game must have started first.
    /// </summary>
    private readonly DataCenter data = DataCenter.Instance;
    private readonly List<string> faults = [];
    private readonly List<string> missing = [];

    /// <summary>Runs every check. The game must have started.</summary>
    public TableAudit()
    {
        // The order decides only the order of the findings, as no check uses the result of
        // another.
        Action[] checks =
        [
            Shape, Texts, Roles, Weapons, Equipment, DropPools, Maps, Modes, Monsters, Bots, BattleRules, Honour, Story, SignIn, CityRewards,
        ];
        foreach (var check in checks)
        {
            // The try stands inside the loop so that a bad cell costs the rest of one check and
            // not the checks after it. Faults found before the exception are kept. Only the four
            // listed kinds are caught; any other exception leaves the constructor.
            try
            {
                check();
            }
            catch (Exception error) when (error is FormatException or KeyNotFoundException or ArgumentException or IndexOutOfRangeException)
            {
                faults.Add($"{check.Method.Name}: a row or cell is missing or malformed: {error.Message}");
            }
        }
    }

    /// <summary>What is wrong within the tables.</summary>
    public IReadOnlyList<string> Faults => faults;

    /// <summary>The images, templates and scenes that rows name and the content lacks.</summary>
    public IEnumerable<string> MissingResources => missing.Distinct();

    /// <summary>
    /// The list's first entry is level 0, so 11 entries make level 10 the top.
    /// </summary>
    private int TopHonourLevel => data.ExpList.Count - 1;

    private static int Number(string text) => Game.Tools.ParseInt(text);

    /// <summary>
    /// Compares each number with its position: from 1, the numbers 1, 2, 3 pass and 1, 3 fail. An
    /// empty sequence fails. Nothing is sorted here, so callers with dictionary keys must order
    /// them first.
    /// </summary>
    private static bool CountsFrom(int first, IEnumerable<int> numbers) => numbers.Any() && numbers.Index().All(n => n.Item == first + n.Index);

    /// <summary>
    /// The rise is strict, so 5, 5 fails. A sequence of one number or none passes, and callers that
    /// need more must test for it.
    /// </summary>
    private static bool Rises(IEnumerable<int> numbers) => numbers.Zip(numbers.Skip(1)).All(pair => pair.First < pair.Second);

    /// <summary>
    /// The tolerance absorbs the rounding of float sums. An empty list sums to 0 and fails the
    /// first test, so Min, which would throw an exception that the constructor does not catch, is
    /// not reached.
    /// </summary>
    private static bool AddsUpToOne(List<float> shares) => MathF.Abs(shares.Sum() - 1) < 1e-4f && shares.Min() >= 0;

    private static string[] CellsOf(LanguageCfg text) => [text.Chinese, text.HongKong, text.English, text.Korea];

    /// <summary>
    /// "{1} of {0}" gives "{0}{1}". Sorting lets languages put the placeholders in a different
    /// order, while one that is dropped or repeated still shows up as a difference.
    /// </summary>
    private static string Placeholders(string text) => string.Concat(Regex.Matches(text, @"\{\d\}").Select(match => match.Value).Order());

    private void Need(bool holds, string row, string rule)
    {
        if (!holds)
            faults.Add($"{row}: {rule}.");
    }

    private void NeedText(string row, string id) => Need(data.languageList.Exists(text => text.Id == id), row, $"the text \"{id}\" is missing");

    private void NeedRole(string row, int id) => Need(data.RoleDataDic.ContainsKey(id), row, $"there is no role {id}");

    /// <summary>
    /// Name, kind and level must all match, and the message is the same whichever of them fails.
    /// </summary>
    private void NeedWeapon(string row, string name, Equ_SeleType kind, int level = 1) => Need(
        data.WeaponDic.TryGetValue(name, out var weapon) && weapon.StaticArgs.EquType == (int)kind && weapon.LevelArgsDic.ContainsKey(level),
        row,
        $"there is no {(kind == Equ_SeleType.Melee ? "melee weapon" : "gun")} \"{name}\" of level {level}");

    /// <summary>A gift of the form "item#level", or "0".</summary>
    private void NeedGiftItem(string row, string gift) => Need(
        gift == "0" || (gift.Split('#') is [var id, var level]
            && data.Equ_PropDic.TryGetValue(Number(id), out var item) && Number(level) >= 1 && Number(level) <= item.MaxLevel),
        row,
        $"\"{gift}\" is neither 0 nor an item with one of its levels");

    /// <summary>
    /// The resource is loaded as type T, so the path has to lead to something of the kind the row
    /// needs. A failure goes to the missing list and not to the faults.
    /// </summary>
    private void NeedResource<T>(string row, string path) where T : class
    {
        if (Assets.Load<T>(path) is null)
            missing.Add($"{row}: there is no {typeof(T).Name} \"{path}\".");
    }

    private void NeedScene(string row, int index)
    {
        // A menu scene is a fault of the row, whereas an index that the catalogue lacks is a
        // missing resource. One index can be reported as both.
        Need(index is > Define.SceneId_WifiLobby and not Define.SceneId_Entry, row, $"scene {index} is a menu");
        if (!Assets.Catalog.Scenes.Any(scene => scene.Index == index))
            missing.Add($"{row}: there is no scene {index}.");
    }

    // The loader forgives both of these, and would hide a misspelt column or a comma in a cell.
    private void Shape()
    {
        foreach (var (table, record) in data.RecordTypes)
        {
            // Line ends at the close of the text are cut off, or they would count as a row with
            // too few cells.
            var lines = (DataCenter.PlainTextOf(table) ?? "").TrimEnd('\r', '\n').Split('\n');
            // A carriage return left on the last column's name would keep it from matching its
            // field.
            var header = lines[0].TrimEnd('\r').Split(',');
            foreach (var column in header)
                Need(record.GetField(column) is not null, table, $"the column \"{column}\" is no field of {record.Name}");
            // Commas are counted as they stand: a header of four columns requires three in every
            // line, so one comma inside a cell is enough to fail the row.
            foreach (var (index, line) in lines.Index())
                Need(line.Count(letter => letter == ',') == header.Length - 1, $"{table} line {index + 1}", "it has the wrong number of cells");
        }
    }

    private void Texts()
    {
        foreach (var text in data.languageList)
        {
            var cells = CellsOf(text);
            Need(!cells.Any(string.IsNullOrWhiteSpace), $"Language {text.Id}", "a language's cell is empty");
            // The cells are reduced to their sorted placeholders, and one distinct result means
            // that all languages take the same arguments.
            Need(cells.DistinctBy(Placeholders).Count() == 1, $"Language {text.Id}", "the languages have different placeholders");
        }
        // The value of each Tip_ field is the id of a text. These fields must be string constants,
        // because GetRawConstantValue throws for a field that is not a constant.
        foreach (var tip in typeof(Define).GetFields(BindingFlags.Public | BindingFlags.Static).Where(field => field.Name.StartsWith("Tip_")))
            NeedText("Language", (string)tip.GetRawConstantValue()!);
        // End closes the enum and is no attribute to show, so it needs no text.
        foreach (var attribute in Enum.GetValues<RoleAttributeUI>().Where(attribute => attribute != RoleAttributeUI.End))
            NeedText("Language", attribute.ToString());
        // Counts the ids made of MainText and digits alone, then compares that with what was
        // loaded into MainRoleSay. A difference means that some saying in the table did not arrive
        // there.
        var sayings = data.languageList.Count(text => Regex.IsMatch(text.Id, @"^MainText\d+$"));
        Need(sayings > 0 && sayings == data.MainRoleSay.Count, "Language", "the MainText ids must count from 0 without a gap");
    }
}
