using static Holdout.Content.Tone;

namespace Holdout.Content;

/// <summary>The families of sound that the effects are variations of.</summary>
internal static class Recipes
{
    /// <summary>A crack, a thump and a tail. <paramref name="weight"/> is about 0.5 for a machine pistol and 2 for a sniper rifle.</summary>
    public static Tone[] Gunshot(float weight, float brightness = 1) =>
    [
        Hiss(0.025f, 0.7f).High(2400 * brightness).Shaped(0.0004f, 5),
        Hiss(0.07f + 0.07f * weight, 1).Driven(3).Band(1900 * brightness, 420, 0.9f).Shaped(0.0005f, 5),
        Sine(0.07f + 0.07f * weight, 0.9f, 230 / MathF.Sqrt(weight), 44).Driven(1.8f),
        Hiss(0.12f + 0.26f * weight, 0.55f).Low(2200 * brightness, 180).Shaped(0.006f, 4.5f),
    ];

    public static Tone[] Blast(float size) =>
    [
        Hiss(0.06f, 0.5f).High(1200),
        Sine(0.55f * size, 1, 115, 27).Driven(2.2f),
        Hiss(1.1f * size, 1.5f).Driven(4).Low(3200, 70).Shaped(0.003f, 4.2f),
        Hiss(0.8f * size, 0.14f).Band(2600, 900).Flutter(23).Shaped(0.1f, 3).At(0.12f),
    ];

    /// <summary>Metal on metal: a latch, a bolt, a magazine.</summary>
    public static Tone[] Clack(float hertz, float at = 0, float gain = 1) =>
    [
        Hiss(0.04f, gain).Band(hertz, 0, 4).Shaped(0.0005f, 6).At(at),
        Soft(0.05f, gain * 0.5f, hertz / 6, hertz / 11).At(at),
    ];

    public static Tone[] Reload(float pitch, float seconds) =>
    [
        .. Clack(2600 * pitch, 0, 0.6f),
        Hiss(0.14f, 0.18f).Band(1400 * pitch, 800).Shaped(0.04f, 2).At(0.06f),
        .. Clack(1500 * pitch, seconds * 0.55f),
        .. Clack(2900 * pitch, seconds * 0.85f, 0.7f),
        .. Clack(2000 * pitch, seconds),
    ];

    /// <summary>Air parted by something swung or thrown.</summary>
    public static Tone[] Whoosh(float hertz, float seconds) =>
    [
        Hiss(seconds, 1).Band(hertz * 1.9f, hertz * 0.5f, 2.5f).Shaped(seconds * 0.35f, 4),
        Hiss(seconds, 0.3f).Band(hertz * 0.5f, hertz * 2).Shaped(seconds * 0.25f, 5),
    ];

    /// <summary>Something soft being struck.</summary>
    public static Tone[] Thud(float hertz, float wetness) =>
    [
        Sine(0.11f, 1, hertz, hertz * 0.4f).Driven(1.5f),
        Hiss(0.05f, 0.6f).Low(2200, 500),
        Hiss(0.08f + 0.16f * wetness, 0.5f * wetness).Band(hertz * 9, hertz * 3, 4).Flutter(55).At(0.01f),
    ];

    /// <summary>Struck metal rings in partials that are no harmony.</summary>
    public static Tone[] Ring(float hertz, float seconds, float at = 0, float gain = 1) =>
    [
        Sine(seconds, 0.6f * gain, hertz).Shaped(0.0008f, 5).At(at),
        Sine(seconds * 0.7f, 0.35f * gain, hertz * 1.59f).Shaped(0.0008f, 5).At(at),
        Sine(seconds * 0.4f, 0.25f * gain, hertz * 2.76f).Shaped(0.0008f, 5).At(at),
    ];

    /// <summary>Bell-like notes, given as semitones above the first pitch.</summary>
    public static Tone[] Chime(float hertz, float gap, float ring, params int[] semitones) =>
    [
        .. semitones.SelectMany((semitone, index) =>
        {
            var pitch = hertz * MathF.Pow(2, semitone / 12f);
            return new[] { Soft(ring, 0.6f, pitch).At(index * gap), Sine(ring * 0.6f, 0.22f, pitch * 2).At(index * gap) };
        }),
    ];

    /// <summary>A throat: one buzz heard through two vowel resonances. A larger <paramref name="mouth"/> sounds smaller.</summary>
    public static Tone[] Cry(float seconds, float hertz, float endHertz, float mouth, float rasp)
    {
        var cords = Buzz(seconds, 1, hertz, endHertz).Vibrato(6 + 9 * rasp, 0.02f + 0.07f * rasp).Flutter(rasp * 34).Shaped(seconds * 0.14f, 2.6f);
        return
        [
            cords.Band(720 * mouth, 430 * mouth, 5),
            (cords with { Gain = 0.55f }).Band(1250 * mouth, 880 * mouth, 7),
            (cords with { Gain = 0.9f }).Low(hertz * 2.5f),
            Hiss(seconds, 0.1f + 0.45f * rasp).Band(1500 * mouth, 700 * mouth).Flutter(rasp * 29).Shaped(seconds * 0.12f, 3),
        ];
    }

    public static Tone[] Footstep(float hertz) =>
        [Sine(0.06f, 0.7f, hertz, hertz * 0.5f), Hiss(0.09f, 0.5f).Band(hertz * 13, hertz * 6, 1).Shaped(0.006f, 5)];

    public static Tone[] Crackle(float seconds, float hertz, float endHertz) =>
    [
        Buzz(seconds, 0.6f, hertz, endHertz).Vibrato(67, 0.45f).Driven(3).High(350).Shaped(0.002f, 3),
        Hiss(seconds, 0.6f).High(3200).Flutter(47).Shaped(0.002f, 3),
    ];

    /// <summary>Bubbles, each a little higher than the last.</summary>
    public static Tone[] Gurgle(float hertz, int count, float gap) =>
        [.. Enumerable.Range(0, count).Select(i => Sine(gap * 1.1f, 0.7f, hertz * (1 + i * 0.13f + i % 2 * 0.2f), hertz * 2.4f).Shaped(0.012f, 3).At(i * gap))];
}
