namespace Holdout.Game;

/// <summary>A state of a monster. It only drives the animator; the controller makes the decisions.</summary>
public abstract class AbsState(StateTypeEnum type)
{
    public StateTypeEnum mCurrenTypeEnum { get; } = type;

    protected AbsController absController { get; private set; } = null!;

    protected Animator absAnimator { get; private set; } = null!;

    /// <summary>The name of one of several like animations: "Attack", "Attack1", "Attack2" and so on.</summary>
    public static string Numbered(string name, int index) => index == 0 ? name : name + index;

    public virtual bool OnInit(AbsController ac, Animator ani)
    {
        (absController, absAnimator) = (ac, ani);
        return true;
    }

    /// <param name="i">Which of the state's animations to play.</param>
    public virtual void OnEnter(int i)
    {
    }

    public virtual void OnUpdate()
    {
    }

    public virtual void OnExit()
    {
    }
}
