namespace Holdout.Game;

/// <summary>A pile of coins or gems.</summary>
public sealed class Gold : Pile
{
    public GoldType type;

    /// <summary>The picker, the amount, the kind, the pile and its sound index.</summary>
    public event Action<OrvPlayer, int, GoldType, Node, int>? Pickup;

    public int goldNumber { get; private set; }

    protected override string PoolName => type.ToString();

    public void SetGole(int num) => goldNumber = num;

    public override void OnUnSpawn() => Pickup = null;

    protected override bool GiveTo(OrvPlayer picker)
    {
        if (Pickup == null)
            return false;
        Pickup(picker, goldNumber, type, Node, soundIndex);
        return true;
    }
}
