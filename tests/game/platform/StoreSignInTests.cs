/*
 * Checks what the game does with each result of a store sign-in. A fake store keeps the listener
 * it is given and the last call made on it; the test sends one result code and compares that call,
 * whether the enter button is usable, and the exit code.
 */
namespace Holdout.Tests;

public sealed class StoreSignInTests : GameTest
{
    /// <summary>
    /// A null exit code means the game goes on running. For 201 the last call is still the setDebug
    /// from the start, so that result triggers no call at all.
    /// </summary>
    [Theory]
    [InlineData(100, "登录成功", true, null)]
    [InlineData(1002, "青少年模式已开启", false, null)]
    [InlineData(2003, "取消登录", false, 0)]
    [InlineData(2005, "exit", false, 0)]
    [InlineData(201, "debug", false, null)]
    public void WhereTheStoreAsksForASignInOnlyItsSuccessLetsThePlayerIn(int code, string lastCall, bool mayEnter, int? exitCode)
    {
        var store = new FakeStore();
        Services.StoreSignIn = store;
        Boot();
        Until(() => store.Listener is not null);
        Ticks(5);

        store.Listener!.onResult(code, "");

        Assert.Equal((lastCall, mayEnter, exitCode), (store.LastCall, World.First<UIFCM>()!.Btn_EnterGame.Usable, Session.ExitCode));
        // Ending the session has to release the store, whatever the result was.
        Session.Dispose();
        Assert.Equal("release", store.LastCall);
    }

    private sealed class FakeStore : IStoreSignIn
    {
        public IStoreSignInListener? Listener { get; private set; }

        /// <summary>
        /// Each call overwrites the one before, so a test sees just the latest.
        /// </summary>
        public string? LastCall { get; private set; }

        public void initSDK(StoreSignInParam param, IStoreSignInListener listener) => Listener = listener;

        public void setDebug(bool isOn) => LastCall = "debug";

        public void releaseSDK() => LastCall = "release";

        public void exit() => LastCall = "exit";

        public void showToast(string text) => LastCall = text;
    }
}
