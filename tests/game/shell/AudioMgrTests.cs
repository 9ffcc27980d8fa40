/*
 * Checks the limits on simultaneous sounds. MakeNoise fires 100 impacts and two monster sounds at
 * once and counts the sources playing: none with the sound setting still at its start value, then
 * five once it is 1.
 */
namespace Holdout.Tests;

public sealed class AudioMgrTests : GameTest
{
    [Fact]
    public void BusyImpactsAreDroppedMonstersGetMoreSourcesAndTheSettingSilencesBoth()
    {
        const string growl = "SFX_Battle_Bangalore_pfb";
        Assets.Catalog = GameContent.Catalog;
        Data.m_UserArgs = new UserArgs();
        var (audio, monster) = (AudioMgr.Instance, new Node("Monster"));
        audio.Init();
        Events.SendEvent(Define.EvtId_OnEnterFightingScene);
        var made = World.All<SoundSource>().Count;

        Assert.Equal(0, MakeNoise());
        User.OptionAudio = 1;
        // Of 100 impacts 3 are heard, while both monster sounds play.
        Assert.Equal(3 + 2, MakeNoise());
        // Gives the first sounds time to end, so the second round has to reuse their sources; the
        // total of made + 2 proves it.
        Seconds(10);
        Assert.Equal(3 + 2, MakeNoise());
        Assert.Equal(made + 2, World.All<SoundSource>().Count);

        int MakeNoise()
        {
            for (var shot = 0; shot < 100; shot++)
                audio.HitSound(2 + (shot % 2), Vector3.Zero);
            audio.PlayMonsterSound(growl, monster);
            audio.PlayMonsterSound(growl, monster);
            return World.All<SoundSource>().Count(source => source.IsPlaying);
        }
    }
}
