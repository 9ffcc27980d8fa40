namespace Holdout.Desktop;

/// <summary>The window cannot be opened. The message is one sentence for the player.</summary>
public sealed class DisplayException(string message) : Exception(message);
