namespace Holdout.Game;

/// <summary>A kind tab of the equipment window.</summary>
public sealed class PropTypeGrid : KindTab
{
    protected override string ChosenEvent => Define.WeaponWindow_SeleTypeGrid;
}
