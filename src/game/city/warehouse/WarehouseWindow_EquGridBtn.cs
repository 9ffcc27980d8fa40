/*
 * Turns the picking of a warehouse tile into events carrying the tile and its item, and answers
 * events addressed to its own BagID.
 */
namespace Holdout.Game;

/// <summary>A tile of the warehouse.</summary>
public sealed class WarehouseWindow_EquGridBtn : BagButton
{
    /// <summary>Whether the tile counts as picked.</summary>
    public bool IsSele;

    public override void Selection()
    {
        Events.SendEvent(Define.WarehouseWindow_Equ_RefSeleEqu, myPropData);
        Events.SendEvent(Define.WarehouseWindow_IsSeleGrid);
        Events.SendEvent(Define.WarehouseWindow_SeleWeaponGrid, this);
        // Flipped after the first three events and before the last, whose listeners therefore find
        // the new state on the tile.
        IsSele = !IsSele;
        Events.SendEvent(Define.WarehouseWindow_IsSeleGridID, this, myPropData);
    }

    public void Remove()
    {
        Node.Destroy();
        Events.SendEvent(Define.WarehouseWindow_IsEquRemove, this);
    }

    public void Synthetic() => Events.SendEvent(Define.WarehouseWindow_IsSyntheticEqu, this);

    protected override void Subscribe()
    {
        // The BagID suffix makes each event reach this item's tile alone, so BagID must be set
        // before subscribing.
        Listen(Define.WarehouseWindow_Synthetic + BagID, Synthetic);
        Listen(Define.WarehouseWindow_Remove + BagID, Remove);
        Listen(Define.WarehouseWindow_RefWeapon + BagID, RefPropData);
    }
}
