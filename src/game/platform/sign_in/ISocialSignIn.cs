namespace Holdout.Game;

/// <summary>The platform's own account of the player. The three properties hold after a successful sign-in.</summary>
public interface ISocialSignIn
{
    string UserName { get; }

    string UserId { get; }

    bool IsUnderage { get; }

    /// <summary>Answers later, on the main thread, whether the player is signed in.</summary>
    void Authenticate(Action<bool> answered);
}
