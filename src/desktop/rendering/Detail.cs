namespace Holdout.Desktop;

/// <summary>What a quality level means on this machine.</summary>
/// <param name="SmoothsAfterwards">Edges are smoothed by a pass over the picture, in place of multisampling.</param>
internal readonly record struct Detail(int ShadowSize, int ShadowSoftness, bool HasLamps, int Samples, bool SmoothsAfterwards)
{
    public static Detail Current => (Quality.Level, Gpu.IsSoftware) switch
    {
        ( < Quality.Medium, _) => new(768, 1, false, 0, false),
        ( < Quality.High, true) => new(1024, 2, true, 0, true),
        (_, true) => new(1536, 3, true, 0, true),
        ( < Quality.High, false) => new(2048, 3, true, 4, false),
        (_, false) => new(3072, 3, true, 4, false),
    };
}
