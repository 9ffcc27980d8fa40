namespace Holdout.Game;

/// <summary>A sound that plays when the local player walks into its trigger.</summary>
public sealed class SpecialAudioHelper : Component
{
    /// <summary>The seconds for which it stays silent afterwards.</summary>
    public float Interval;

    private SoundSource source = null!;
    private StepTimer leftCd;

    protected override void Created()
    {
        source = Node.Need<SoundSource>();
        source.PlaysWhenSwitchedOn = false;
        source.Stop();
    }

    protected override void Frame()
    {
        if (leftCd > 0)
            leftCd -= Clock.Delta;
    }

    protected override void TriggerEntered(Collider other)
    {
        if (!SoundEffects.AreOn || other.Node.Get<MainPlayer>() is null || leftCd > 0)
            return;
        leftCd = Interval;
        source.Play();
    }
}
