namespace Holdout.Content;

/// <summary>A monster that walks up to its target and lands one of its blows.</summary>
internal abstract class Brawler : Monster
{
    protected abstract Blow[] Blows { get; }

    protected virtual WalkingEnemy NewBrain() => new AI_Enemy_A();

    protected override AI_EnemyAbs Brain(Node root)
    {
        var brain = NewBrain();
        brain.enemyskills = Array.ConvertAll(Blows, blow => blow.Skill(root, Sound("Attack")));
        brain.attackTypeNumber = Blows.Length;
        return brain;
    }

    protected override IEnumerable<ClipBuilder> Attacks() => Blows.Select((blow, skill) => blow.Clip(Motions.Stance, skill));
}
