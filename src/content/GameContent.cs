/*
 * Fills a catalog with templates and other resources from the content classes, to be looked up by
 * path. The shared catalog is gathered on first use and then kept, and a game session takes that
 * one. Calling the gathering directly runs the registrations again into a new catalog, so what is
 * added there does not reach the shared one.
 */
namespace Holdout.Content;

/// <summary>Everything that the rules can load by path.</summary>
public static class GameContent
{
    /// <summary>
    /// Lazy runs the gathering once, even if several threads ask for the catalog first.
    /// </summary>
    private static readonly Lazy<Catalog> Whole = new(Gather);

    public static Catalog Catalog => Whole.Value;

    /// <summary>A catalog of its own, for whoever wants to add to it.</summary>
    public static Catalog Gather()
    {
        GameLayers.Name();
        var catalog = new Catalog();
        ShellResources.Register(catalog);
        ShellScenes.Register(catalog);
        FeedbackTemplates.Register(catalog);
        Logos.Register(catalog);
        TableIcons.Register(catalog);
        Posters.Register(catalog);
        CityScene.Register(catalog);
        ModelStage.Register(catalog);
        GearPieces.Register(catalog);
        CityFigures.Register(catalog);
        Sfx.Register(catalog);
        Music.Register(catalog);
        RoleTemplates.Register(catalog);
        WeaponModels.Register(catalog);
        WeaponTemplates.Register(catalog);
        EffectTemplates.Register(catalog);
        Parachutes.Register(catalog);
        Monsters.Register(catalog);
        Pickups.Register(catalog);
        BattleScenes.Register(catalog);
        LanScenes.Register(catalog);
        StoryScenes.Register(catalog);
        BattleScreens.Register(catalog);
        BattleHud.Register(catalog);
        return catalog;
    }
}
