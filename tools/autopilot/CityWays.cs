/*
 * Drives the screens from loading the city to picking a mode. ChooseMode calls UntilHub, which
 * calls UntilCity, so a caller need not wait for either first.
 */
namespace Holdout.Tools;

/// <summary>The clicks that lead through the city's screens.</summary>
public static class CityWays
{
    public static void UntilCity(this Driver driver) => driver.Until(() => Scenes.Current?.Index == Define.SceneId_MainCity, "the city");

    /// <summary>Dismisses whatever greets the player, until the hub's tiles can be clicked.</summary>
    public static void UntilHub(this Driver driver)
    {
        const float Pause = 0.25f;
        driver.UntilCity();
        // Looks before it presses, so a free hub gets no Escape. Only the pauses count towards the
        // limit.
        for (var waited = 0f; !IsHubFree(); waited += Pause)
        {
            if (waited > Driver.Patience)
                throw new ToolFailure("Escape does not lead back to the hub.");
            driver.Tap(Key.Escape);
            driver.Wait(Pause);
        }
    }

    public static void ChooseMode(this Driver driver, GameMode mode, Action? tilesShown = null)
    {
        driver.UntilHub();
        driver.Wait(0.5f);
        // Runs while the tiles are still up, since the click below leaves them.
        tilesShown?.Invoke();
        driver.Click($"ModeWindow/{mode}");
    }

    private static bool IsHubFree() =>
        UIConfig.mainWindow.isMainWindow && World.Named("MainWindow/Online") is { } button && Driver.OpenPoint(button) != null;
}
