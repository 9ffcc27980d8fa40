namespace Holdout.Game;

/// <summary>The game cannot start. The message is a sentence for the player that names the file or setting at fault.</summary>
public sealed class StartUpException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>Tells the player and asks for a failing exit.</summary>
    public void EndGame()
    {
        Services.Device.ShowFailure(Message);
        World.RequestExit(1);
    }
}
