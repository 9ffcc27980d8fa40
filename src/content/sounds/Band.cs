/*
 * Turns a pitch and a length into the tones of one note, with a method for each instrument that
 * Score can call. The drums ignore both arguments, as Beat gives its strokes no real pitch, while
 * Pluck and Bell follow the pitch but ring for a fixed time. Whistle, Lead and Bell pass through
 * Echoed, which adds a quieter repeat.
 */
using static Holdout.Content.Tone;

namespace Holdout.Content;

/// <summary>The <see cref="Instrument"/>s of the music, with gains that balance them against each other.</summary>
internal static class Band
{
    public static Tone[] Kick(float hertz, float seconds) => [Sine(0.22f, 0.8f, 125, 38).Driven(1.4f), Hiss(0.012f, 0.15f).Low(3000)];

    public static Tone[] Snare(float hertz, float seconds) => [Hiss(0.18f, 0.4f).Band(2600, 1700, 0.7f), Soft(0.09f, 0.35f, 210, 150)];

    public static Tone[] Rim(float hertz, float seconds) => [Hiss(0.06f, 0.22f).Band(1900, 0, 3), Sine(0.04f, 0.2f, 460)];

    public static Tone[] Hat(float hertz, float seconds) => [Hiss(0.05f, 0.11f).High(7500)];

    public static Tone[] Tom(float hertz, float seconds) => [Sine(0.3f, 0.5f, 150, 78), Hiss(0.03f, 0.12f).Low(1500)];

    public static Tone[] Cymbal(float hertz, float seconds) => [Hiss(1.6f, 0.16f).High(5200)];

    public static Tone[] RoundBass(float hertz, float seconds) =>
        [Sine(seconds, 0.42f, hertz).Shaped(0.008f, 1.2f), Soft(seconds, 0.14f, hertz * 2).Shaped(0.008f, 3)];

    public static Tone[] GritBass(float hertz, float seconds) =>
        [Buzz(seconds * 0.9f, 0.3f, hertz).Low(1300, 260, 1.8f).Shaped(0.004f, 1.2f), Sine(seconds * 0.9f, 0.26f, hertz).Shaped(0.004f, 0.8f)];

    public static Tone[] Pluck(float hertz, float seconds) =>
        [Buzz(0.7f, 0.11f, hertz).Low(hertz * 7, hertz * 1.2f).Shaped(0.003f, 5), Soft(0.9f, 0.1f, hertz).Shaped(0.003f, 4.5f)];

    /// <summary>
    /// The two voices are detuned by 0.4 percent either way, so they drift against each other: at
    /// 440 hertz they sound at about 438.2 and 441.8. Lasting 1.15 times the written length, each
    /// chord overlaps the next.
    /// </summary>
    public static Tone[] Pad(float hertz, float seconds) =>
    [
        Buzz(seconds * 1.15f, 0.04f, hertz * 0.996f).Low(1100).Shaped(seconds * 0.25f, 1.8f),
        Buzz(seconds * 1.15f, 0.04f, hertz * 1.004f).Low(900).Shaped(seconds * 0.3f, 1.8f),
    ];

    public static Tone[] Stab(float hertz, float seconds) =>
        [Buzz(seconds, 0.07f, hertz).Driven(3).Low(2400, 900).Shaped(0.004f, 2), Buzz(seconds, 0.06f, hertz * 1.006f).Low(1800).Shaped(0.004f, 2)];

    public static Tone[] Whistle(float hertz, float seconds) =>
        Echoed(Soft(seconds + 0.1f, 0.19f, hertz).Vibrato(5.2f, 0.005f).Shaped(0.04f, 1.5f), 0.33f);

    /// <summary>
    /// The echo is set in seconds and does not follow the tempo. At the 132 beats of "Battle" a
    /// sixteenth lasts about 0.114 seconds, so 0.34 is close to three of them.
    /// </summary>
    public static Tone[] Lead(float hertz, float seconds) =>
        Echoed(Reed(seconds + 0.03f, 0.11f, hertz).Vibrato(6, 0.005f).Low(3400, 1700).Shaped(0.008f, 1.1f), 0.34f);

    public static Tone[] Bell(float hertz, float seconds) => [.. Echoed(Sine(1.3f, 0.2f, hertz), 0.43f), Sine(0.4f, 0.05f, hertz * 4)];

    /// <summary>
    /// The copy has a quarter of the gain, so 0.2 becomes 0.05, and the tone itself is left
    /// unchanged.
    /// </summary>
    private static Tone[] Echoed(Tone tone, float delay) => [tone, (tone with { Gain = tone.Gain * 0.25f }).At(delay)];
}
