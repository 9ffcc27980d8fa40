/*
 * Writes three looping pieces as scores and offers them as sounds, as ready sources and as catalog
 * templates. Each piece layers drum patterns and note lines over ranges of bars whose end is left
 * out, so 0..8 covers the first eight. A bar has 16 steps, shared by its words in whole numbers: 8
 * words get 2 steps each, but 3 would get 5 each and leave the last step empty. A line's bars
 * repeat from the start of its range, whereas a drum pattern is counted from the start of the
 * piece.
 */
using static Holdout.Content.Band;

namespace Holdout.Content;

/// <summary>The three looping pieces: "City", "Battle" and "Story".</summary>
public static class Music
{
    /// <summary>
    /// One volume suits all three, because every score is normalised when it is rendered.
    /// </summary>
    private const float Volume = 0.34f;

    /// <summary>
    /// Each piece is composed on first use, and the same Sound is then shared by All and every
    /// Source. The lengths follow from bars and tempo: "City" has 16 bars of 4 beats at 90 a
    /// minute, about 42.7 seconds. A note placed past the last bar would wrap round and sound over
    /// the beginning.
    /// </summary>
    private static readonly Dictionary<string, Lazy<Sound>> Pieces = new()
    {
        ["City"] = new(() => City().ToSound("Music_City")),
        ["Battle"] = new(() => Battle().ToSound("Music_Battle")),
        ["Story"] = new(() => Story().ToSound("Music_Story")),
    };

    /// <summary>
    /// Going through this composes the pieces one by one as they are reached; asking for the
    /// property alone composes none.
    /// </summary>
    public static IEnumerable<Sound> All => Pieces.Values.Select(piece => piece.Value);

    /// <summary>
    /// The name has to be one of the three keys, in the same case, or the lookup throws. Each call
    /// gives a new source, so callers can switch theirs separately while sharing the sound.
    /// </summary>
    public static SoundSource Source(string name, bool playsWhenSwitchedOn = false) =>
        new() { Sound = Pieces[name].Value, Volume = Volume, Loops = true, IsMusic = true, PlaysWhenSwitchedOn = playsWhenSwitchedOn };

    /// <summary>
    /// Reads only the names, so registering composes no music by itself. The piece is looked up
    /// inside the function, when a template is asked for, and each call of it builds a new node
    /// with its own source, which does not play on being switched on, as that argument keeps its
    /// default.
    /// </summary>
    public static void Register(Catalog catalog)
    {
        foreach (var name in Pieces.Keys)
            catalog.Template($"Audio/BG/{name}", () => new Node(name).Add(Source(name)).Node);
    }

    /// <summary>A camp-fire tune in G major.</summary>
    private static Score City() => new Score(beatsPerMinute: 90, bars: 16)
        .Beat(Kick, 0..16, "x.....x.x.......")
        .Beat(Rim, 0..16, "....X.......X..x")
        .Beat(Hat, 4..16, "x.X.x.X.x.X.x.Xx")
        .Line(RoundBass, 0..8, "G2 - - G2 D2 - G2 - | E2 - - E2 B1 - E2 - | C2 - - C2 G2 - C2 - | D2 - - D2 A2 - F#2 -")
        .Line(RoundBass, 8..16, "C2 - - C2 G2 - E2 - | G2 - - G2 D2 - B1 - | A1 - - A1 E2 - C2 - | D2 - - D2 A2 - F#2 -")
        .Line(Pluck, 0..8, "G3 D4 B3 G4 D4 B3 D4 B3 | E3 B3 G3 E4 B3 G3 B3 G3 | C3 G3 E4 C4 G3 E4 C4 G3 | D3 A3 F#4 D4 A3 E4 D4 A3")
        .Line(Pluck, 8..16, "C3 G3 E4 C4 G3 E4 C4 G3 | G3 D4 B3 G4 D4 B3 D4 B3 | A3 E4 C4 A4 E4 C4 E4 C4 | D3 A3 F#4 D4 A3 E4 D4 A3")
        .Line(Pad, 8..16, "G3+C4+E4 | G3+B3+D4 | A3+C4+E4 | A3+D4+F#4")
        .Line(Whistle, 0..16, """
            . . D5 E5 G5 - - D5 | E5 - B4 - - - . . | . . C5 D5 E5 - G5 E5 | D5 - - - A4 - . . |
            . . D5 E5 G5 - - A5 | B5 - G5 - E5 - . . | . E5 G5 E5 D5 - C5 B4 | A4 - - - - - . . |
            E5 - - G5 - - A5 G5 | D5 - - B4 - - D5 - | C5 - - E5 - - G5 E5 | F#5 - E5 - D5 - . . |
            E5 - - G5 - - C6 B5 | B5 - - G5 - - D5 - | E5 - C5 - A4 - B4 C5 | D5 - - - - - . .
            """);

