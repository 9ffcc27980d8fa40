namespace Holdout.Engine;

/// <summary>A ribbon along the way that its node has just come, narrowing and fading towards the tail.</summary>
public sealed class TrailView : Shown<TrailView>
{
    /// <summary>How far back it reaches, up to two seconds.</summary>
    public float Seconds = 0.2f;

    public float Width = 0.2f;
    public Colour HeadColour = Colour.White;
    public Colour TailColour = Colour.Clear;
    public Blend Blend = Blend.Additive;

    private readonly PoseHistory history = new();

    public Vector3 PositionAt(float time) => history.At(time, Node).Position;

    protected override void SwitchedOn()
    {
        base.SwitchedOn();
        history.Clear();
    }

    protected override void LateFrame() => history.Record(Node);
}
