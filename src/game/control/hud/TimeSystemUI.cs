namespace Holdout.Game;

/// <summary>The time of day on the battle map, which the lighting follows. Starting it marks the match as started.</summary>
public sealed class TimeSystemUI : BaseUI
{
    private const int HoursADay = 24;
    private const int Sunrise = 7;
    private const int Sunset = 20;

    public Picture sunImage = null!, moonImage = null!;
    public Label timeText = null!;

    /// <summary>Real minutes in a game day.</summary>
    public float minuteDay;

    private TimeLightSystem? lightSystem;
    private int hour;
    private int sumTime;
    private StepTimer time;
    private bool isStart;

    /// <summary>Real seconds in a game hour.</summary>
    private float timeHourLength => minuteDay * 60 / HoursADay;

    /// <summary>The label of hour <paramref name="b"/> - 1; empty outside 1 to 24.</summary>
    public static string Get12Hour(int b) => b is < 1 or > HoursADay ? "" : $"{(b + 10) % 12 + 1:00}:00 {(b <= 12 ? "a.m" : "p.m")}";

    public TimeLightSystem? GetLinght() => lightSystem;

    public void StopTime() => isStart = false;

    public void ResTime() => isStart = true;

    public int GetSumHours() => sumTime;

    public int GetHours() => hour;

    public float getHourTime() => timeHourLength;

    // The clock takes no notice of a death or a revival, and has no chime.
    public void Dead() { }

    public void Revie() { }

    public void PlaySound(int index, float time) { }

    protected override void addEventListener() => EventCenter.Instance.AddListener(Define.EvtId_InitFightingUI, eh_initUI);

    protected override void removeEventListener() => EventCenter.Instance.RemoveListener(Define.EvtId_InitFightingUI, eh_initUI);

    protected override void FixedStep()
    {
        if (!isStart || !DataCenter.Instance.m_GameArgs.IsStart)
            return;
        time += Clock.Step;
        if (time < timeHourLength)
            return;
        (hour, time) = ((hour + 1) % HoursADay, 0);
        sumTime++;
        ShowHour();
    }

    private void eh_initUI()
    {
        sumTime = 0;
        lightSystem ??= Assets.Make("Environment/TimeLightSystem/5001TimeLightSystem").Need<TimeLightSystem>();
        hour = lightSystem.Init(timeHourLength);
        DataCenter.Instance.m_GameArgs.IsStart = isStart = true;
        ShowHour();
    }

    private void ShowHour()
    {
        sunImage.Node.Active = hour is >= Sunrise and < Sunset;
        moonImage.Node.Active = !sunImage.Node.Active;
        lightSystem!.ChangeEnvironmentLight(hour);
        timeText.Text = Get12Hour(hour + 1);
    }
}
