namespace Holdout.Game;

/// <summary>What shots and blasts ask about the things that they touch.</summary>
public static class Hits
{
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
    }

    /// <summary>The players and monsters, of any team, that can be hurt within range of a point.</summary>
    public static List<OrvCharacter> AnyoneNear(Vector3 point, float range) =>
        FightingObjectsManager.Instance.GetRoleInRange(point, range, OrvCharacter.NoTeam, FightingObjectsManager.PlayersAndMonsters);

    /// <summary>Those that a blast at a point catches, the one standing on the point too.</summary>
    public static List<OrvCharacter> AnyoneInBlast(Vector3 point, float range) =>
        FightingObjectsManager.Instance.GetRoleInBlast(point, range, OrvCharacter.NoTeam, FightingObjectsManager.PlayersAndMonsters);

    /// <summary>The same within a cone before the shooter, of this full width in degrees.</summary>
    public static List<OrvCharacter> AnyoneAhead(Node shooter, float range, float angle) => FightingObjectsManager.Instance
        .GetRoleInForwardAngle(shooter.Position, range, shooter.Forward, angle, OrvCharacter.NoTeam, FightingObjectsManager.PlayersAndMonsters);

    /// <summary>Rolls for a critical hit on the shot's rate plus its shooter's present one.</summary>
    public static bool RollCritical(OrvCharacter? shooter, EffectArgs shot) =>
        Tools.Rate((shooter.Exists() ? shooter.CritRate : 0) + shot.critRate);
}
