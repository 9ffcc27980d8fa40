namespace Holdout.Game;

/// <summary>The steady flame of a flamethrower that is firing, with a roar that fades in and out.</summary>
public sealed class FlamethrowerController : PooledEffect, IShowPrewarmEffect
{
    private const float FadeSeconds = 1;

    /// <summary>The flame.</summary>
    public Node effectA = null!;

    /// <summary>The puff while it closes.</summary>
    public Node effectB = null!;

    /// <summary>Shown <see cref="time"/> seconds after the effect is taken.</summary>
    public Node hideGo = null!;

    public float time;
    public string weaponName = "";
    public string audioPath = "";

    private SoundSource? m_Audio;

    /// <summary>It is closing.</summary>
    public bool isRecly { get; private set; }

    public override void InitPool(object? args)
    {
        m_Audio = SoundEffects.Make(audioPath, Node);
        m_Audio?.Loops = true;
        m_Audio?.Volume = 0;
    }

    public override void OnSpawn()
    {
        effectB.Active = false;
        isRecly = false;
        BeginRoutine(OpenGo());
    }

    public override void OnUnSpawn() => effectA.Active = false;

    public void OnShow()
    {
        effectA.Active = true;
        if (m_Audio is null || !SoundEffects.AreOn)
            return;
        m_Audio.Play();
        m_Audio.TweenVolume(1, FadeSeconds);
    }

    /// <summary>Lets the flame die down, after which it returns to its pool.</summary>
    public void ComeBack()
    {
        isRecly = true;
        if (SoundEffects.AreOn)
            m_Audio?.TweenVolume(0, FadeSeconds).Then(CloseAudio);
        BeginRoutine(CloseGo());
    }

    public void CloseAudio() => m_Audio?.Stop();

    private IEnumerator<Wait> OpenGo()
    {
        yield return Wait.Seconds(time);
        hideGo.Active = true;
    }

    private IEnumerator<Wait> CloseGo()
    {
        effectB.Active = true;
        yield return Wait.Seconds(0.3f);
        effectA.Active = false;
        yield return Wait.Seconds(0.5f);
        hideGo.Active = false;
        yield return Wait.Seconds(0.5f);
        effectB.Active = false;
        ReturnTo(EffectPools.Prewarm(weaponName));
    }
}
