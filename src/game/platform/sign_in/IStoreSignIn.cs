namespace Holdout.Game;

/// <summary>The store's age check and sign-in, with screens of its own, which must pass before the game may be entered.</summary>
public interface IStoreSignIn
{
    void initSDK(StoreSignInParam param, IStoreSignInListener listener);

    void setDebug(bool isOn);

    void releaseSDK();

    /// <summary>Closes the store's screens and the activity that hosts the game.</summary>
    void exit();

    /// <summary>Shows a short message over whatever is on the screen.</summary>
    void showToast(string text);
}

public interface IStoreSignInListener
{
    /// <summary>Must be called on the main thread.</summary>
    void onResult(int code, string msg);
}

/// <summary>What the store is told about the game. A class and not a record, so that nothing prints the password.</summary>
public sealed class StoreSignInParam
{
    public required string GameId { get; init; }

    public required string DefaultPassword { get; init; }

    public required string Contact { get; init; }

    public int Orientation { get; init; }
}
