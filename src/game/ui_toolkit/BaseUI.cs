namespace Holdout.Game;

// PENDING
public class BaseUI : Component
{
    protected override void Created()
    {
        addEventListener();
        bindUIListener();
    }

    protected override void Destroyed() => removeEventListener();

    protected virtual void bindUIListener() { }

    protected virtual void addEventListener() { }

    protected virtual void removeEventListener() { }
}
