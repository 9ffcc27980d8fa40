namespace Holdout.Game;

/// <summary>Plays the menus' button sounds. With sound off its own node is inactive, so the music must not hang under it.</summary>
public sealed class UIAudioManager : Component
{
    public Node BGAudio = null!;

    private readonly Dictionary<string, SoundSource> AudioManger = [];

    public void PlayAudio(BtnAudio btnAudio) => Play(btnAudio.audioClip);

    public void Play(Sound clip)
    {
        if (!AudioManger.TryGetValue(clip.Name, out var source))
            source = AudioManger[clip.Name] = new Node(clip.Name, Node) { Position = Vector3.Zero }.Add<SoundSource>();
        source.PlayOnTop(clip);
    }

    protected override void Created()
    {
        (UIConfig.uiAudioManager, UIConfig.BGAudio) = (this, BGAudio);
        UIConfig.SetBGAudio(GameData.GetInt(SaveKeys.Music) == 1);
        Node.Active = GameData.GetInt(SaveKeys.Audio) == 1;
    }
}
