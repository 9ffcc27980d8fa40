namespace Holdout.Game;

/// <summary>A kind tab of the crafting window.</summary>
public sealed class FactoryWindow_PropTypeGrid : KindTab
{
    protected override void Announce() => EventCenter.Instance.SendEvent(Define.FactoryWindow_Equ_SeleType, this);
}
