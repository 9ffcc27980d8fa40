/*
 * Plays the sounds of a fight from sources that are built when it begins. Init only listens for
 * the start and end of a fight; eh_enterFightingScene makes the root and the sources, and the play
 * methods move an idle source to its place and start it. Monster sounds are pooled by name and
 * grow on demand, while the others have a fixed set. Effects ask IsAudible first, and music has an
 * option of its own.
 */
namespace Holdout.Game;

/// <summary>The fight's impacts, pickups, monsters, oil drums and music. Their sources are made once a fight and moved about.</summary>
public sealed class AudioMgr : Singleton<AudioMgr>
{
    private const int ImpactVariants = 3;

    private static readonly string[] Surfaces = ["Flesh", "Wall", "Metal"];
    private static readonly string[] Pickups = ["Coin", "Gold", "Gem"];

    private readonly Dictionary<string, List<SoundSource>> enemyAudioManger = [];
    private SoundSource[][] impactSounds = [];
    private SoundSource[] pickupSounds = [];
    private SoundSource? oilBoomSound;
    private Node? audioRootTr;
    private SoundSource? bgm;

    /// <summary>
    /// False before the first fight, when there is no root, and once the root has been destroyed,
    /// so no effect is played or made without one.
    /// </summary>
    private bool IsAudible => audioRootTr.Exists() && DataCenter.Instance.m_UserArgs.OptionAudio != 0;

    public override void Init()
    {
        EventCenter.Instance.AddListener(Define.EvtId_OnEnterFightingScene, eh_enterFightingScene);
        EventCenter.Instance.AddListener(Define.EvtId_OnLeaveFightingScene, eh_leaveFightingScene);
    }

    /// <summary>An impact on flesh (0), a wall (1) or metal (2). It is dropped if the variant drawn is still playing.</summary>
    public void HitSound(int index, Vector3 pos)
    {
        if (!IsAudible)
            return;
        var variant = RandomUtil.Instance.Range(0, ImpactVariants);
        // An index outside the surfaces, or the empty array between fights, gives null here and
        // the sound is dropped.
        if (impactSounds.ElementAtOrDefault(index)?[variant] is { IsPlaying: false } source)
            PlayAt(source, pos);
    }

    /// <summary>The pickup of a coin (0), gold (1) or a gem (2). It is dropped if that sound is still playing.</summary>
    public void PickupSound(int soundIndex, Node pos)
    {
        if (IsAudible && pickupSounds.ElementAtOrDefault(soundIndex) is { IsPlaying: false } source)
            PlayAt(source, pos.Position);
    }

    /// <summary>Never cuts the sound off: there are as many sources as have been needed at once.</summary>
    public void PlayMonsterSound(string audioName, Node enemyPos)
    {
        if (!IsAudible)
            return;
        if (!enemyAudioManger.TryGetValue(audioName, out var sources))
            enemyAudioManger[audioName] = sources = [];
        // If two sources of this name are both playing, a third is made and stays in the list for
        // later calls.
        if (sources.FindLast(static source => !source.IsPlaying) is not { } free)
            sources.Add(free = MakeSource(audioName));
        PlayAt(free, enemyPos.Position);
    }

    public void InitMonsterAudios(List<string> audioList)
    {
        // Call this after the fight has been entered, which clears the dictionary and makes the
        // root. The filter runs as the loop goes, so a name that is twice in the list gets one
        // source.
        foreach (var name in audioList.Where(name => !enemyAudioManger.ContainsKey(name)))
            enemyAudioManger[name] = [MakeSource(name)];
    }

    public void PlayOilBoomSound(Node pos)
    {
        if (IsAudible && oilBoomSound.Exists())
            PlayAt(oilBoomSound, pos.Position);
    }

    public void PlayBGM()
    {
        // Music needs the option to be exactly 1, while effects accept any value but 0.
        if (DataCenter.Instance.m_UserArgs.OptionMusic == 1 && bgm.Exists())
            bgm.Play();
    }

    /// <summary>
    /// Does not ask the option, so music that is playing can still be stopped after it is turned
    /// off.
    /// </summary>
    public void StopBGM()
    {
        if (bgm.Exists())
            bgm.Stop();
    }

    private static void PlayAt(SoundSource source, Vector3 position)
    {
        // The position is set once, so a sound stays where it began even if its cause moves on or
        // is removed.
        source.Node.Position = position;
        source.Play();
    }

    private SoundSource MakeSource(string name) => Assets.Make(Define.P_EaxAudio + name, audioRootTr).Need<SoundSource>();

    private void eh_enterFightingScene()
    {
        enemyAudioManger.Clear();
        // Must precede the MakeSource calls, which put their sources under this root.
        audioRootTr = new Node("AudiosRoot");
        // Variants are named from 1 but indexed from 0: a draw of 0 for flesh plays
        // SFX_Impact_Flesh01_pfb.
        impactSounds = Array.ConvertAll(
            Surfaces, surface => Enumerable.Range(1, ImpactVariants).Select(n => MakeSource($"SFX_Impact_{surface}0{n}_pfb")).ToArray());
        pickupSounds = Array.ConvertAll(Pickups, pickup => MakeSource($"SFX_Loot_{pickup}Pickup_pfb"));
        oilBoomSound = MakeSource("SFX_Battle_Bangalore_pfb");
        // Stays null if the map has no tunes or the template is missing; PlayBGM and StopBGM then
        // do nothing. The tune is made without the root as its parent.
        bgm = DataCenter.Instance.m_GameArgs.BattleMap?.BgmList is { Count: > 0 } tunes
            ? Assets.Template("Audio/BG/" + tunes[RandomUtil.Instance.Range(0, tunes.Count)])?.Make().Get<SoundSource>()
            : null;
    }

    private void eh_leaveFightingScene()
    {
        // Empty arrays turn later impacts and pickups into silence. The oil drum and the music
        // keep their references and rely on Exists instead.
        impactSounds = [];
        pickupSounds = [];
        enemyAudioManger.Clear();
    }
}
