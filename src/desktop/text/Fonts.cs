/*
 * Chooses a typeface for each pair of letter and face, measures the letter, and remembers both.
 * Advance, Covers and FontFor all go through Letter, so measuring and drawing agree on the
 * typeface. Letter asks Choose on the first request and answers from the dictionary afterwards.
 * Typefaces are shared and stay in the cache, while each SKFont is made for one use.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Holdout.Desktop;

/// <summary>The system's fonts: the first installed of a short list for each face, and a fall-back for other scripts.</summary>
public sealed class Fonts : ITextMetrics
{
    /// <summary>
    /// Advances are kept for a size of 1: a letter 56 wide at this size is stored as 0.56 and takes
    /// 11.2 at size 20. This scales evenly because Open turns hinting off and asks for linear
    /// metrics.
    /// </summary>
    private const float MeasuringSize = 100;

    private static readonly string[] BodyFamilies = ["Roboto", "Segoe UI", "Helvetica Neue", "Noto Sans", "DejaVu Sans"];
    private static readonly string[] TitleFamilies = ["Roboto Condensed", "Bahnschrift", "Avenir Next Condensed", "Arial Narrow", "DejaVu Sans"];

    private static readonly string[] WideFamilies =
        ["Noto Sans CJK SC", "WenQuanYi Micro Hei", "Microsoft YaHei", "Malgun Gothic", "PingFang SC", "Apple SD Gothic Neo"];

    /// <summary>
    /// Indexed by the number of the Face, so the order here must follow that enum.
    /// </summary>
    private readonly SKTypeface[] faces =
    [
        Installed(BodyFamilies, SKFontStyle.Normal).FirstOrDefault(SKTypeface.Default),
        Installed(BodyFamilies, SKFontStyle.Bold).FirstOrDefault(SKTypeface.Default),
        Installed(TitleFamilies, SKFontStyle.Bold).FirstOrDefault(SKTypeface.Default),
    ];

    /// <summary>
    /// Looked up only once a letter is missing from its own face.
    /// </summary>
    private readonly Lazy<SKTypeface[]> wideFaces = new(() => [.. Installed(WideFamilies, SKFontStyle.Normal)]);
    private readonly ConcurrentDictionary<(int CodePoint, Face Face), (SKTypeface Typeface, float Advance)> letters = [];

    private Fonts() { }

    public static Fonts System => field ??= new Fonts();

    public float Advance(int codePoint, Face face) => Letter(codePoint, face).Advance;

    /// <summary>Whether any installed font can draw this letter; otherwise it shows as a box.</summary>
    public bool Covers(int codePoint, Face face) => Has(Letter(codePoint, face).Typeface, codePoint);

    /// <summary>A font that has this letter, if any has. The caller disposes of it.</summary>
    public SKFont FontFor(int codePoint, Face face, float size) => Open(Letter(codePoint, face).Typeface, face, size);

    /// <summary>
    /// The system may answer with a substitute for a family it lacks, so the name is checked. The
    /// query is lazy, and taking the first match leaves the later families unasked.
    /// </summary>
    private static IEnumerable<SKTypeface> Installed(string[] families, SKFontStyle style) => families
        .Select(family => SKFontManager.Default.MatchFamily(family, style))
        .Where(typeface => typeface != null && families.Contains(typeface.FamilyName));

    private static SKFont Open(SKTypeface typeface, Face face, float size) => new(typeface, size)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
        Embolden = face != Face.Body && !typeface.IsBold,
    };

    private static bool Has(SKTypeface typeface, int codePoint)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(codePoint);
    }

    /// <summary>
    /// Threads that ask for a new letter at the same moment may each work it out, but all get the
    /// one stored result.
    /// </summary>
    private (SKTypeface Typeface, float Advance) Letter(int codePoint, Face face) => letters.GetOrAdd((codePoint, face), static (key, fonts) =>
    {
        var typeface = fonts.Choose(key.CodePoint, key.Face);
        using var font = Open(typeface, key.Face, MeasuringSize);
        return (typeface, font.MeasureText([font.GetGlyph(key.CodePoint)]) / MeasuringSize);
    }, this);

    private SKTypeface Choose(int codePoint, Face face)
    {
        var own = faces[(int)face];
        // The face's own font comes first, then the wide list in order, then whatever the system
        // suggests. When all fail the own font is returned without the letter, which is why Covers
        // checks the glyph again.
        return Has(own, codePoint)
            ? own
            : Array.Find(wideFaces.Value, typeface => Has(typeface, codePoint)) ?? SKFontManager.Default.MatchCharacter(codePoint) ?? own;
    }
}
