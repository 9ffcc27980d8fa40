/*
 * Reads the symbols of all embedded SVG sheets once, and turns them into sprites or markup on
 * demand. A request goes from Find to Draw, which copies the symbol with the symbols it uses
 * filled in, wraps it in its sheet's paint and puts a dark silhouette behind it if the sheet asks
 * for one. Compose then makes a sprite of the markup. The loaded sheets are never altered, because
 * LINQ to XML copies an element that already has a parent.
 */
using System.Collections.Concurrent;
using System.Xml.Linq;

namespace Holdout.Content;

/// <summary>
/// The drawings of this folder's SVG sheets, by their symbols' ids. Those of glyphs.svg are white, to be tinted. A sheet's
/// <c>data-outline</c> puts a dark edge of that width round each of its drawings.
/// </summary>
public static class Icons
{
    private const string Folder = "icons/";
    /// <summary>
    /// Compared with what follows the folder in a resource's name, so the sheet must be embedded as
    /// icons/glyphs, without an ending.
    /// </summary>
    private const string WhiteSheet = "glyphs";

    /// <summary>
    /// Must stay above Symbols: static fields are set in order, and ReadSheets already needs this
    /// one.
    /// </summary>
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    private static readonly Dictionary<string, Symbol> Symbols = ReadSheets();
    private static readonly ConcurrentDictionary<string, Sprite> Made = [];

    /// <summary>
    /// Hands out the same sprite for the same name each time. An unknown name throws in Find and
    /// leaves nothing in the cache.
    /// </summary>
    public static Sprite Named(string name) => Made.GetOrAdd(name, _ => Fresh(name));

    public static bool IsWhite(string name) => Find(name).Sheet == WhiteSheet;

    public static IEnumerable<string> NamesIn(string sheet) => Symbols.Where(pair => pair.Value.Sheet == sheet).Select(pair => pair.Key);

    /// <summary>A sprite of its own, as a catalog needs, which names what it holds.</summary>
    public static Sprite Fresh(string name)
    {
        // Four whole numbers with single spaces between them, or the parse throws. Just the last
        // two are used, so a drawing has to start at 0 0: "0 0 64 48" makes a sprite of 64 by 48.
        var box = Array.ConvertAll(Find(name).Drawing.Attribute("viewBox")!.Value.Split(' '), int.Parse);
        return Compose(box[2], box[3], Markup(name));
    }

    /// <summary>The markup of a drawing, for use in another.</summary>
    public static string Markup(string name) => Draw(Find(name));

    public static Sprite Compose(int width, int height, string markup) => Sprite.FromSvg(width, height,
        $"""<svg xmlns="{Svg}" width="{width}" height="{height}" viewBox="0 0 {width} {height}">{markup}</svg>""");

    private static Symbol Find(string name) =>
        Symbols.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no icon \"{name}\".");

    private static string Draw(Symbol symbol)
    {
        var sheet = symbol.Drawing.Parent!;
        // Paint set on the sheet's root would be lost once the drawing leaves it, so it is
        // repeated on a group around the drawing.
        var body = new XElement(Svg + "g", sheet.Attributes().Where(IsPaint), Expand(symbol.Drawing));
        var edge = (float?)sheet.Attribute("data-outline") is { } width ? Silhouette(body, width) : null;
        // The edge comes first because SVG paints in document order, which puts it behind the
        // body. Without an outline it is null and adds nothing.
        return string.Concat(new[] { edge, body }.Select(part => part?.ToString(SaveOptions.DisableFormatting)));
    }

    private static bool IsPaint(XAttribute attribute) =>
        attribute.Name.LocalName.StartsWith("fill") || attribute.Name.LocalName.StartsWith("stroke");

    /// <summary>A copy as a group, in which every use of another symbol has become that symbol's drawing.</summary>
    private static XElement Expand(XElement symbol)
    {
        var group = new XElement(Svg + "g", symbol.Attributes().Where(IsPaint), symbol.Elements());
        // Listed before the loop, since replacing elements while walking the tree would upset the
        // walk.
        foreach (var use in group.Descendants(Svg + "use").ToList())
        {
            var href = use.Attribute("href")!;
            // Everything but the link moves to the group, so a use must be placed by transform: x
            // and y do nothing on a group. The link loses its leading # and may name a symbol of
            // any sheet, whose root paint is not brought along. A symbol that led back to itself
            // would never end.
            use.ReplaceWith(new XElement(Svg + "g", use.Attributes().Where(other => other != href), Expand(Find(href.Value[1..]).Drawing)));
        }
        return group;
    }

    private static XElement Silhouette(XElement body, float width)
    {
        var copy = new XElement(body);
        // Parts with an opacity of their own get no edge, as a solid dark shape would show through
        // them.
        copy.Descendants().Where(element => element.Attribute("opacity") != null).Remove();
        foreach (var element in copy.DescendantsAndSelf())
        {
            if (element.Attribute("fill") is { Value: not "none" } fill)
                fill.Value = Theme.Ink.ToString();
            element.SetAttributeValue("stroke", Theme.Ink);
            element.SetAttributeValue("stroke-linejoin", "round");
            // A stroke lies half on each side of its path, so the width is added twice: a stroke
            // of 3 with an edge of 2 becomes 7, and shows 2 more on either side. The outermost
            // group gets a width even if it had none, for the shapes that inherit theirs.
            if ((float?)element.Attribute("stroke-width") is not null || element == copy)
                element.SetAttributeValue("stroke-width", ((float?)element.Attribute("stroke-width") ?? 0) + 2 * width);
        }
        return copy;
    }

    private static Dictionary<string, Symbol> ReadSheets()
    {
        var assembly = typeof(Icons).Assembly;
        Dictionary<string, Symbol> symbols = [];
        foreach (var resource in assembly.GetManifestResourceNames().Where(name => name.StartsWith(Folder)))
        {
            using var stream = assembly.GetManifestResourceStream(resource)!;
            // Add throws on an id that is already there, so ids must be unique across all sheets.
            // Symbols are found directly under the root, not deeper.
            foreach (var drawing in XElement.Load(stream).Elements(Svg + "symbol"))
                symbols.Add(drawing.Attribute("id")!.Value, new(resource[Folder.Length..], drawing));
        }
        return symbols;
    }

    /// <summary>
    /// The drawing stays attached to its sheet, because Draw reads paint and outline from its
    /// parent.
    /// </summary>
    private sealed record Symbol(string Sheet, XElement Drawing);
}
