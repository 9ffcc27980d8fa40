namespace Holdout.Game;

/// <summary>What the game asks of the machine that it runs on.</summary>
public interface IDevice
{
    /// <summary>A language tag such as "en", "zh-Hant" or "ko-KR".</summary>
    string SystemLanguage { get; }

    bool NetworkReachable { get; }

    /// <summary>Whether LAN play may reach other machines.</summary>
    bool HasLan => true;

    /// <summary>Whether Escape is a phone's back key, which quits from anywhere.</summary>
    bool HasBackKey => false;

    /// <summary>Tells this device from others to the gift-code service.</summary>
    string UniqueId { get; }

    /// <summary>Opens a web page in the system's browser.</summary>
    void OpenPage(string address);

    /// <summary>Offers a line of text to other programs.</summary>
    void Share(string text);

    /// <summary>Tells the player, outside the game's own screens, why the game cannot go on.</summary>
    void ShowFailure(string message);

    /// <summary>Asks, outside the game's own screens, whether to play on a copy of a save that this build should not rewrite, or quit.</summary>
    /// <param name="question">What the player is asked, in their language.</param>
    /// <param name="quit">The button that quits.</param>
    /// <param name="playOnCopy">The button that plays on a copy.</param>
    bool PlayOnCopy(string question, string quit, string playOnCopy);
}
