namespace Holdout.Game;

/// <summary>Answers every fighter's throw with a grenade, reusing those that have switched themselves off.</summary>
public sealed class GrenadeMgr : Component
{
    /// <summary>A grenade is in the air or exploding for about two seconds; no match has this many at once.</summary>
    public const int MostGrenades = 64;

    private readonly List<Grenade> grenadeList = [];

    public Grenade cloneGrenadeGO()
    {
        var grenade = Assets.Make(Define.P_PropEffect + "Grenade").Need<Grenade>();
        grenade.Node.Active = false;
        grenadeList.Add(grenade);
        return grenade;
    }

    protected override void Started() =>
        EventCenter.Instance.AddListener<OrvPlayer, Vector3, int>(Define.EvtId_UseGrenade_0o_1v3_2i, eh_UseGrenade);

    protected override void Destroyed() =>
        EventCenter.Instance.RemoveListener<OrvPlayer, Vector3, int>(Define.EvtId_UseGrenade_0o_1v3_2i, eh_UseGrenade);

    private void eh_UseGrenade(OrvPlayer thrower, Vector3 target, int addDmg)
    {
        var grenade = grenadeList.Find(static made => !made.Node.Active) ?? (grenadeList.Count < MostGrenades ? cloneGrenadeGO() : null);
        if (grenade == null)
        {
            Log.Warning($"{thrower.MyName}'s grenade is not thrown: {MostGrenades} are in the air already.");
            return;
        }
        grenade.Node.Active = true;
        grenade.StartBoom(thrower.Node, target, addDmg);
    }
}
