/*
 * Decides when the entry screen may let the player in. Started either reports entry at once or
 * hands the store a listener proxy, whose onResult turns the store's codes into a toast, the entry
 * callback or an exit. TheCallback must be set before Started runs, as UIFCM does in Created;
 * otherwise the entry without a store is reported to nobody.
 */
namespace Holdout.Game;

/// <summary>Runs the store's sign-in on the entry screen. Where there is none it allows entry at once and removes its own object.</summary>
public sealed class Main : Component
{
    /// <summary>
    /// Static, so it outlives the component and is shared by later ones; the reset hook below sets
    /// it back.
    /// </summary>
    private static bool isFirst = true;

    private IStoreSignIn? fcmSDKClass;

    static Main() => Statics.OnReset(() => isFirst = true);

    /// <summary>Run when the player may enter.</summary>
    public Action? TheCallback { get; set; }

    protected override void Started()
    {
        if (Services.StoreSignIn is not { } store)
        {
            Node.Destroy();
            TheCallback?.Invoke();
        }
        else if (isFirst)
        {
            InitSDK(store);
            isFirst = false;
        }
    }

    protected override void Frame()
    {
        if (Keyboard.WentDown(Key.Escape))
            Quit();
    }

    protected override void Destroyed()
    {
        // Null unless this component began the sign-in itself, so another one does not release the
        // store.
        fcmSDKClass?.releaseSDK();
        Log.Info("destroy : 游戏对象被销毁了");
    }

    private static void Quit()
    {
        Services.StoreSignIn?.exit();
        World.RequestExit();
    }

    private void InitSDK(IStoreSignIn store)
    {
        var settings = Settings.Current;
        var param = new StoreSignInParam
        {
            GameId = settings.SignInGameId,
            DefaultPassword = settings.SignInDefaultPassword,
            Contact = settings.SignInContact,
        };
        // Set before initSDK, because onResult shows its toasts through this field and a store
        // that answers within the call would find it null.
        fcmSDKClass = store;
        store.initSDK(param, new StoreSignInListenerProxy(this));
        store.setDebug(true);
    }

    private sealed class StoreSignInListenerProxy(Main theMain) : IStoreSignInListener
    {
        private const int SignedIn = 100;
        private const int Cancelled = 2003;
        private const int MustLeave = 2005;

        private static readonly Dictionary<int, string> Toasts = new()
        {
            [SignedIn] = "登录成功",
            [1001] = "青少年模式已关闭",
            [1002] = "青少年模式已开启",
            [1003] = "游戏未设置找回密码联系方式",
            [2001] = "用户认证失败",
            [2002] = "登录失败",
            [Cancelled] = "取消登录",
            [2004] = "登录异常",
        };

        public void onResult(int code, string msg)
        {
            Log.Info($"code = {code},msg = {msg}");
            // MustLeave has no toast, so that code leaves without a message.
            if (Toasts.TryGetValue(code, out var toast))
                theMain.fcmSDKClass?.showToast(toast);
            // The store holds the proxy and may answer after this component is destroyed; the
            // entry callback is then skipped.
            if (code == SignedIn && theMain.Exists())
                theMain.TheCallback?.Invoke();
            else if (code == Cancelled)
                World.RequestExit();
            else if (code == MustLeave)
                Quit();
        }
    }
}
