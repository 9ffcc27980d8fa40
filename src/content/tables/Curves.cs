using System.Globalization;

namespace Holdout.Content;

/// <summary>The tables that follow from a few numbers and a level, written as functions instead of by hand.</summary>
public static partial class Curves
{
    private const int TopRoleLevel = 10;
    private const int TopWeaponLevel = 10;
    private const int TopHonourLevel = 20;

    /// <summary>The text of each table, in the form of a CSV file, by the table's name.</summary>
    public static IReadOnlyDictionary<string, string> Tables => new Dictionary<string, string>
    {
        ["RoleLevel"] = Table(RoleLevels()),
        ["WeaponLevel"] = Table(WeaponLevels()),
        ["Equ_UpGold"] = Table(Levels(TopWeaponLevel).Select(level => new { Level = level, Gold = Price(300, level) })),
        ["GPAILevel"] = Table(BotLevels(firstHp: 875, topHp: 1625, sight: 16, firstHit: 40)),
        ["ECAILevel"] = Table(BotLevels(firstHp: 950, topHp: 1560, sight: 10, firstHit: 38)),
        ["ECAIDrop"] = Table(BotDrops()),
        ["MonGPLv"] = Table(MonsterLevels()),
    };

    private static IEnumerable<int> Levels(int top) => Enumerable.Range(1, top);

    /// <summary>A straight line from the value at level 1 to the value at the top level.</summary>
    private static int Grow(double first, double last, int level, int top) => (int)Math.Round(first + (last - first) * (level - 1) / (top - 1));

    /// <summary>Gold to rise from a level: each step costs about a third more than the last, in round fifties.</summary>
    private static int Price(int first, int level) => (int)Math.Round(first * Math.Pow(1.36, level - 1) / 50) * 50;

    /// <summary>The rows' property names are the header.</summary>
    private static string Table(IEnumerable<object> rows)
    {
        var all = rows.ToList();
        var columns = all[0].GetType().GetProperties();
        var lines = all.Select(row => string.Join(',', columns.Select(column => Convert.ToString(column.GetValue(row), CultureInfo.InvariantCulture))));
        return string.Join('\n', lines.Prepend(string.Join(',', columns.Select(column => column.Name))));
    }
}
