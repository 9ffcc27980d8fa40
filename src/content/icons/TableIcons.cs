/*
 * Builds SVG icons from named pieces of markup and registers each under a fixed path. Register
 * walks the arrays below and hands the catalog one delegate per icon, so markup is put together
 * when that delegate runs. Put places a drawing, Glyph also tints it, and Rank, Rosette and Hoard
 * stack such pieces. Where In is used it comes last, because it swaps the placeholder shades of
 * the whole stack for tones of one colour. Later markup paints over earlier, so the order of
 * joining matters.
 */
namespace Holdout.Content;

/// <summary>The icons that tables and rules load by path.</summary>
public static class TableIcons
{
    private const int Side = 128;
    private const int HighestRank = 20;
    /// <summary>
    /// Five metals of four ranks cover levels 1 to 20. HighestRank, this and RankMetals have to
    /// change together, since level 21 would ask for a sixth metal.
    /// </summary>
    private const int RanksPerMetal = 4;

    /// <summary>
    /// The index goes into the sprite's path and the name into the markup's, so reordering moves
    /// icons to other paths. Foot, at index 4, in the second grade is UI/Items/10304002, drawn from
    /// foot2.
    /// </summary>
    private static readonly string[] ArmourPlaces = ["head", "hand", "part", "body", "foot"];

    // Work clothes, riot gear and combat gear.
    private static readonly Colour[] ArmourGrades = [Colour.Hex(0xD9A03F), Colour.Hex(0x4C86CC), Colour.Hex(0x9463CF)];

    private static readonly Colour[] RankMetals =
        [Colour.Hex(0xC47A43), Colour.Hex(0xA9B7C8), Colour.Hex(0xF0B42A), Colour.Hex(0x3FC4E8), Colour.Hex(0xF0523F)];

    private static readonly (string Name, string Glyph, Colour Colour)[] Attributes =
    [
        ("HP", "heart", Colour.Hex(0xFF6B5E)), ("DEF", "shield", Colour.Hex(0x7FB4F0)), ("Miss2", "dodge", Colour.Hex(0x9FE8DA)),
        ("Hit", "target", Theme.Text), ("Crit", "burst", Theme.Amber), ("SP", "walk", Colour.Hex(0xB5DE7A)), ("Run", "run", Theme.Good),
        ("PS", "bolt", Colour.Hex(0xFFE14D)), ("PS2", "recover", Theme.Gem), ("Power", "strength", Theme.Honour),

        // A gun's own figures, in its detail.
        ("Damage", "gun", Colour.Hex(0xFF6B5E)), ("Clip", "ammo", Theme.Gold), ("Reserve", "box", Theme.Muted),
    ];

    private static readonly (string Name, string Glyph, Colour Colour)[] Achievements =
    [
        ("A_Kill_Monster", "skull", Colour.Hex(0x6FB04A)), ("A_Kill_AI", "target", Colour.Hex(0xE8493D)),
        ("A_Win_GrabPoints", "trophy", Colour.Hex(0x2FA9E8)), ("A_Win_EatingChicken", "crown", Colour.Hex(0xF0B42A)),
        ("A_Kill_Boss", "burst", Colour.Hex(0xA45CE8)), ("A_Dead", "heart", Colour.Hex(0x8C9BB0)),
        ("A_Use_SL", "grenade", Colour.Hex(0xE8833A)), ("A_Use_YX", "medkit", Colour.Hex(0x3DBE8A)),
        ("A_Get_Double", "gift", Colour.Hex(0xE8609A)),
    ];

    private static readonly (string Mode, string Glyph, Colour Colour)[] Modes =
    [
        ("Film", "book", Colour.Hex(0xE8833A)), ("GrabPoints", "trophy", Colour.Hex(0x2FA9E8)),
        ("EatingChicken", "parachute", Colour.Hex(0xA45CE8)), ("EatingChicken_Online", "wifi", Colour.Hex(0x3DBE8A)),
    ];

