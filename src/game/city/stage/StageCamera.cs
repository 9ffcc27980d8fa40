namespace Holdout.Game;

/// <summary>The model camera's picture is large, so it is taken only while some view shows it.</summary>
public sealed class StageCamera : Component
{
    public Camera camera = null!;

    protected override void LateFrame() => camera.Enabled = StageView.Shown > 0;
}
