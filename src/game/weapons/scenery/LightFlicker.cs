namespace Holdout.Game;

/// <summary>A light that pulses like a fire, or now and then stutters like a failing lamp.</summary>
public sealed class LightFlicker : Component
{
    public float interval;

    /// <summary>The seconds of one fade.</summary>
    public float speed;

    /// <summary>The intensity that it fades to.</summary>
    public float value;

    public bool isFire;

    private Light m_Light = null!;
    private StepTimer time;
    private float target;

    protected override void Created()
    {
        m_Light = Node.Need<Light>();
        target = m_Light.Intensity;
    }

    protected override void Frame()
    {
        time += Clock.Delta;
        if (time <= interval)
            return;
        time = 0;
        if (isFire)
            BeginRoutine(Fire());
        else if (Dice.Shared.Range(0, 2) == 0)
            BeginRoutine(Flicker());
    }

    private IEnumerator<Wait> Fire()
    {
        yield return FadeTo(value);
        yield return FadeTo(target);
    }

    private IEnumerator<Wait> Flicker()
    {
        for (var i = 0; i < Dice.Shared.Range(5, 18); i++)
        {
            yield return FadeTo(value);
            yield return FadeTo(target);
        }
        m_Light.Intensity = target;
    }

    private Wait FadeTo(float intensity)
    {
        m_Light.TweenIntensity(intensity, speed);
        return Wait.Seconds(speed);
    }
}
