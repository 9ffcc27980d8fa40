namespace Holdout.Game;

/// <summary>Destroys its node once that has been active for a while.</summary>
public sealed class AutoDestroy : Component
{
    public StepTimer DelayTime = 8;

    protected override void Frame()
    {
        DelayTime -= Clock.Delta;
        if (DelayTime <= 0)
            Node.Destroy();
    }
}
