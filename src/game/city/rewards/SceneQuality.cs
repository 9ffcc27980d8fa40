namespace Holdout.Game;

/// <summary>
/// The scene's own presets for the three picture qualities, applied when the scene asks. It reads a preference that nothing in the
/// game writes, so no scene binds it.
/// </summary>
public sealed class SceneQuality : Component
{
    private const string Key = Consts.S_SetQuality;

    private static readonly Colour PlainColour = new(0.65f, 0.65f, 0.65f);
    private static readonly Colour FullColour = new(0.84f, 0.84f, 0.84f);

    /// <summary>Shown at medium and high quality.</summary>
    public Node? high;

    /// <summary>Shown at low quality only.</summary>
    public Node? low;

    public Camera? mainCamera;

    /// <summary>The scene's surfaces.</summary>
    public List<MeshView> sceneMat = [];

    public float width { get; private set; }

    public float hight { get; private set; }

    public void UpdateMainCityQuality() => Apply(GameData.GetInt(Key), inLevel: false);

    public void UpdateLevelQuality() => Apply(GameData.GetInt(Key), inLevel: true);

    protected override void Created()
    {
        mainCamera = Camera.Main;
        (width, hight) = (Screen.Width, Screen.Height);
    }

    private void Apply(int preset, bool inLevel)
    {
        if (preset is < 0 or > 2)
            return;
        var isHigh = preset == 2;
        high?.Active = preset != 0;
        low?.Active = preset == 0;
        if (mainCamera.Exists())
        {
            mainCamera.Bloom = isHigh;
            if (inLevel)
                mainCamera.Vignette = isHigh;
        }
        Engine.Quality.Level = preset switch
        {
            0 => Engine.Quality.Low,
            1 => Engine.Quality.Medium,
            _ => Engine.Quality.High,
        };
        if (!inLevel)
            return;
        foreach (var surface in sceneMat)
            (surface.Tint, surface.CastsShadow) = (isHigh ? FullColour : PlainColour, isHigh);
    }
}
