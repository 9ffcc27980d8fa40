namespace Holdout.Game;

/// <summary>Goes beside every view of the model stage, and keeps the <see cref="StageCamera"/> running while it is on the screen.</summary>
public sealed class StageView : Component
{
    static StageView() => Statics.OnReset(() => Shown = 0);

    public static int Shown { get; private set; }

    protected override void SwitchedOn() => Shown++;

    protected override void SwitchedOff() => Shown--;
}
