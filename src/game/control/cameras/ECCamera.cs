namespace Holdout.Game;

/// <summary>The parachute camera: it takes over the picture for the intro of a last-one-standing match, then starts the fight.</summary>
public sealed class ECCamera : Component
{
    public const float DescentSeconds = 5;

    private const float LandingSeconds = 3;

    public Camera theMainCamera = null!;

    private bool fogEnabled;
    private int timerId = -1;

    /// <summary>The game time at which the descent began, for as long as this camera has the picture.</summary>
    public Moment? BeganAt { get; private set; }

    public void Begin()
    {
        fogEnabled = Atmosphere.Fog;
        theMainCamera.Node.Active = Atmosphere.Fog = false;
        BeganAt = Clock.Stamp;

        // The quality setting is applied to the main camera alone.
        var own = Node.Need<Camera>();
        (own.Bloom, own.Vignette) = (theMainCamera.Bloom, theMainCamera.Vignette);
        showParachute();
    }

    // Timers outlive the scene, and the fight may be left during the intro.
    protected override void Destroyed()
    {
        TimerMgr.Instance.RemoveTimer(timerId);
        RestoreFog();
    }

    private static void startFight()
    {
        EventCenter.Instance.SendEvent(EventIdDef.EvtId_ShowFightUI);
        EventCenter.Instance.SendEvent(Define.EvtId_OnParachuteOver);
    }

    private void showParachute() => timerId = TimerMgr.Instance.SetTimeOut(DescentSeconds, resetCamera);

    private void resetCamera()
    {
        RestoreFog();
        theMainCamera.Node.Active = true;
        Node.Active = false;
        timerId = TimerMgr.Instance.SetTimeOut(LandingSeconds, startFight);
    }

    private void RestoreFog()
    {
        if (BeganAt is not null)
            Atmosphere.Fog = fogEnabled;
        BeganAt = null;
    }
}
