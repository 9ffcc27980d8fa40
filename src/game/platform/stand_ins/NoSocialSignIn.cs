namespace Holdout.Game;

/// <summary>For a platform without accounts: the sign-in fails on the next frame.</summary>
public sealed class NoSocialSignIn : ISocialSignIn
{
    public string UserName => "";

    public string UserId => "";

    public bool IsUnderage => false;

    public void Authenticate(Action<bool> answered) => TimerMgr.Instance.SetTimeOut(0, () => answered(false));
}
