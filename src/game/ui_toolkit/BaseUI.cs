namespace Holdout.Game;

/// <summary>The base of every window and panel: it subscribes, binds and localises on creation, and unsubscribes on destruction.</summary>
public class BaseUI : Component
{
    /// <summary>Labels that show the text whose id is their node's name.</summary>
    public Label?[]? Texts;

    /// <summary>For subclasses to set once their own set-up has run.</summary>
    public bool isInited { get; protected set; }

    public void setText()
    {
        foreach (var label in Texts ?? [])
            Language.Instance.SetText(label);
    }

    protected override void Created()
    {
        addEventListener();
        bindUIListener();
        setText();
    }

    protected override void Destroyed() => removeEventListener();

    protected virtual void bindUIListener() { }

    protected virtual void addEventListener() { }

    protected virtual void removeEventListener() { }
}
