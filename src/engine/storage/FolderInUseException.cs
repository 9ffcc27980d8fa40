namespace Holdout.Engine;

/// <summary>Another copy of the game has the data folder.</summary>
public sealed class FolderInUseException(string folder, Exception cause)
    : IOException($"Another copy of the game is already running on the data folder {folder}.", cause);
