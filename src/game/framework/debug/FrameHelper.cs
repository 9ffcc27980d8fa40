namespace Holdout.Game;

/// <summary>Shows the frame rate of the last second and a running average, in any scene that is given one.</summary>
public sealed class FrameHelper : Component, IOverlayPainter
{
    private const float TextSize = 32;

    private float timeDelta;
    private int frameIndex;
    private int frameCount;
    private int arvFrame;

    public void Paint(Overlay overlay)
    {
        timeDelta += Clock.Delta;
        frameIndex++;
        if (timeDelta >= 1)
        {
            frameCount = frameIndex;
            arvFrame = arvFrame == 0 ? frameCount : (arvFrame + frameCount) / 2;
            frameIndex = 0;
            timeDelta -= 1;
        }
        overlay.Text(new(100, 100, 500, 50), $"参考帧率：{frameCount}", TextSize, Colour.White);
        overlay.Text(new(100, 180, 500, 50), $"平均帧率：{arvFrame}", TextSize, Colour.White);
    }

    protected override void Created() => Node.GetOrAdd<Overlay>();
}
