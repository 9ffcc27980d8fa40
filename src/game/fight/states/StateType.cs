/*
 * Identifies the states of players and monsters, as ChangeState takes them.
 */
namespace Holdout.Game;

public enum StateType
{
    None,
    PlayerIdle,
    PlayerMove,
    MonsterIdle,
    MonsterMove,
    MonsterAttack,
    MonsterDead,
}
