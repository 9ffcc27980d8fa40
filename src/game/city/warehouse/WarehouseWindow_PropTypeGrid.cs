namespace Holdout.Game;

/// <summary>A kind tab of the warehouse.</summary>
public sealed class WarehouseWindow_PropTypeGrid : KindTab
{
    protected override string ChosenEvent => Define.WarehouseWindow_SeleTypeGrid;
}
