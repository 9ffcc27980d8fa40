/*
 * Turns a touch into a monster's attack: Init binds it to its controller and leaves it shut,
 * OpenCollider arms it, and a player's contact goes to DoAttack.
 */
namespace Holdout.Game;

/// <summary>A monster's contact trigger. Each opening hits one player at most.</summary>
public sealed class EnemyColliderAttack : Component
{
    private Collider sc = null!;
    private AI_EnemyAbs myAI = null!;

    public void Init(AI_EnemyAbs enemy)
    {
        (sc, myAI) = (Node.Need<Collider>(), enemy);
        CloseCollider();
    }

    public void OpenCollider() => sc.Enabled = true;

    public void CloseCollider() => sc.Enabled = false;

    protected override void TriggerEntered(Collider other)
    {
        // Other contacts leave it open, so touching scenery does not use up the opening.
        if (!other.HasTag(Define.T_Player))
            return;
        myAI.DoAttack(other.Node);
        CloseCollider();
    }
}
