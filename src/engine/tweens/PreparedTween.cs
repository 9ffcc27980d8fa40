namespace Holdout.Engine;

/// <summary>A tween that waits on its node until it is played, forward or backward, from where it stands.</summary>
public sealed class PreparedTween : Component
{
    public TweenChannel Channel = NodeTweens.LocalPosition;

    /// <summary>What the channel moves; this component's node unless given.</summary>
    public Perishable? Target;

    /// <summary>The value at the first play unless given.</summary>
    public Vector4? From;

    public Vector4 To;
    public float Seconds = 0.3f;
    public Ease Ease;
    public bool Unscaled;

    private Tween playing;
    private float time;

    public bool IsPlaying => playing.IsRunning;

    public Tween PlayForward() => PlayTo(1);

    public Tween PlayBackward() => PlayTo(0);

    /// <summary>Back to the start at once, and forward from there.</summary>
    public Tween Replay()
    {
        playing.Stop();
        time = 0;
        return PlayForward();
    }

    private Tween PlayTo(float end)
    {
        var target = Target ?? Node;
        var from = From ??= Channel.Read(target);
        playing.Stop();
        playing = Tween.Number(this, time, end, Seconds * MathF.Abs(end - time), now =>
        {
            time = now;
            Channel.Write(target, Channel.Between(from, To, Ease.At(now)));
        }).Eased(Ease.Linear);
        return Unscaled ? playing.Unscaled() : playing;
    }
}
