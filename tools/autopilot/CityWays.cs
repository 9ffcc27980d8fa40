namespace Holdout.Tools;

/// <summary>The clicks that lead through the city's screens.</summary>
public static class CityWays
{
    public static void UntilCity(this Driver driver) => driver.Until(() => Scenes.Current?.Index == Define.SceneId_MainCity, "the city");

    public static void ChooseMode(this Driver driver, GameMode mode, Action? tilesShown = null) => driver.Session.EnterBattle(mode);
}
