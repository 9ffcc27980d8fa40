namespace Holdout.Game;

/// <summary>The device of a run without a window. It notes what it is asked to show, and shows nothing.</summary>
public sealed class WindowlessDevice : IDevice
{
    public string SystemLanguage { get; set; } = "en";

    public bool NetworkReachable { get; set; } = true;

    /// <summary>Tests and tools play with each other, and never on a real network.</summary>
    public bool HasLan => false;

    public string UniqueId => "windowless";

    public string? OpenedPage { get; private set; }

    public string? SharedText { get; private set; }

    public string? Failure { get; private set; }

    /// <summary>The answer to a question of <see cref="PlayOnCopy"/>: quit, unless a test or tool says otherwise.</summary>
    public bool PlaysOnCopy { get; set; }

    public string? Question { get; private set; }

    public void OpenPage(string address) => OpenedPage = address;

    public void Share(string text) => SharedText = text;

    public void ShowFailure(string message) => Failure = message;

    public bool PlayOnCopy(string question, string quit, string playOnCopy)
    {
        Question = question;
        return PlaysOnCopy;
    }
}
