namespace Holdout.Game;

/// <summary>Lifts the curtain on the city, and then lets the hub's start sequence begin.</summary>
public sealed class HubOpening : Component
{
    private const float Seconds = 0.5f;

    public MainWindow hub = null!;
    public Picture curtain = null!;

    protected override void Started()
    {
        curtain.Alpha = 1;
        curtain.TweenAlpha(0, Seconds).Unscaled().Then(hub.TweenOver);
    }
}
