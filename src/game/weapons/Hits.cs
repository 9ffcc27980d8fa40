namespace Holdout.Game;

/// <summary>What shots and blasts ask about the things that they touch.</summary>
public static class Hits
{
    private const int NoTeam = -1;

    /// <summary>Range queries skip a fighter at distance 0, so a blast that is aimed exactly at one goes off this much above it.</summary>
    public static Vector3 BlastLift => new(0, 0.01f, 0);

    extension(Collider collider)
    {
        public bool IsFighter => collider.Node.Tag is Define.T_Enemy or Define.T_Player;

        public bool IsWall => collider.Node.Tag is Define.T_Collider or Define.T_ColliderMetal or Define.T_Broken;

        public bool IsOilDrum => collider.HasTag(Define.T_Oil);

        public bool StopsShots => collider.IsFighter || collider.IsWall || collider.IsOilDrum;

        public void SetOffDrum(int attackerGuid) => collider.Node.Get<OilBase>()?.DoDamageBoom(attackerGuid);
    }

    extension(OrvCharacter fighter)
    {
        /// <summary>Where its hit effects show.</summary>
        public Node HitPlace => fighter.HitEftPoint.Exists() ? fighter.HitEftPoint : fighter.Node;

        /// <summary>Fighters without a team are nobody's team-mates.</summary>
        public bool IsInTeam(int ranksIndex) => ranksIndex != NoTeam && fighter.MyRanksIndex == ranksIndex;
    }

    /// <summary>Rolls for a critical hit on the shot's rate plus its shooter's present one.</summary>
    public static bool RollCritical(OrvCharacter? shooter, EffectArgs shot) =>
        Tools.Rate((shooter.Exists() ? shooter.CritRate : 0) + shot.critRate);
}
