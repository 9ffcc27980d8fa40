namespace Holdout.Game;

/// <summary>The timed straight flight that bullets, bolts, flares and lasers share.</summary>
internal struct StraightFlight
{
    private float time;

    public bool IsFlying { get; private set; }

    public void Begin() => (time, IsFlying) = (0, true);

    public void Stop() => IsFlying = false;

    /// <summary>Moves the node one fixed step ahead, and answers true on the step that uses up the flight time.</summary>
    public bool Advance(Node node, float speed, float flyTime)
    {
        if (!IsFlying)
            return false;
        time += Clock.Step;
        IsFlying = time <= flyTime;
        node.Position += node.Forward * (speed * Clock.Step);
        return !IsFlying;
    }
}
