namespace Holdout.Game;

/// <summary>
/// Tells a player whose fighter has fallen in a LAN match that it is out, and at which place, as the result of a match alone would.
/// The match goes on for the others, and the camera follows one of them; offline the revive offer and the result say it.
/// </summary>
public sealed class DownNotice : BattlePanel
{
    private const float ShownSeconds = 5;
    private const float FadeSeconds = 0.4f;

    /// <summary>Hidden until the fall.</summary>
    public Node band = null!;

    public Label place = null!;

    protected override void addEventListener()
    {
        Listen(Define.EvtId_OnMainPlayerDie, Tell);
        Listen(Define.EvtId_GameOver, Hide);
    }

    private void Tell()
    {
        if (!Lan.isWlan || !Fight.IsRunning)
            return;
        place.Text = string.Format(TextOf("NO"), Fight.MainPlace);
        EndAllRoutines();
        band.StopTweens();
        band.Scale = Vector3.One;
        band.Active = true;
        BeginRoutine(FadeAway());
    }

    private IEnumerator<Wait> FadeAway()
    {
        yield return Wait.Seconds(ShownSeconds);
        band.TweenScale(0, FadeSeconds).Then(Hide);
    }

    private void Hide()
    {
        EndAllRoutines();
        band.Active = false;
    }
}
