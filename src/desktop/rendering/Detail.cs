namespace Holdout.Desktop;

/// <summary>What a quality level means on this machine.</summary>
/// <param name="SmoothsAfterwards">Edges are smoothed by a pass over the picture, which is cheaper than multisampling.</param>
internal readonly record struct Detail(int ShadowSize, int ShadowSoftness, bool HasLamps, int Samples, bool SmoothsAfterwards = false)
{
    /// <param name="isStrained">The machine has not kept up. Multisampling is half of a software renderer's work.</param>
    public static Detail For(bool isStrained) => (Quality.Level, Gpu.IsSoftware) switch
    {
        ( < Quality.Medium, true) => new(768, 1, false, 0),
        ( < Quality.Medium, false) => new(1024, 1, false, 0, SmoothsAfterwards: true),
        ( < Quality.High, true) => new(1024, 2, true, isStrained ? 0 : 4, isStrained),
        ( < Quality.High, false) => new(2048, 3, true, 4),
        (_, true) => new(1536, 3, true, isStrained ? 0 : 4, isStrained),
        (_, false) => new(3072, 3, true, 4),
    };

    /// <summary>Multisampling of what cameras draw into textures, which no pass smooths afterwards.</summary>
    public int TargetSamples => Gpu.IsSoftware ? Samples : 4;
}
