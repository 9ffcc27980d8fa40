/*
 * Gathers the battle effects into a catalog through the effect classes' own registrations, and
 * adds the grenade and the day's light itself.
 */
namespace Holdout.Content;

public static class EffectTemplates
{
    public static void Register(Catalog catalog)
    {
        Gun.Register(catalog);
        MeleeEffects.Register(catalog);
        FighterEffects.Register(catalog);
        GroundMarkers.Register(catalog);
        catalog.Template("Effect/Prop/Grenade", Shots.Grenade);
        catalog.Template("Environment/TimeLightSystem/5001TimeLightSystem", DayAndNight.Build);
    }
}
