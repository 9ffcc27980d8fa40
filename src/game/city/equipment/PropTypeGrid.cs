namespace Holdout.Game;

/// <summary>A kind tab of the equipment window.</summary>
public sealed class PropTypeGrid : KindTab
{
    protected override void Announce() => EventCenter.Instance.SendEvent(Define.WeaponWindow_SeleTypeGrid, this);
}
