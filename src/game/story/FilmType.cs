namespace Holdout.Game;

/// <summary>The story level's own HUD: the level clock, which pulses at each tick, and the goal of a level that is held out.</summary>
public sealed class FilmType : BattlePanel
{
    private const float Swell = 1.2f;

    public Label timesText = null!;
    public Label tick = null!;

    /// <summary>What frames the number, hidden with it.</summary>
    public Node? clockFrame;

    public void SetTimesTxt(int seconds) => BeginRoutine(DoTxt(seconds));

    public void SetTick(string text)
    {
        tick.Text = text;
        tick.Node.Active = true;
    }

    protected override void addEventListener()
    {
        Listen<int>(Define.EvtId_Plot_Ref_Times, SetTimesTxt);
        Listen<string>(Define.EvtId_Plot_Set_Tick, SetTick);
    }

    protected override void bindUIListener()
    {
        tick.Node.Active = false;
        // The tutorial has no clock to beat.
        if (Data.m_GameArgs.thisSub?.ChaID == 0)
        {
            timesText.Node.Active = false;
            clockFrame?.Active = false;
        }
    }

    private IEnumerator<Wait> DoTxt(int seconds)
    {
        timesText.Node.TweenScale(Swell, 0.3f);
        yield return Wait.Seconds(0.2f);
        timesText.Text = $"{seconds}";
        yield return Wait.Seconds(0.1f);
        timesText.Node.TweenScale(1, 0.2f);
    }
}
