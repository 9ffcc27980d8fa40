namespace Holdout.Game;

/// <summary>A volley. Its projectiles are its children, and each flies the way it is turned.</summary>
public sealed class EnemySkillA : Component
{
    public EnemyEffect[] effects = [];

    /// <summary>Seconds of flight.</summary>
    public float reclyTime;

    public float speed;

    /// <summary>The monster's skill whose landing sound the projectiles play.</summary>
    public int index;

    private AI_Enemy_E? enemy;

    public void Open(int hit, AI_Enemy_E aie, int enemyGuid)
    {
        enemy ??= aie;
        foreach (var projectile in effects)
        {
            projectile.Node.LocalPosition = default;
            projectile.Node.Active = true;
            projectile.Open(hit, reclyTime, speed, this, enemyGuid);
        }
    }

    public void OpenBoomAudio(Node pos) => enemy?.OpenBoomAudio(index, pos);
}
