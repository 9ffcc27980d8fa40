namespace Holdout.Game;

/// <summary>Gives a click on its node a sound, wherever there is a <see cref="UIAudioManager"/>.</summary>
public sealed class BtnAudio : Component, IClickReceiver
{
    public Sound audioClip = null!;

    void IClickReceiver.Clicked(PointerEvent pointer)
    {
        if (UIConfig.uiAudioManager.Exists())
            UIConfig.uiAudioManager.PlayAudio(this);
    }
}
