/*
 * Gives code three brand sprites by property, and registers delegates for the logo and window icon
 * under UI paths.
 */
namespace Holdout.Content;

public static class Logos
{
    public static Sprite Game => Icons.Named("logo");

    public static Sprite Maker => Icons.Named("maker-mark");

    public static Sprite Store => Icons.Named("store-mark");

    public static void Register(Catalog catalog)
    {
        catalog.Sprite("UI/Logo", () => Icons.Fresh("logo"));
        catalog.Sprite("UI/WindowIcon", () => Icons.Fresh("app-icon"));
    }
}