    public static void Register(Catalog catalog)
    {
        void Add(string path, Func<string> markup, int side = Side) => catalog.Sprite(path, () => Icons.Compose(side, side, markup()));

        catalog.Sprite("UI/Items/10100001", () => Icons.Fresh("scrap"));
        catalog.Sprite("Prop/UI/Golds", () => Icons.Fresh("gold"));
        foreach (var (place, name) in ArmourPlaces.Index())
        {
            foreach (var (grade, colour) in ArmourGrades.Index())
                Add($"UI/Items/1030{place}00{grade + 1}", () => In(colour, Icons.Markup(name + (grade + 1))));
        }
        // One more than HighestRank, because level 0 has an icon of its own.
        foreach (var level in Enumerable.Range(0, HighestRank + 1))
            Add($"UI/Honor/Level{level}", () => Rank(level));
        // On this 64-unit canvas a glyph 60 across, centred on 32, runs from 2 to 62.
        foreach (var (name, glyph, colour) in Attributes)
            Add("UI/shuxing/" + name, () => Glyph(glyph, colour, 32, 32, 60), side: 64);
        foreach (var (name, glyph, colour) in Achievements)
            Add("UI/Achievement/" + name, () => Rosette(glyph, colour));
        foreach (var (mode, glyph, colour) in Modes)
            Add("ModeMainIcon/" + mode, () => Rosette(glyph, colour));
        foreach (var size in Enumerable.Range(1, 3))
        {
            Add($"UI/Shop/ShopGold{size}", () => Hoard("gold", size));
            Add($"UI/Shop/ShopGem{size}", () => Hoard("gem", size));
        }
    }

    /// <summary>Every metal has four ranks: one to three chevrons, then a star. The better metals add wings and a crown.</summary>
    private static string Rank(int level)
    {
        // Level 0 stands outside the metals. Without this branch DivRem(-1, 4) would give metal 0
        // and step -1: a shield of the first metal with no mark.
        if (level == 0)
            return In(Theme.Steel.Shade(1.4f), Icons.Markup("rank-shield") + Glyph("person", Theme.Muted, 64, 60, 36));
        // Level 7 gives 6 / 4, so metal 1 and step 2: the second metal with three chevrons. Level
        // 20 gives metal 4 and step 3, the last star.
        var (metal, step) = Math.DivRem(level - 1, RanksPerMetal);
        // Chevrons lie 16 apart, and the first moves up 8 for each one added, which keeps the
        // stack centred: three start at y 48, 64 and 80.
        var mark = step == RanksPerMetal - 1
            ? Glyph("star", Theme.Text, 64, 61, 52)
            : string.Concat(Enumerable.Range(0, step + 1).Select(i =>
                $"""<path d="M45 {64 - step * 8 + i * 16}l19-12 19 12v11l-19-12-19 12z" fill="{Theme.Text}"/>"""));
        // Wings begin at level 9 and the crown at level 17. Wings are joined first, so the shield
        // covers their inner ends, and the crown goes on top.
        var (wings, crown) = (metal >= 2 ? Icons.Markup("rank-wings") : "", metal >= 4 ? Icons.Markup("rank-crown") : "");
        return In(RankMetals[metal], wings + Icons.Markup("rank-shield") + mark + crown);
    }

    private static string Rosette(string glyph, Colour colour) => In(colour, Icons.Markup("rosette") + Glyph(glyph, Theme.Text, 64, 57, 48));

    /// <summary>A pouch, a pile or a chest.</summary>
    private static string Hoard(string piece, int size)
    {
        string Pieces(float across, params (int X, int Y)[] places) =>
            string.Concat(places.Select(at => Put(piece, Side, at.X, at.Y, across)));

        // In the chest the pieces come after the lid and before the front, so they seem to lie
        // inside. Any size but 1 or 2 gets the chest.
        return size switch
        {
            1 => Icons.Markup("sack") + Pieces(52, (62, 78)) + Pieces(38, (104, 104)),
            2 => Pieces(52, (64, 38), (44, 66), (84, 66), (28, 96), (100, 96), (64, 98)),
            _ => Icons.Markup("chest-lid") + Pieces(40, (52, 44), (78, 46), (32, 62), (96, 62), (64, 62)) + Icons.Markup("chest"),
        };
    }

    private static string Glyph(string name, Colour colour, float x, float y, float across) =>
        Put(name, 64, x, y, across).Replace("#fff", colour.ToString());

    /// <summary>
    /// Centres a drawing of the given side on (x, y). A rosette's glyph, 64 units wide and shown 48
    /// across at (64, 57), is scaled by 0.75 and moved to (40, 33).
    /// </summary>
    private static string Put(string name, float side, float x, float y, float across) =>
        $"""<g transform="translate({x - across / 2} {y - across / 2}) scale({across / side})">{Icons.Markup(name)}</g>""";

    /// <summary>Fills in the three shades that items.svg leaves open.</summary>
    private static string In(Colour colour, string markup) => markup
        .Replace("#AAA001", colour.Mix(Colour.White, 0.35f).ToString())
        .Replace("#AAA002", colour.ToString())
        .Replace("#AAA003", colour.Mix(Theme.Ink, 0.42f).ToString());
}
