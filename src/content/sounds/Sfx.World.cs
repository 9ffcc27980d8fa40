/*
 * Builds the sounds of loot, weather, scenery and screens, and stores them in Effects. AddWorld
 * covers what is heard in the world, and AddScreens the interface. Both compose tones directly or
 * through recipes, and Calls repeats one tone at several moments. Sounds given the range Flat also
 * lose their random pitch spread when Source builds them.
 */
using static Holdout.Content.Recipes;
using static Holdout.Content.Tone;

namespace Holdout.Content;

public static partial class Sfx
{
    private static void AddWorld()
    {
        Add("Loot_CoinPickup", 0.24f, Near, Chime(1319, 0.055f, 0.2f, 0, 5));
        Add("Loot_GoldPickup", 0.28f, Near, Chime(1047, 0.05f, 0.25f, 0, 4, 7, 12));
        Add("Loot_GemPickup", 0.3f, Near, Chime(1568, 0.06f, 0.4f, 0, 7, 12, 14), room: 0.4f);
        Add("Loot_CoinFall", 0.14f, Near, [.. Ring(3100, 0.12f), .. Ring(3350, 0.1f, 0.11f, 0.6f), .. Ring(3200, 0.1f, 0.18f, 0.35f)]);
        Add("Loot_GoldFall", 0.17f, Near, [.. Ring(1900, 0.16f), .. Ring(2500, 0.14f, 0.06f), .. Ring(2150, 0.14f, 0.15f, 0.6f)]);
        Add("Loot_GemFall", 0.16f, Near, [.. Ring(4200, 0.3f), .. Ring(4700, 0.3f, 0.12f, 0.5f)]);
        Add("Loot_BulletPickup", 0.34f, Near, [.. Clack(1800), .. Clack(2700, 0.06f), .. Clack(2200, 0.13f)]);
        Add("Loot_CurePickup", 0.28f, Near, Chime(659, 0.07f, 0.25f, 0, 5));
        Add("Loot_EnergyPickup", 0.26f, Near, Gurgle(480, 3, 0.05f));
        Share("Loot_EnergyPickup", "Loot_BatteryPickup", "Loot_CanPickup");
        // The original was stored by AddWeapons; Share throws if it is not there yet.
        Share("Weapon_Grenade_Equip", "Loot_GrenadePickup");

        Add("Battle_Bangalore", 0.95f, VeryFar, [.. Blast(1.35f), .. Ring(310, 0.7f, 0.01f, 0.35f)], room: 0.55f);
        Add("Battle_Supply_Renewal", 0.3f, Flat, [.. Chime(784, 0.14f, 0.3f, 0, 5, 0, 5), Buzz(2.2f, 0.3f, 92, 74).Low(420).Flutter(17).Shaped(0.9f, 3)], room: 0.3f);

        // The second hiss may have gain 2 because the finished clip is scaled to a fixed peak:
        // gains only weigh the layers against each other.
        Add("World_Thunder", 0.6f, Flat, [Hiss(0.3f, 0.4f).Band(1400, 400), Hiss(3.2f, 2).Low(420, 60).Flutter(5).Shaped(0.1f, 3.5f)], room: 0.6f);
        // The 0 passed to Band means no glide and is there only to reach the resonance. With decay
        // 0 both hisses hold their level for the full four seconds.
        Add("World_Rain", 0.12f, Flat, [Hiss(4, 1).Band(3600, 0, 0.5f).Shaped(0.002f, 0), Hiss(4, 0.7f).Low(700).Shaped(0.002f, 0)]);
        // A vibrato of 0.77 Hz over 2.6 s makes two slow wails, swinging between about 406 and 634
        // Hz.
        Add("World_Siren", 0.25f, Far, [Buzz(2.6f, 1, 520).Vibrato(0.77f, 0.22f).Low(1500).Shaped(0.4f, 1.5f)], room: 0.7f);
        Add("World_Horn", 0.35f, VeryFar, [Buzz(2, 1, 98).Low(520).Shaped(0.2f, 1.5f), Buzz(2, 0.7f, 123).Low(520).Shaped(0.25f, 1.5f)], room: 0.8f);
        Add("World_Bell", 0.35f, VeryFar, [.. Ring(330, 3), Sine(3, 0.4f, 165)], room: 0.6f);
        Add("World_Creak", 0.2f, Near, [Buzz(0.9f, 1, 38, 62).Band(900, 1400, 9).Shaped(0.2f, 1.5f)], room: 0.3f);
        Add("World_Hum", 0.12f, Near, [Buzz(2, 1, 60).Low(380).Shaped(0.002f, 0), Sine(2, 0.3f, 120).Shaped(0.002f, 0)]);
        // The call lasts 0.26 s and starts at 0, 0.36 and 0.64, leaving gaps of 0.1 and 0.02 s.
        Add("World_Gulls", 0.16f, Far, Calls(Soft(0.26f, 1, 1750, 1150).Vibrato(38, 0.04f).Shaped(0.04f, 2), 0, 0.36f, 0.64f), room: 0.5f);
        Add("World_Crows", 0.2f, Far, Calls(Buzz(0.24f, 1, 470, 380).Band(1400, 1100, 4).Flutter(70).Shaped(0.03f, 2), 0, 0.42f), room: 0.5f);
    }

    /// <summary>
    /// OfScreens picks these out by their UI_ prefix, so a screen's sound stored under another
    /// prefix would be left out of it.
    /// </summary>
    private static void AddScreens()
    {
        Add("UI_Click", 0.3f, Flat, [Soft(0.06f, 1, 900, 620), Hiss(0.015f, 0.3f).High(3000)]);
        Add("UI_Back", 0.28f, Flat, [Soft(0.08f, 1, 560, 340), Hiss(0.015f, 0.2f).High(2400)]);
        Add("UI_Confirm", 0.32f, Flat, Chime(659, 0.07f, 0.25f, 0, 7));
        Add("UI_Refuse", 0.26f, Flat, Calls(Reed(0.1f, 1, 160).Low(900).Shaped(0.004f, 1), 0, 0.13f));
        Add("UI_Reward", 0.36f, Flat, Chime(784, 0.07f, 0.5f, 0, 4, 7, 12, 16), room: 0.4f);
        Add("UI_Tick", 0.26f, Flat, [Sine(0.12f, 1, 1175)]);
        Add("UI_Victory", 0.42f, Flat, [.. Chime(392, 0.13f, 0.4f, 0, 4, 7), .. Chime(392, 0.01f, 1.5f, 0, 7, 12, 16).Select(tone => tone.At(0.45f))], room: 0.5f);
        Add("UI_Defeat", 0.4f, Flat, Chime(330, 0.26f, 0.9f, 0, -2, -4, -9), room: 0.5f);
    }

    /// <summary>
    /// Starts are added to the call's own start. At least one is needed, since Synth.Clip takes the
    /// maximum end of the tones and that throws on an empty array.
    /// </summary>
    private static Tone[] Calls(Tone call, params float[] starts) => [.. starts.Select(call.At)];
}
