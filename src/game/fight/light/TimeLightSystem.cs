/*
 * Turns the game hour into a light preset and moves the sun, ambient light and fog towards it.
 * Init has to come first, as it sets the length of an hour and the starting sky.
 * ChangeEnvironmentLight then looks up each new hour, decides whether rain starts or ends, and
 * lets ChangeTimeType start the tweens. The sky's tween writes only a field; FixedStep copies it
 * to Atmosphere, mixed with the death tint, and times the lightning.
 */
namespace Holdout.Game;

/// <summary>The sun, sky, fog and rain of a battle map. The HUD's clock tells it each new hour. Its node carries the sun.</summary>
public sealed class TimeLightSystem : Component
{
    /// <summary>The preset for which the sun jumps to its place instead of turning.</summary>
    private const int MidnightPreset = 7;

    private const int ShortestRain = 5;
    private const int LongestRain = 10;
    private const float RainSun = 2;
    private const float RainSunSeconds = 15;
    private const int LightningPercent = 30;
    private const float FlashIntensity = 6;
    private const float DeathTintSeconds = 0.2f;

    /// <summary>
    /// Indexed by the hour, 0 to 23, and cast to TimeType: hour 8 gives 1, EarlyMorning.
    /// </summary>
    private static readonly int[] PeriodOfHour = [5, 5, 6, 6, 6, 6, 0, 0, 1, 1, 2, 2, 2, 2, 2, 3, 3, 4, 4, 5, 5, 5, 5, 5];
    /// <summary>
    /// Indexed by the hour as well, but finer: hours 19 to 1 are one period, yet pass through
    /// presets 5, 6 and 7. The highest value is 8, so lightArgs needs nine entries, and so does
    /// rainlightArgs if it can rain at any hour.
    /// </summary>
    private static readonly int[] PresetOfHour = [7, 7, 8, 8, 8, 8, 0, 0, 1, 1, 2, 2, 2, 2, 2, 3, 3, 4, 4, 5, 5, 6, 6, 7];

    /// <summary>The chance in percent that rain starts at a change of preset.</summary>
    public int rainRate;

    public Light m_Light = null!;
    public LightArgs[] lightArgs = null!;
    public LightArgs[] rainlightArgs = null!;
    public Colour deadRedColor;
    public int StartTimeHours;
    public int StartLightIndex;
    public bool CanRain;
    public Node rainEffect = null!;

    /// <summary>The lightning.</summary>
    public Light shanDian = null!;

    /// <summary>An extra effect for each length of rain, 5 to 10 hours.</summary>
    public Node[] pars = null!;

    private Sky sky;
    private float hourTime;
    private float deathTint;
    /// <summary>
    /// Hours that the current rain has lasted; it ends at a change of preset once this has reached
    /// rainLength.
    /// </summary>
    private int rainTemp;
    private int rainLength;
    private StepTimer shanDianTime;
    private float shandianRate;

    public TimeType currectTimeType { get; private set; }
    public int timeTypeIndex { get; private set; }
    public bool isRain { get; private set; }

    /// <summary>Applies the first preset and answers the starting hour.</summary>
    public int Init(float secondsPerHour)
    {
        hourTime = secondsPerHour;
        StopRain();
        // Without a parent, the rain does not turn along with the node that carries the sun.
        rainEffect.SetParent(null);
        rainEffect.Angles = default;
        shanDian.Node.Active = false;
        shanDian.Node.SetParent(null);

        timeTypeIndex = StartLightIndex;
        var preset = lightArgs[timeTypeIndex];
        Node.LocalAngles = preset.lightAngle;
        (m_Light.Intensity, m_Light.ShadowStrength, m_Light.Colour) = (preset.lightIntensity, preset.shadowStrength, preset.lightColor);
        sky = new(preset);
        ApplySky();
        return StartTimeHours;
    }

    public void ChangeEnvironmentLight(int i)
    {
        var previous = timeTypeIndex;
        // An hour outside the tables keeps the period and preset, though it still counts towards
        // the rain.
        if (i >= 0 && i < PresetOfHour.Length)
            (currectTimeType, timeTypeIndex) = ((TimeType)PeriodOfHour[i], PresetOfHour[i]);
        if (timeTypeIndex != previous)
        {
            // Rolled before the check for the end, so rain that stops at this change cannot start
            // again at the same one.
            if (Rate(rainRate) && !isRain)
                doRain();
            // Rain ends only at a change of preset and may outlast its length. With a length of 5
            // and a start at hour 8, the change at 10 finds 2 hours counted, and the next one, at
            // 15, finds 7 and stops it.
            if (isRain && rainTemp >= rainLength)
            {
                StopRain();
                EventCenter.Instance.SendEvent(Define.EvtId_OnRainEnd);
            }
            // Comes after the rain is settled, because isRain chooses the targets of the tweens.
            ChangeTimeType(timeTypeIndex);
        }
        if (isRain)
            rainTemp++;
    }

