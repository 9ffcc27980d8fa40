/*
 * Builds the sounds of guns, grenades, melee weapons and impacts, and stores them in Effects.
 * AddWeapons passes guns to Firearm, which adds a shot, a reload and an equip sound, and blades
 * and clubs to Melee, which adds three takes of a ready and of a swing sound. Explosions, grenade
 * handling and impacts go straight to Add, AddTakes or Share. AddWorld later shares
 * Weapon_Grenade_Equip, so the static constructor must run AddWeapons before it.
 */
using static Holdout.Content.Recipes;
using static Holdout.Content.Tone;

namespace Holdout.Content;

public static partial class Sfx
{
    private static void AddWeapons()
    {
        Firearm("M9", 0.42f, 1.2f, Gunshot(0.7f, 1.25f));
        Firearm("M500", 0.60f, 1.0f, Gunshot(1.6f, 1.1f));
        Firearm("WUZI", 0.30f, 1.3f, Gunshot(0.45f, 1.5f));
        Firearm("MP5", 0.32f, 1.1f, Gunshot(0.55f, 0.9f));
        Firearm("AK47", 0.42f, 0.9f, Gunshot(1.05f, 0.85f));
        Firearm("AK47ZN", 0.42f, 0.9f, [.. Gunshot(1.1f), .. Ring(1900, 0.12f, gain: 0.12f)]);
        Firearm("M4A1", 0.37f, 1.0f, Gunshot(0.8f, 1.2f));
        Firearm("M16", 0.42f, 1.0f, Gunshot(0.95f, 1.4f));
        Firearm("DBS", 0.66f, 0.8f, Gunshot(2.1f, 0.7f));
        Firearm("M870", 0.62f, 0.8f, [.. Gunshot(1.8f, 0.8f), .. Clack(1500, 0.36f, 0.4f), .. Clack(2100, 0.48f, 0.4f)]);
        Firearm("MPSAA12", 0.50f, 0.8f, Gunshot(1.35f, 0.7f));
        Firearm("UTS15", 0.56f, 0.9f, Gunshot(1.6f, 0.95f));
        Firearm("AWP", 0.72f, 0.9f, [.. Gunshot(2.5f, 1.35f), .. Clack(2300, 0.55f, 0.25f), .. Clack(1700, 0.72f, 0.3f)]);
        // Decay 0 holds the buzz at full level until its closing fade, so it drones under the shot
        // instead of dying away.
        Firearm("M134", 0.32f, 0.7f, [.. Gunshot(0.65f, 0.8f), Buzz(0.1f, 0.15f, 210).Low(1400).Shaped(0.01f, 0)]);
        Firearm("M82A1", 0.66f, 0.8f, [.. Gunshot(1.8f), Buzz(0.4f, 0.6f, 2600, 160).Low(5000, 600, 4)]);
        // The sine drops from 420 to 70 Hz in 0.14 s, and the drive squeezes it through tanh,
        // which flattens its peaks and adds overtones.
        Firearm("MARK7", 0.50f, 1.1f, [Sine(0.14f, 1, 420, 70).Driven(2), Hiss(0.45f, 0.45f).Band(1800, 5200).Shaped(0.02f, 3)]);
        Firearm("Crossbow", 0.50f, 1.2f, [Buzz(0.24f, 0.8f, 170, 120).Low(2600, 250, 3), .. Clack(1900), .. Whoosh(2200, 0.2f)]);
        Firearm("RPG", 0.66f, 0.6f, [.. Gunshot(1.7f, 0.5f), Hiss(0.9f, 0.7f).Band(600, 2300, 1.2f).Flutter(41).Shaped(0.05f, 3)]);
        Firearm("FlashBall", 0.40f, 1.0f, [.. Crackle(0.35f, 140, 700), Sine(0.2f, 0.8f, 190, 60)]);
        Firearm("Flamethrower", 0.30f, 0.7f, [Hiss(0.4f, 1).Low(900, 420).Flutter(19).Shaped(0.06f, 1.5f), Hiss(0.4f, 0.1f).High(3800).Shaped(0.06f, 2)]);

        Add("Weapon_Grenade_Boom", 0.85f, VeryFar, Blast(1), room: 0.5f);
        Add("Weapon_RPG_Boom", 0.9f, VeryFar, Blast(1.2f), room: 0.5f);
        Add("Weapon_MARK7_Boom", 0.55f, Far, Blast(0.55f), room: 0.3f);
        // Both names point to the same Effect, so a change to the sound, volume or range of the
        // MARK7 burst changes the crossbow's too.
        Share("Weapon_MARK7_Boom", "Weapon_Crossbow_Boom");
        Add("Weapon_FlashBall_Boom", 0.4f, Far, Crackle(0.28f, 900, 110), room: 0.2f);
        Add("Weapon_Grenade_Equip", 0.35f, Near, [.. Clack(3100), .. Ring(3300, 0.18f, 0.05f, 0.5f)]);
        Add("Weapon_Grenade_Shoot", 0.4f, Near, Whoosh(800, 0.3f));
        Add("Weapon_Grenade_Cancel", 0.3f, Near, [.. Clack(2400), .. Clack(1500, 0.07f)]);

        Melee("Machete", 1300, 0.2f, ring: 2900);
        Melee("Katana", 1900, 0.18f, ring: 3700);
        Melee("BaseballBat", 620, 0.26f);
        Melee("FireAxe", 760, 0.3f);
        Melee("BigSpanner", 520, 0.3f, ring: 900);

        AddTakes("Impact_Flesh0", 3, 0.42f, Far, pitch => Thud(170 * pitch, 0.8f));
        // The takes are stored as Impact_Wall01 to Impact_Wall03. The Share below looks up the
        // first by its full name, so the prefix and this order must hold.
        AddTakes("Impact_Wall0", 3, 0.22f, Near, pitch => [Hiss(0.12f, 1).Band(2100 * pitch, 700, 1).Shaped(0.0005f, 6), Sine(0.05f, 0.5f, 260 * pitch, 120)]);
        AddTakes("Impact_Metal0", 3, 0.24f, Near, pitch => [.. Clack(3600 * pitch), .. Ring(1750 * pitch, 0.26f)]);
        AddTakes("Impact_Role0", 3, 0.42f, Near, pitch => Thud(140 * pitch, 0.3f));

        // Despite its name this plays when a bolt sticks; the burst comes later.
        Share("Impact_Wall01", "Weapon_BoomCrossbow_Boom");
    }

