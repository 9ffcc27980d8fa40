namespace Holdout.Content;

// Signs that need no words: a player reads a pistol, an anvil or a no-entry roundel in every language, where a painted
// English word would stay English. Only names (the camp's, a ship's, a shipping line's), digits and marks that the whole
// world reads (SOS, H, +) stay lettering.
public sealed partial class MeshBuilder
{
    // A pictogram fills a square of this many units a side, each stroke a run of digit pairs, x and y 0..8.
    private const float PictogramGrid = 8;
    private const float PictogramStroke = 1.05f;

    /// <summary>How much taller than a letter a pictogram stands on the same board: it has to be read at a glance.</summary>
    public const double PictogramScale = 1.35;

    private static readonly Dictionary<string, string> Pictograms = new()
    {
        // A pistol, pointing right.
        ["ARMS"] = "168684443111241416 4434",
        ["FORGE"] = "07878665637271111223250607",
        // A box seen from a corner, as the storehouse's own icon draws it: an outline and the three edges that meet in front.
        ["STORE"] = Crate,
        ["DEPOT"] = Crate,
        ["CREW"] = "01478101 314351",
        ["SHED"] = "202446646020 4042",
        // A roundel with a bar.
        ["HALT"] = NoEntry,
        ["STOP"] = NoEntry,
        ["NO ENTRY"] = NoEntry,
        ["KEEP OUT"] = NoEntry,
        ["TURN BACK"] = NoEntry,
        // A give-way triangle, painted on the road.
        ["SLOW"] = "07874007",
        // A box with a cross, kept free of anything.
        ["KEEP CLEAR"] = "0080880800 0088 0880",
        // A hall: pediment, columns, steps.
        ["TOWN HALL"] = "05488505 1114 3134 5154 7174 0080",
        ["TOWN"] = "000426444000 404668868040",
        ["CHEMIST"] = "4147 1474",
        // A screen with a play mark.
        ["CINEMA"] = "0181870701 32643632",
        ["CUSTOMS"] = "1018 187614",
        // A fork and a knife.
        ["DINER"] = "18153538 2025 6068777464",
        ["FARM"] = "000548850800 30335350 3053 5033",
        ["HQ"] = "4855856370421023053548",
        // A basket.
        ["MARKET"] = Basket,
        ["SHOP"] = Basket,
        ["OPEN"] = "143177",
        // An anchor.
        ["PIER"] = Anchor,
        ["BERTH"] = Anchor,
        ["SAWMILL"] = "03488303 4043",
        // A locomotive's front on its rail.
        ["STATION"] = "1171781811 2565672725 0080",
        // A wrench.
        ["WORKS"] = "1155 554758 557485",
        // A flask.
        ["LAB"] = "3638 5658 36117156 3858",
        // A warning triangle with its mark.
        ["ZONE"] = "0181874801 4345 4141",
        // A cone, on an ice-cream van.
        ["ICE"] = "25406525 252637576665",
        // A fuel pump and its hose.
        ["FUEL"] = "1050571710 2545 557672",
    };

    private const string NoEntry = "206082866828060220 2464";
    private const string Crate = "48868240020648 064486 4440";
    private const string Basket = "0585711105 25385865 3135 5155";
    private const string Anchor = "1321406173 4047 2666 374857";

    /// <summary>Whether a sign's text is drawn as pictograms, with any number after them in digits.</summary>
    public static bool HasPictogram(string text) => Pictograms.ContainsKey(text) || Pictograms.ContainsKey(Word(text));

    /// <summary>How wide a sign's text stands, at a letter height.</summary>
    public static double SignWidth(string text, double height)
    {
        if (!HasPictogram(text))
            return text.Length * height * 1.04;
        var number = Number(text);
        return height * PictogramScale + (number.Length == 0 ? 0 : (number.Length + 0.5) * height * 1.04);
    }

    /// <summary>A sign's text: its pictogram and number where it has one, its letters otherwise.</summary>
    public MeshBuilder Sign(Xyz centre, double height, string text, Colour colour)
    {
        if (!HasPictogram(text))
            return Lettering(centre, height, text, colour);
        var number = Number(text);
        var strokes = Pictograms.GetValueOrDefault(text) ?? Pictograms[Word(text)];
        var width = SignWidth(text, height);
        var side = height * PictogramScale;
        Pictogram(centre.Vector + new Vector3((float)((side - width) / 2), 0, 0), side, strokes, colour);
        if (number.Length > 0)
            Lettering(centre.Vector + new Vector3((float)((width - number.Length * height * 1.04) / 2), 0, 0), height, number, colour);
        return this;
    }

    private static string Word(string text) => text.Contains(' ') ? text[..text.LastIndexOf(' ')] : text;

    private static string Number(string text) =>
        text.Contains(' ') && Pictograms.ContainsKey(Word(text)) && !Pictograms.ContainsKey(text) ? text[(text.LastIndexOf(' ') + 1)..] : "";

    private void Pictogram(Xyz centre, double side, string strokes, Colour colour)
    {
        using var whole = At(centre, default, side / PictogramGrid);
        var origin = new Vector2(-PictogramGrid / 2, -PictogramGrid / 2);
        foreach (var stroke in strokes.Split(' '))
        {
            for (var digit = 2; digit < stroke.Length; digit += 2)
            {
                var from = origin + new Vector2(stroke[digit - 2] - '0', stroke[digit - 1] - '0');
                var to = origin + new Vector2(stroke[digit] - '0', stroke[digit + 1] - '0');
                using (At(new Vector3((from + to) / 2, 0), (0, 0, Maths.Degrees(MathF.Atan2(to.Y - from.Y, to.X - from.X)))))
                    Panel(default, (Vector2.Distance(from, to) + PictogramStroke * 0.7, PictogramStroke), colour);
            }
        }
    }
}
