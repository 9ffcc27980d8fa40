namespace Holdout.Game;

/// <summary>The host of a monster's states: a base state, and on top of it the current one once there has been a change.</summary>
public abstract class AbsController : Component
{
    protected Dictionary<StateTypeEnum, AbsState> mStateDic { get; } = [];

    protected List<AbsState> mStateList { get; } = [];

    /// <summary>A second registration of the same identifier is ignored.</summary>
    public void RegisterState(StateTypeEnum _type, AbsState _stateObj) => mStateDic.TryAdd(_type, _stateObj);

    public void RemoveState(StateTypeEnum _type) => mStateDic.Remove(_type);

    /// <summary>A change to the current state leaves it and enters it again.</summary>
    public void ChangeState(StateTypeEnum _stateType, int i)
    {
        var next = mStateDic[_stateType];
        mStateList[^1].OnExit();
        PopState();
        mStateList.Add(next);
        next.OnEnter(i);
    }

    public StateTypeEnum GetCurrectType() => mStateList[^1].mCurrenTypeEnum;

    public void OnUpdateState() => mStateList[^1].OnUpdate();

    /// <summary>Falls back to the base state, without an exit step.</summary>
    public void PopState()
    {
        if (mStateList.Count > 1)
            mStateList.RemoveAt(1);
    }

    protected void KeepState(StateTypeEnum state)
    {
        if (GetCurrectType() != state)
            ChangeState(state, 0);
    }
}