    /// <summary>
    /// Only the shot takes the given volume; reload and equip have fixed ones. Pitch also sets the
    /// reload's second argument, 0.85 / pitch: 1.2 gives about 0.71 and 0.6 gives about 1.42, so a
    /// deeper gun gets the larger value.
    /// </summary>
    private static void Firearm(string name, float volume, float pitch, Tone[] shot)
    {
        Add($"Weapon_{name}_Shoot", volume, Far, shot, room: 0.25f);
        Add($"Weapon_{name}_Reload", 0.38f, Near, Reload(pitch, 0.85f / pitch));
        Add($"Weapon_{name}_Equip", 0.34f, Near, [.. Clack(1700 * pitch), .. Clack(2500 * pitch, 0.11f, 0.8f)]);
    }

    /// <summary>
    /// A ring of 0 means the weapon has no metallic note, and the swing is then the whoosh alone.
    /// </summary>
    private static void Melee(string set, float hertz, float seconds, float ring = 0)
    {
        AddTakes($"Weapon_{set}_Ready_0", 3, 0.16f, Near, pitch => Whoosh(hertz * 0.6f * pitch, 0.16f));
        // The ring is multiplied by the same pitch as the whoosh, so both shift together from take
        // to take: 2900 becomes 2668, 2958 and 3248.
        AddTakes($"Weapon_{set}_Shoot_0", 3, 0.45f, Near, pitch =>
            [.. Whoosh(hertz * pitch, seconds), .. ring > 0 ? Ring(ring * pitch, 0.3f, seconds / 3, 0.07f) : []]);
    }
}
