namespace Holdout.Game;

/// <summary>A piece of equipment. It goes into the player's bag whoever picks it up.</summary>
public sealed class DropProp : Pile
{
    public const string Pool = "Prop";

    /// <summary>The picker, the text id of the item's name, the pickup and its sound index.</summary>
    public event Action<OrvPlayer, string, Node, int>? Pickup;

    public PlayerData_BagProp? myData { get; private set; }

    protected override string PoolName => Pool;

    public void SetData(PlayerData_BagProp data) => myData = data;

    public override void OnUnSpawn() => Pickup = null;

    protected override bool GiveTo(OrvPlayer picker)
    {
        if (Pickup == null || myData == null)
            return false;
        Pickup(picker, $"PropID{myData.PropID}", Node, soundIndex);
        DataCenter.Instance.m_UserArgs.AddProp(myData);
        return true;
    }
}
