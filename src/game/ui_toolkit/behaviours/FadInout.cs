namespace Holdout.Game;

/// <summary>Fades an after-image away and destroys it.</summary>
public sealed class FadInout : Component
{
    /// <summary>Seconds.</summary>
    public float lifeCycle = 2;

    /// <summary>The percentage of its remaining opacity that it loses in each frame.</summary>
    public float lifeSpeed = 1;

    private Moment startTime;
    private MeshView? view;

    protected override void Started()
    {
        (startTime, view) = (Clock.Stamp, Node.Get<MeshView>());
        Enabled = view != null;
    }

    protected override void Frame()
    {
        if (Clock.Since(startTime) > lifeCycle)
            Node.Destroy();
        else
            view?.Tint = view.Tint.Mix(view.Tint.WithAlpha(0), lifeSpeed * 0.01f);
    }
}
