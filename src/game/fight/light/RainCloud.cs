namespace Holdout.Game;

/// <summary>Keeps the rain where the camera looks, and draws clouds over the sun while it falls.</summary>
public sealed class RainCloud : Component
{
    private const float Cover = 0.72f;
    private const float GatheringSeconds = 6;

    public Node Rain = null!;

    protected override void LateFrame()
    {
        Atmosphere.CloudCover = Maths.Approach(Atmosphere.CloudCover, Rain.Active ? Cover : 0, Cover * Clock.Delta / GatheringSeconds);
        if (Rain.Active && Camera.Main?.GroundPoint(Screen.Centre) is { } middle)
            Rain.Position = middle;
    }
}
