namespace Holdout.Game;

/// <summary>Starts all walls of the danger zone a while after the match's start signal.</summary>
public sealed class DangerZoneMgr : Component
{
    /// <summary>Seconds from the signal to the first movement. It is counted down, so a later signal acts at once.</summary>
    public StepTimer StartDelty = 30;

    public DangerZone[] dangerZones = [];

    private bool isStart;

    protected override void Started() => EventCenter.Instance.AddListener(Define.EvtId_DangerZoneStartMove, eh_StartMove);

    protected override void Destroyed() => EventCenter.Instance.RemoveListener(Define.EvtId_DangerZoneStartMove, eh_StartMove);

    protected override void Frame()
    {
        if (!isStart)
            return;
        StartDelty -= Clock.Delta;
        if (StartDelty > 0)
            return;

        isStart = false;
        foreach (var wall in dangerZones)
            wall.StartMove();
    }

    private void eh_StartMove() => isStart = true;
}
