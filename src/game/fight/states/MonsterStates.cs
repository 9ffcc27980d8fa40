namespace Holdout.Game;

// A monster's states only name what it does; its behaviour is in its controller.
public sealed class MonsterIdleState() : BaseState(StateType.MonsterIdle);

public sealed class MonsterMoveState() : BaseState(StateType.MonsterMove);
