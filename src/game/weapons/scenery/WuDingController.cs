namespace Holdout.Game;

/// <summary>A roof that lifts away while any fighter stands under it.</summary>
public sealed class WuDingController : Component
{
    private const float LiftSeconds = 0.2f;

    /// <summary>The roof. Its animator answers "Close" by lifting away and "Open" by coming back.</summary>
    public Node wuding = null!;

    private Animator? ani;
    private int fightersInside;

    protected override void Created() => ani = wuding.Get<Animator>();

    protected override void TriggerEntered(Collider other)
    {
        // Counted, so that one fighter leaving does not close the roof over another.
        if (!other.HasTag(Define.T_Player) || ++fightersInside > 1)
            return;
        ani?.Unfire("Open");
        ani?.Fire("Close");
        CallAfter(LiftSeconds, Hide);
    }

    protected override void TriggerExited(Collider other)
    {
        if (!other.HasTag(Define.T_Player) || --fightersInside > 0)
            return;
        CancelCall(Hide);
        wuding.Active = true;
        ani?.Unfire("Close");
        ani?.Fire("Open");
    }

    private void Hide() => wuding.Active = false;
}
