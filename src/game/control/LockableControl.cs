namespace Holdout.Game;

/// <summary>A fight control that the level script can forbid and that a tutorial mask can lock.</summary>
/// <param name="myEven">The name of its mask.</param>
public abstract class LockableControl(string myEven) : BaseUI
{
    private const float HeldScale = 1.2f;
    private const float ScaleSeconds = 0.2f;

    /// <summary>The lock overlay.</summary>
    public Node Lock = null!;

    public bool isProhibit { get; private set; }

    public void SetIsProhibit(bool b)
    {
        isProhibit = b;
        if (b)
            OnForbidden();
        SetLock(b);
    }

    public void SetLock(bool b) => Lock.Active = b;

    protected static void ShowHeld(Node button, bool held) => button.TweenScale(held ? HeldScale : 1, ScaleSeconds);

    /// <summary>Lets go of the control if it is held.</summary>
    protected abstract void OnForbidden();

    protected override void addEventListener()
    {
        EventCenter.Instance.AddListener<bool>(Define.EvtId_Plot_Btn_SetIsProhibit, SetIsProhibit);
        EventCenter.Instance.AddListener<bool>(Define.EvtId_Plot_Btn_SetMask + myEven, SetLock);
    }

    protected override void removeEventListener()
    {
        EventCenter.Instance.RemoveListener<bool>(Define.EvtId_Plot_Btn_SetIsProhibit, SetIsProhibit);
        EventCenter.Instance.RemoveListener<bool>(Define.EvtId_Plot_Btn_SetMask + myEven, SetLock);
    }
}
