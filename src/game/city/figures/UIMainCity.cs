namespace Holdout.Game;

/// <summary>The root of the city's screens. It stands the UI camera's node in the middle of the screen.</summary>
public sealed class UIMainCity : BaseUI
{
    protected override void Created()
    {
        if (World.Named("MainUICamera") is not { } camera)
            return;
        var half = new Vector3((int)Screen.Width / 2, (int)Screen.Height / 2, 0);
        camera.Position = half;
        camera.Get<Camera>()?.OrthographicHalfHeight = half.Y;
    }

    // The camp's camera and haze are new on every visit, so the stored picture quality is applied to them, as a fight does to its own.
    protected override void Started() => EventCenter.Instance.SendEvent(Define.EvtId_OnQualityLvlChanged);
}
