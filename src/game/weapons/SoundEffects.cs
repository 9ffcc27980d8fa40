namespace Holdout.Game;

/// <summary>Sound objects that belong to an effect or a panel and obey the player's sound option.</summary>
public static class SoundEffects
{
    public static bool AreOn => DataCenter.Instance.m_UserArgs.OptionAudio == 1;

    /// <summary>An instance of a sound template. A missing one is logged and answers null.</summary>
    public static SoundSource? Make(string name, Node? parent)
    {
        if (Assets.Template(Define.P_EaxAudio + name) is { } template)
            return template.Make(parent).Need<SoundSource>();
        Log.Error($"There is no sound \"{name}\".");
        return null;
    }

    /// <summary>Plays it, moved to <paramref name="at"/> if that is given, unless sound is switched off.</summary>
    public static void PlayEffect(this SoundSource? source, Vector3? at = null)
    {
        if (!source.Exists() || !AreOn)
            return;
        if (at is { } position)
            source.Node.Position = position;
        source.Play();
    }
}
