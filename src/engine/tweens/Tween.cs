namespace Holdout.Engine;

/// <summary>
/// A handle on a running tween; once that is over, the handle does nothing. A tween goes on while its target is inactive,
/// and ends silently when the target is destroyed.
/// </summary>
public readonly struct Tween
{
    private readonly TweenState? state;
    private readonly int serial;

    internal Tween(TweenState state) => (this.state, serial) = (state, state.Serial);

    public bool IsRunning => Running != null;

    private TweenState? Running => state?.Serial == serial && state.Target.Exists() ? state : null;

    /// <summary>Calls back with the eased share of the way, exactly 1 at the end.</summary>
    public static Tween Custom(Perishable target, float seconds, Action<float> write) => Tweener.Begin(target, seconds, custom: write);

    public static Tween Number(Perishable target, float from, float to, float seconds, Action<float> write) =>
        Custom(target, seconds, share => write(share == 1 ? to : from + (to - from) * share));

    public static Tween Integer(Perishable target, int from, int to, float seconds, Action<int> write) =>
        Custom(target, seconds, share => write((int)Math.Round(from + ((double)to - from) * share)));

    /// <summary>Stops every tween of that very node or component, without their callbacks.</summary>
    public static void StopAll(Perishable target) => Tweener.StopAll(target);

    public Tween Eased(Ease ease)
    {
        Running?.Ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        Running?.Elapsed = -seconds;
        return this;
    }

    /// <summary>Goes on while time is stopped.</summary>
    public Tween Unscaled()
    {
        Running?.IsUnscaled = true;
        return this;
    }

    /// <summary>Goes there and back for ever.</summary>
    public Tween Swinging()
    {
        Running?.Swings = true;
        return this;
    }

    public Tween Then(Action completed)
    {
        Running?.Completed += completed;
        return this;
    }

    /// <summary>Leaves the value where it stands, without the callback.</summary>
    public void Stop() => Running?.Stop();
}
