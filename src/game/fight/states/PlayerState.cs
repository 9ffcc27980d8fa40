namespace Holdout.Game;

public abstract class PlayerState(StateType type) : BaseState(type)
{
    protected OrvPlayer Owner { get; private set; } = null!;

    public void SetOwner(OrvPlayer owner) => (Owner, myAnim) = (owner, owner.MyAnim);

    /// <summary>Sets an animator flag here and on the other machines of a LAN match.</summary>
    public void SetAnimBool(string name, bool b)
    {
        myAnim.Set(name, b);
        SendAniBool(name, b, Owner.isRealPlayer);
    }

    protected void ShowGait(MoveType gait)
    {
        SetAnimBool(PlayerAnimation.Move, gait == MoveType.Normal);
        SetAnimBool(PlayerAnimation.Run, gait == MoveType.Run);
    }
}
