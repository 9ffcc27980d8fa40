namespace Holdout.Desktop;

/// <summary>What a quality level means on this machine.</summary>
/// <param name="SmoothsAfterwards">Edges are smoothed by a pass over the picture, which is cheaper than multisampling.</param>
internal readonly record struct Detail(int ShadowSize, int ShadowSoftness, bool HasLamps, int Samples, bool SmoothsAfterwards = false)
{
    /// <summary>The tallest picture that a software renderer multisamples at medium quality.</summary>
    private const int SmallPicture = 800;

    public static Detail For(int height) => (Quality.Level, Gpu.IsSoftware) switch
    {
        (< Quality.Medium, true) => new(768, 1, false, 0),
        (< Quality.Medium, false) => new(1024, 1, false, 0, SmoothsAfterwards: true),
        (< Quality.High, true) => height <= SmallPicture ? new(1024, 2, true, 4) : new(1280, 2, true, 0, SmoothsAfterwards: true),
        (< Quality.High, false) => new(2048, 3, true, 4),
        (_, true) => new(1536, 3, true, 4),
        (_, false) => new(3072, 3, true, 4),
    };
}
