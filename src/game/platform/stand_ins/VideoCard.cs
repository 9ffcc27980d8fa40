using System.Globalization;

namespace Holdout.Game;

/// <summary>A full-screen playing tip with a countdown, in place of a video. Closing it before the end earns nothing.</summary>
public sealed class VideoCard : Component
{
    public const string Path = "UI/Prefabs/VideoCard";
    public const int Seconds = 3;

    public Label secondsLeft = null!;
    public Picture ring = null!;
    public Button close = null!;

    private IVideoInteractionListener? listener;
    private int endTick;
    private float? scaleBefore;

    public void Play(IVideoInteractionListener audience)
    {
        listener = audience;
        endTick = Clock.Ticks + (Seconds * Clock.TicksPerSecond);

        // Nothing must happen to a player who cannot see it. A LAN match waits for nobody.
        if (!FightingNetworking.Instance.isWlan)
            (scaleBefore, Clock.Scale) = (Clock.Scale, 0);
        ShowTimeLeft();
        audience.OnAdShow();
    }

    protected override void Created() => close.Clicked.Add(Node.Destroy);

    protected override void Frame()
    {
        ShowTimeLeft();
        if (Clock.Ticks < endTick)
            return;
        Node.Destroy();
        LetTimeRun();
        listener?.OnVideoComplete();
    }

    protected override void Destroyed()
    {
        LetTimeRun();
        listener?.OnAdClose();
    }

    private void ShowTimeLeft()
    {
        var left = (float)(endTick - Clock.Ticks) / Clock.TicksPerSecond;
        secondsLeft.Text = MathF.Ceiling(left).ToString(CultureInfo.InvariantCulture);
        ring.Fill = left / Seconds;
    }

    private void LetTimeRun()
    {
        Clock.Scale = scaleBefore ?? Clock.Scale;
        scaleBefore = null;
    }
}
