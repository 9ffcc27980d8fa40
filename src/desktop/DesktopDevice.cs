using System.Security.Cryptography;
using System.Text;
using static SDL.SDL3;

namespace Holdout.Desktop;

/// <summary>The machine's language, network, browser and clipboard.</summary>
/// <param name="language">Stands in for the system's.</param>
public sealed class DesktopDevice(string? language) : IDevice
{
    private static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    private static readonly TimeSpan QuestionFrame = TimeSpan.FromSeconds(Clock.Step);

    public string SystemLanguage => language ?? LanguageOfLocale(Environment.GetEnvironmentVariable) ?? PreferredLanguage() ?? "en";

    /// <summary>The game is whole without a network, so nothing may wait for one. A request that finds none fails by itself.</summary>
    public bool NetworkReachable => true;

    /// <summary>A digest, so that the names themselves never leave the machine.</summary>
    public string UniqueId =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"Holdout/{Environment.MachineName}/{Environment.UserName}")))[..32];

    public string? Failure { get; private set; }

    /// <summary>The window that questions are shown over; none until it is open.</summary>
    public GameWindow? Window { get; set; }

    /// <summary>The language that the locale variables name, "en" for the C locale, and null when none is set.</summary>
    public static string? LanguageOfLocale(Func<string, string?> variable) =>
        LocaleVariables.Select(variable).FirstOrDefault(value => !string.IsNullOrEmpty(value))?.Split('.', '@')[0] switch
        {
            "C" or "POSIX" => "en",
            var locale => locale?.Replace('_', '-'),
        };

    public void OpenPage(string address)
    {
        // The system would as readily open a file or run a program.
        if (!Uri.TryCreate(address, UriKind.Absolute, out var page) || page.Scheme is not ("http" or "https") || !SDL_OpenURL(page.AbsoluteUri))
            Log.Warning($"The page {address} could not be opened.");
    }

    public void Share(string text) => SDL_SetClipboardText(text);

    public void ShowFailure(string message)
    {
        Failure = message;
        Console.Error.WriteLine(message);
    }

    /// <summary>Asks in the game's window, which draws every language, before the game has a scene of its own.</summary>
    public bool PlayOnCopy(string question, string quit, string playOnCopy)
    {
        Console.Error.WriteLine(question);
        if (Window is not { } window)
            return false;
        bool? answer = null;
        var asked = StartUpQuestion.Ask("Holdout", question, quit, playOnCopy, chosen => answer = chosen);

        // Closing the window, or a signal to end, quits, as the first button does.
        while (answer is null && !window.IsClosing)
        {
            window.TakeEvents();
            World.Tick();
            window.Show();
            Thread.Sleep(QuestionFrame);
        }
        asked.Destroy();
        return answer == true;
    }

    private static unsafe string? PreferredLanguage()
    {
        var count = 0;
        var locales = SDL_GetPreferredLocales(&count);
        var first = count > 0 ? $"{PtrToStringUTF8(locales[0]->language)}-{PtrToStringUTF8(locales[0]->country)}".TrimEnd('-') : null;
        SDL_free(locales);
        return first;
    }
}
