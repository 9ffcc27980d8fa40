namespace Holdout.Game;

/// <summary>What a fighter tells its bot brain.</summary>
public interface IPlayerAI
{
    void Init(bool isEnable);

    void OnCharacterDead(int guid);

    void OnEnterDangerZone();

    void OnExitDangerZone();

    void OnDamage(int curHp, int dmg, int atkerGuid);
}
