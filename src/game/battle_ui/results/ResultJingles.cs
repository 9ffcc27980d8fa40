namespace Holdout.Game;

/// <summary>The sounds of a result: a fanfare for a win or a falling call for a loss, then the reward chime when something was paid.</summary>
public sealed class ResultJingles : Component
{
    /// <summary>The chime waits until the verdict has been heard. Real time, for a result may open with the game stopped.</summary>
    private const float ChimeDelay = 1.1f;

    public SoundSource Victory = null!;
    public SoundSource Defeat = null!;
    public SoundSource Reward = null!;

    public void Play(bool won, bool paid)
    {
        (won ? Victory : Defeat).Play();
        if (paid)
            BeginRoutine(ChimeLater());
    }

    private IEnumerator<Wait> ChimeLater()
    {
        yield return Wait.RealSeconds(ChimeDelay);
        Reward.Play();
    }
}
