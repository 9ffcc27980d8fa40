namespace Holdout.Game;

/// <summary>The game cannot start. The message is a sentence for the player that names the file or setting at fault.</summary>
/// <param name="told">The player has been asked already, and answered by quitting.</param>
public sealed class StartUpException(string message, Exception? cause = null, bool told = false) : Exception(message, cause)
{
    public StartUpException(string message, bool told) : this(message, null, told)
    {
    }

    /// <summary>Tells the player, unless they know, and asks for a failing exit.</summary>
    public void EndGame()
    {
        if (!told)
            Services.Device.ShowFailure(Message);
        World.RequestExit(1);
    }
}