    /// <summary>Starts the change into a preset.</summary>
    public void ChangeTimeType(int index)
    {
        var preset = lightArgs[index];
        // With 30 seconds to the hour and a preset of 2 hours, the change takes 60 seconds.
        var seconds = hourTime * preset.hours;
        if (index == MidnightPreset)
            Node.LocalAngles = preset.lightAngle;
        else
            Node.TweenLocalAngles(preset.lightAngle, seconds).Eased(Ease.Linear);

        // Rain takes hold of the sun in a fixed time, while the sky still changes over the
        // preset's hours.
        var sunSeconds = isRain ? RainSunSeconds : seconds;
        m_Light.TweenIntensity(isRain ? RainSun : preset.lightIntensity, sunSeconds).Eased(Ease.Linear);
        m_Light.TweenShadowStrength(isRain ? RainSun : preset.shadowStrength, sunSeconds).Eased(Ease.Linear);
        // Starts from the sky as it is now, perhaps halfway through a change, so the colours do
        // not jump.
        var (from, to) = (sky, new Sky(isRain ? rainlightArgs[index] : preset));
        Tween.Custom(this, seconds, share => sky = from.Towards(to, share)).Eased(Ease.Linear);
    }

    public void doRain()
    {
        if (!CanRain)
            return;
        rainTemp = 0;
        // The 1 is added so that 10 hours can be drawn too. Length 5 then uses pars[0] and length
        // 10 uses pars[5].
        rainLength = Dice.Shared.Range(ShortestRain, LongestRain + 1);
        isRain = rainEffect.Active = pars[rainLength - ShortestRain].Active = true;
        EventCenter.Instance.SendEvent(Define.EvtId_OnRainStart, 2f * rainLength);
    }

    public bool Rate(int num) => Tools.Rate(num);

    /// <summary>Turns the sky's light to <see cref="deadRedColor"/>, or back.</summary>
    public void TintForDeath(bool isDead) => Tween.Number(this, deathTint, isDead ? 1 : 0, DeathTintSeconds, tint => deathTint = tint);

    protected override void FixedStep()
    {
        ApplySky();
        // The time grows only while it rains, since the first test ends the condition otherwise.
        if (!isRain || (shanDianTime += Clock.Delta) < shandianRate || rainTemp >= rainLength)
            return;
        if (Rate(LightningPercent) && m_Light.Intensity == 0)
            FlashLightning();
        shanDianTime = 0;
        shandianRate = Dice.Shared.Range(1, 20);
    }

    private void StopRain()
    {
        isRain = rainEffect.Active = false;
        foreach (var extra in pars)
            extra.Active = false;
        shanDianTime = 0;
        // The first wait for lightning in the next rain is longer than those between later rolls,
        // which start from 1 second.
        shandianRate = Dice.Shared.Range(20, 30);
    }

    private void ApplySky()
    {
        // The tint is mixed in here and not stored in the sky, so it fades out without a trace,
        // even during a change of preset.
        Atmosphere.Ambient = sky.ambientSkyColor.Mix(deadRedColor, deathTint);
        (Atmosphere.FogColour, Atmosphere.FogStart, Atmosphere.FogEnd) = (sky.fogColor, sky.startFogDic, sky.endFogDic);
    }

    private void FlashLightning()
    {
        shanDian.Node.Active = true;
        shanDian.Node.Angles = Dice.Shared.Pick(rainlightArgs).lightAngle;
        // Up in half a second, down in a fifth, and only then is the node switched off.
        shanDian.TweenIntensity(FlashIntensity, 0.5f).Eased(Ease.BounceInOut)
            .Then(() => shanDian.TweenIntensity(0, 0.2f).Eased(Ease.Linear).Then(() => shanDian.Node.Active = false));
    }

    private readonly record struct Sky(Colour ambientSkyColor, Colour fogColor, float startFogDic, float endFogDic)
    {
        public Sky(LightArgs preset) : this(preset.ambientColor, preset.fogColor, preset.fogStart, preset.fogEnd) { }

        public Sky Towards(Sky to, float share) => new(
            ambientSkyColor.Mix(to.ambientSkyColor, share),
            fogColor.Mix(to.fogColor, share),
            Maths.Blend(startFogDic, to.startFogDic, share),
            Maths.Blend(endFogDic, to.endFogDic, share));
    }
}
