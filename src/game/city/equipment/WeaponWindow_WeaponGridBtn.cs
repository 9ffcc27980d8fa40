/*
 * Passes a tap on a bag item, or its removal, on to the window's panels as events.
 */
namespace Holdout.Game;

/// <summary>An item of the bag in the equipment window.</summary>
public sealed class WeaponWindow_WeaponGridBtn : BagButton
{
    public void Remove()
    {
        Node.Destroy();
        Events.SendEvent(Define.WeaponWindow_IsEquRemove, this);
    }

    public override void Selection()
    {
        // Both receivers toggle by BagID: a second tap closes the detail and drops the frame.
        Events.SendEvent(Define.WeaponWindow_Equ_RefSeleEqu, myPropData);
        Events.SendEvent(Define.WeaponWIndow_Equ_SeleEqu, this);
    }

    protected override void Subscribe() => Listen(Define.WeaponWindow_Equ_RemoveProp + BagID, Remove);
}
