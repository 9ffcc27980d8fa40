/*
 * Builds the cries, footsteps, status cues and attack noises of fighters and monsters, and stores
 * them by name in the Effects dictionary. The static constructor calls AddFighters and
 * AddMonsters, which join tones into arrays and hand them to Add, AddTakes or Share. AddMonsters
 * leaves the sounds common to a size to Throat. A name may be stored only once: Effects.Add throws
 * on a duplicate, and that would leave the whole class unusable.
 */
using static Holdout.Content.Recipes;
using static Holdout.Content.Tone;

namespace Holdout.Content;

public static partial class Sfx
{
    /// <summary>
    /// Voices[i] belongs to role FirstRoleId + i, so 150 is for 10001 and 104 for 10017; the order
    /// must match the Roles table in Curves.
    /// </summary>
    private const int FirstRoleId = 10001;

    /// <summary>The pitch of each role's voice, in the order of their ids.</summary>
    private static readonly float[] Voices = [150, 265, 118, 240, 108, 310, 98, 215, 88, 200, 138, 250, 112, 205, 125, 230, 104];

    private static void AddFighters()
    {
        for (var i = 0; i < Voices.Length; i++)
        {
            var (id, hertz) = (FirstRoleId + i, Voices[i]);
            // A higher voice gets a larger mouth value: 88 Hz gives about 0.93 and 310 Hz about
            // 1.24.
            var mouth = 0.8f + hertz / 700;
            // At adds to each tone's own start, so the thud moves 0.55 s later as a whole and
            // keeps its inner timing.
            Add($"{id}_Die", 0.45f, Far, [.. Cry(0.6f, hertz * 1.5f, hertz * 0.75f, mouth, 0.15f), .. Thud(95, 0).Select(tone => tone.At(0.55f))]);
            AddTakes($"{id}_hunrt0", 3, 0.35f, Near, pitch => Cry(0.17f, hertz * 1.4f * pitch, hertz * pitch, mouth, 0.1f));
        }

        // Five takes come out at pitches 0.88, 0.94, 1, 1.06 and 1.12, so the steps are built on
        // 92.4 to 117.6.
        AddTakes("Move_Walk0", 5, 0.07f, Near, pitch => Footstep(105 * pitch));
        AddTakes("Move_Run0", 5, 0.11f, Near, pitch => Footstep(130 * pitch));

        Add("Battle_Revive", 0.4f, Near, Chime(392, 0.08f, 0.6f, 0, 4, 7, 12, 16), room: 0.4f);
        Add("Battle_Heal", 0.32f, Near, [.. Chime(587, 0.09f, 0.4f, 0, 4, 9), Hiss(0.3f, 0.1f).High(5000).Shaped(0.03f, 3)], room: 0.3f);
        Add("Battle_Drink", 0.34f, Near, [.. Clack(2800), Hiss(0.2f, 0.25f).High(4500), .. Gurgle(210, 3, 0.13f).Select(tone => tone.At(0.2f))]);
        Add("Battle_BuffPoison", 0.35f, Near, Gurgle(260, 6, 0.07f));
        Add("Battle_BuffBlind", 0.25f, Near, [Sine(1.1f, 0.5f, 3100, 2900), Hiss(0.15f, 1).High(1500)]);
        Add("Battle_BuffSlow", 0.35f, Near, [Buzz(0.6f, 1, 330, 70).Low(1600, 200, 3).Shaped(0.02f, 2)]);
        Add("Battle_BuffDizzy", 0.28f, Near, [Soft(0.8f, 1, 880, 620).Vibrato(7, 0.14f).Shaped(0.03f, 2)]);
        Add("Battle_BuffMoney", 0.3f, Near, Chime(1320, 0.07f, 0.2f, 7, 4, 0, -5));
        Add("Battle_Hunger_Mild", 0.3f, Near, Cry(0.6f, 70, 52, 0.4f, 0.7f));
        Share("Battle_Hunger_Mild", "Battle_Hunger_Severe");
    }

    private static void AddMonsters()
    {
        Throat("Small", 135, mouth: 1.05f, length: 1, 0.3f, Near);
        Throat("Large", 78, mouth: 0.72f, length: 1.25f, 0.48f, Far);
        Throat("Boss", 52, mouth: 0.52f, length: 1.7f, 0.7f, VeryFar);

        Add("Monster_Spit", 0.4f, Far, [.. Gurgle(150, 3, 0.05f), Hiss(0.25f, 0.8f).Band(900, 3000, 3).Shaped(0.03f, 4).At(0.14f)]);
        Add("Monster_Splat", 0.45f, Far, [.. Thud(120, 1.6f), Hiss(0.6f, 0.14f).High(4200).Flutter(31).Shaped(0.05f, 3)]);
        Add("Monster_Slam", 0.75f, VeryFar, [Sine(0.45f, 1, 90, 30).Driven(2.5f), Hiss(0.6f, 1).Low(1300, 110).Flutter(27)], room: 0.4f);
        // The attack lasts 0.55 of the 0.7 seconds, so the warning swells while its pitch climbs
        // two octaves.
        Add("Monster_Warning", 0.3f, Far, [Buzz(0.7f, 1, 110, 440).Low(500, 2600, 4).Flutter(11).Shaped(0.55f, 1)]);
        Add("Monster_Blast", 0.75f, VeryFar, [.. Blast(0.7f), .. Thud(90, 2.5f)], room: 0.35f);
    }

    /// <summary>
    /// Applies one set of proportions to any size. For Boss, at 52 Hz, the attack is given 57.2 and
    /// 88.4 and the death 83.2 and 23.4, while volume 0.7 drops to 0.56 for the growl and 0.49 for
    /// the hurt.
    /// </summary>
    private static void Throat(string size, float hertz, float mouth, float length, float volume, float range)
    {
        Add($"Monster_{size}_Growl", volume * 0.8f, range, Cry(0.85f * length, hertz * 0.85f, hertz * 0.7f, mouth, 0.9f), room: 0.2f);
        Add($"Monster_{size}_Hurt", volume * 0.7f, range, Cry(0.17f * length, hertz * 1.7f, hertz * 1.1f, mouth, 0.5f));
        Add($"Monster_{size}_Attack", volume, range, Cry(0.38f * length, hertz * 1.1f, hertz * 1.7f, mouth * 1.2f, 1));
        Add($"Monster_{size}_Die", volume, range, Cry(0.8f * length, hertz * 1.6f, hertz * 0.45f, mouth, 0.7f), room: 0.25f);
    }
}
