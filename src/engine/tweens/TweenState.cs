/*
 * Holds one tween's target, timing and way of writing, and moves it on a tick at a time. Tweener
 * calls Begin, then Advance each tick; Stop only clears the target, and Tweener later takes the
 * body off its list for reuse.
 */
namespace Holdout.Engine;

/// <summary>The reusable body of a <see cref="Tween"/>.</summary>
internal sealed class TweenState
{
    public Perishable? Target;
    public Ease Ease;
    public bool IsUnscaled;
    public bool Swings;
    public Action? Completed;

    /// <summary>Below zero during the delay.</summary>
    public double Elapsed;

    private TweenChannel? channel;
    private Action<float>? custom;
    private Vector4? from;
    private Vector4 to;
    private float seconds;

    /// <summary>Changes with every use, which disarms the handles of earlier ones.</summary>
    public int Serial { get; private set; }

    /// <summary>
    /// Leaves Completed alone, so a body must have gone through Stop before it is used again.
    /// </summary>
    public void Begin(Perishable target, float seconds, TweenChannel? channel, Vector4 to, Action<float>? custom)
    {
        (Target, this.seconds, this.channel, this.to, this.custom) = (target, seconds, channel, to, custom);
        (Ease, IsUnscaled, Swings, Elapsed, from) = (Ease.Out, false, false, 0, null);
    }

    public void Stop()
    {
        (Target, Completed, custom) = (null, null, null);
        Serial++;
    }

    public void Advance(Perishable target)
    {
        var step = IsUnscaled ? Clock.Step : Clock.Delta;
        Elapsed += step;
        if (step == 0 || Elapsed + Clock.Slack < 0)
            return;

        var isOver = !Swings && Elapsed + Clock.Slack >= seconds;
        // Folds time into there and back: at 3 of 2 seconds, 1.5 becomes 1 - |1 - 1.5| = 0.5.
        var share = isOver ? 1 : Ease.At(1 - MathF.Abs(1 - Maths.Wrap((float)(Math.Max(0, Elapsed) / seconds), 2)));
        if (channel != null)
            channel.Write(target, channel.Between(from ??= channel.Read(target), to, share));
        custom?.Invoke(share);
        if (!isOver)
            return;

        // Taken before Stop clears it, and called after, so the callback finds the tween already
        // over.
        var completed = Completed;
        Stop();
        completed?.Invoke();
    }
}
