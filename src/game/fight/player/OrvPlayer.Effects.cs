/*
 * Creates a player's sounds and effects under its own node and plays them on request. initAudios
 * and initEfts fill the tables and arrays, AddWeaponAudio adds a pair of sounds per weapon name,
 * and the play methods only look up what is there. The init methods must therefore come first: a
 * missing table entry is logged or passed over, but an empty array throws when it is indexed.
 */
namespace Holdout.Game;

// The sounds and effects that hang on a player.
public partial class OrvPlayer
{
    /// <summary>
    /// PlayEffectAndSound takes an index from 0 to 7; the array holds no more.
    /// </summary>
    private const int HitFlashCount = 8;
    private const int VoiceCount = 3;
    private const int FootstepCount = 5;

    /// <summary>In the order of <see cref="PlayerAudioIndex"/>; the death cry, which comes last, is the role's own.</summary>
    private static readonly string[] SharedSounds =
    [
        "Battle_Revive", "Battle_BuffBlind", "Battle_BuffPoison", "Battle_BuffSlow", "Battle_BuffMoney", "Battle_BuffDizzy",
        "Battle_Hunger_Mild", "Battle_Hunger_Severe", "Weapon_Grenade_Equip", "Weapon_Grenade_Shoot", "Weapon_Grenade_Cancel",
        "Loot_BatteryPickup", "Loot_CanPickup", "Loot_CurePickup", "Loot_BulletPickup", "Loot_EnergyPickup", "Loot_GrenadePickup",
        "Loot_GemPickup",
    ];

    private static readonly Dictionary<EftIndex, string> EffectPaths = new()
    {
        [EftIndex.Revive] = "Effect/Revive",
        [EftIndex.Dizzy] = "Effect/Prop/TouYunEffect",
        [EftIndex.SubSpeed] = "Effect/Prop/SubSpeedEffect",
        [EftIndex.Poisoning] = "Effect/Prop/PoisoningEffect",
        [EftIndex.UseDrug] = "Effect/Prop/UseDrug",
        [EftIndex.UseDrink] = "Effect/Prop/UseDrink",
        [EftIndex.UseFood] = "Effect/Prop/UseFood",
    };

    private readonly Dictionary<PlayerAudioIndex, SoundSource> buffAudioDic = [];
    private readonly Dictionary<string, SoundSource> weaponEquipedAudioDic = [];
    private readonly Dictionary<string, SoundSource> weaponReloadAudioDic = [];
    private readonly Dictionary<EftIndex, Node> bufEftDic = [];
    private RoleHitEffect[] hitEffects = [];
    private SoundSource[] hitEffectSound = [];
    private SoundSource[] hitRoleSound = [];
    private SoundSource[] walkSound = [];
    private SoundSource[] runSound = [];

    public void playBuffSound(PlayerAudioIndex index)
    {
        if (buffAudioDic.TryGetValue(index, out var source))
            source.Play();
        else
            Log.Error($"-----BufferSound:{index} not inited!");
    }

    public void showEft(EftIndex index) => bufEftDic.GetValueOrDefault(index)?.Active = true;

    public void hideEft(EftIndex index) => bufEftDic.GetValueOrDefault(index)?.Active = false;

    /// <summary>A hit flash, an impact and, about every second time, a cry.</summary>
    public void PlayEffectAndSound(int hitIndex)
    {
        hitEffects[hitIndex].ShowEffects();
        if (!SoundEffects.AreOn)
            return;
        // One draw serves both arrays, so an impact and its cry share a variant; both arrays hold
        // VoiceCount sources.
        var variant = RandomUtil.Instance.Range(0, VoiceCount);
        // An impact is dropped only while its own variant still sounds, but a cry while any of the
        // three does, so one player's cries do not overlap.
        if (!hitEffectSound[variant].IsPlaying)
            hitEffectSound[variant].Play();
        if (RandomUtil.Instance.Range(0, 100) > 50 && !Array.Exists(hitRoleSound, static voice => voice.IsPlaying))
            hitRoleSound[variant].Play();
    }

    public void WalkSound() => PlayFootstep(walkSound);

    public void RunSound() => PlayFootstep(runSound);

    public void AddWeaponAudio(string weaponName)
    {
        // Both tables are filled together, so one check covers them, and a repeated name makes no
        // second pair of nodes.
        if (weaponEquipedAudioDic.ContainsKey(weaponName))
            return;
        weaponEquipedAudioDic[weaponName] = AddSound($"Weapon_{weaponName}_Equip");
        weaponReloadAudioDic[weaponName] = AddSound($"Weapon_{weaponName}_Reload");
    }

    public void PlayWeaponEquipedAudio(string weaponName) => PlayWeaponSound(weaponEquipedAudioDic, weaponName, "equiped");

    public void PlayWeaponReloadAudio(string weaponName) => PlayWeaponSound(weaponReloadAudioDic, weaponName, "reload");

    private static void PlayFootstep(SoundSource[] steps)
    {
        if (SoundEffects.AreOn)
            steps[RandomUtil.Instance.Range(0, FootstepCount)].Play();
    }

    private static void PlayWeaponSound(Dictionary<string, SoundSource> sources, string weaponName, string what)
    {
        if (sources.TryGetValue(weaponName, out var source))
            source.Play();
        else
            Log.Error($"-------No Weapon {what} audio:{weaponName}");
    }

    private void initAudios()
    {
        // The position in SharedSounds is cast to the enum: 18 entries take the values 0 to 17, so
        // an entry inserted in one place only would shift the sounds after it.
        for (var i = 0; i < SharedSounds.Length; i++)
            buffAudioDic[(PlayerAudioIndex)i] = AddSound(SharedSounds[i]);
        // The role's id is part of the asset name, so MyPlayerData must be set before this runs.
        buffAudioDic[PlayerAudioIndex.DeadAudio] = AddSound($"{MyPlayerData.RoleId}_Die");
        hitEffectSound = AddSounds("Impact_Role", VoiceCount);
        hitRoleSound = AddSounds($"{MyPlayerData.RoleId}_hunrt", VoiceCount);
        walkSound = AddSounds("Move_Walk", FootstepCount);
        runSound = AddSounds("Move_Run", FootstepCount);
    }

    private void initEfts()
    {
        foreach (var (index, path) in EffectPaths)
            bufEftDic[index] = Assets.Make(path, Node);
        // Must follow the loop, since hideEft passes over an effect that is not in the table yet.
        hideEft(EftIndex.Dizzy);
        hitEffects = [.. Enumerable.Range(0, HitFlashCount).Select(i => Assets.Make($@"Effect\HitEffect\HitEffect{i}", Node).Need<RoleHitEffect>())];
    }

    private SoundSource AddSound(string name) => Assets.Make($"{Define.P_EaxAudio}SFX_{name}_pfb", Node).Need<SoundSource>();

    /// <summary>
    /// Assets are numbered from 1 behind a literal 0: a count of 3 loads 01 to 03 into indexes 0 to
    /// 2. A tenth would be asked for as 010.
    /// </summary>
    private SoundSource[] AddSounds(string name, int count) => [.. Enumerable.Range(1, count).Select(number => AddSound($"{name}0{number}"))];
}
