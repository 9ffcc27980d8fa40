namespace Holdout.Game;

/// <summary>Switches its own node off a fixed time after each activation.</summary>
public sealed class ReclyEffect : Component
{
    public float ReclyTime;

    protected override void SwitchedOn() => BeginRoutine(CloseEffect());

    private IEnumerator<Wait> CloseEffect()
    {
        yield return Wait.Seconds(ReclyTime);
        Node.Active = false;
    }
}
