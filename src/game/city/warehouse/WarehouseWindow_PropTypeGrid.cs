namespace Holdout.Game;

/// <summary>A kind tab of the warehouse.</summary>
public sealed class WarehouseWindow_PropTypeGrid : KindTab
{
    protected override void Announce() => EventCenter.Instance.SendEvent(Define.WarehouseWindow_SeleTypeGrid, this);
}