    /// <summary>A driving piece in E minor.</summary>
    private static Score Battle() => new Score(beatsPerMinute: 132, bars: 24)
        .Beat(Kick, 0..16, "X.....X.X.x.....")
        .Beat(Kick, 16..24, "X...X...X...X..x")
        .Beat(Snare, 0..24, "....X.......X.......X.......X.......X.......X.......X.....x.X.xX")
        .Beat(Hat, 0..24, "X.x.X.xxX.x.X.xx")
        .Beat(Cymbal, 0..24, "X".PadRight(128, '.'))
        .Line(GritBass, 0..16, "E2 E2 E3 E2 E2 D3 E2 B2 | E2 E2 E3 E2 G2 E2 A2 B2 | C2 C2 C3 C2 C2 G2 C2 C3 | D2 D2 D3 D2 A2 D2 F#2 D2")
        .Line(GritBass, 16..24, "A1 A1 A2 A1 A1 E2 A1 A2 | C2 C2 C3 C2 C2 G2 C2 C3 | G2 G2 D2 G2 G2 D2 G2 A2 | B1 B1 B2 B1 F#2 B1 D#2 F#2")
        .Line(Stab, 0..16, "E3+B3 - . E3+B3 . . E3+B3 . | . . E3+B3 . G3+D4 - A3+E4 - | C3+G3 - . C3+G3 . . C3+G3 . | D3+A3 - . D3+A3 . . D3+A3 -")
        .Line(Pad, 16..24, "A3+C4+E4 | G3+C4+E4 | G3+B3+D4 | F#3+B3+D#4")
        .Line(Pluck, 16..24, "A4 E4 C5 E4 A4 E4 C5 E4 | G4 E4 C5 E4 G4 E4 C5 E4 | G4 D4 B4 D4 G4 D4 B4 D4 | F#4 D#4 B4 D#4 F#4 D#4 B4 D#4")
        .Line(Lead, 8..24, """
            B4 - - E5 - - F#5 G5 | F#5 - E5 - B4 - . . | C5 - - E5 - - G5 E5 | F#5 - - D5 - - A4 - |
            B4 - - E5 - - F#5 G5 | A5 - B5 - G5 - E5 - | G5 - - E5 - - C5 E5 | D5 - F#5 - A5 - . . |
            A5 - - - E5 - A5 B5 | C6 - - B5 - - G5 - | B5 - - - G5 - D5 E5 | F#5 - - - - - . . |
            A5 - - - E5 - A5 B5 | C6 - - D6 - - E6 - | D6 - B5 - G5 - A5 B5 | B5 - - - F#5 - D#5 -
            """);

    /// <summary>A wary walk in D minor.</summary>
    private static Score Story() => new Score(beatsPerMinute: 104, bars: 16)
        .Beat(Kick, 0..16, "X..x....X..x....")
        .Beat(Tom, 0..16, "......x.......x.......x.....X.xx")
        .Beat(Rim, 0..8, "............X...")
        .Beat(Snare, 8..16, "....x.......X...")
        .Beat(Hat, 4..16, "x.xxX.x.x.xxX.x.")
        .Line(GritBass, 0..16, "D2 . D2 D2 . D2 F2 D2 | Bb1 . Bb1 Bb1 . Bb1 D2 Bb1 | G1 . G2 G1 . G1 Bb1 G1 | A1 . A1 A2 . A1 C#2 E2")
        .Line(Pad, 0..16, "A3+D4+F4 | Bb3+D4+F4 | Bb3+D4+G4 | A3+C#4+E4")
        .Line(Pluck, 8..16, "D4 A3 F4 A3 D4 A3 E4 F4 | D4 Bb3 F4 Bb3 D4 Bb3 G4 F4 | D4 G3 Bb3 G3 D4 G3 G4 D4 | C#4 A3 E4 A3 C#4 A3 G4 E4")
        .Line(Bell, 0..8, "A5 . . F5 . . E5 D5 | F5 . . . . . . . | G5 . . Bb5 . . A5 G5 | E5 . . . . . C#5 .")
        .Line(Whistle, 8..16, """
            D5 - - F5 A5 - - - | Bb5 - A5 - F5 - - - | G5 - - D5 G5 - Bb5 - | A5 - - - E5 - - - |
            D5 - - F5 A5 - D6 - | C6 - Bb5 - F5 - - - | G5 - Bb5 A5 G5 - F5 - | E5 - - - C#5 - - -
            """);
}
