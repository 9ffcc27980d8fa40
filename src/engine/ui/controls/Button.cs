namespace Holdout.Engine;

public sealed class Button : Control
{
    /// <summary>What a template binds. It runs before the listeners, outlasts their clearing and goes with a copy.</summary>
    public Action? Prepared;

    public Listeners Clicked { get; } = new();

    private protected override void Act()
    {
        Log.Guard(Prepared);
        Clicked.Call();
    }
}
